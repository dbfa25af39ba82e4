namespace Brindlecove.Velmora.Templates;

public enum ButtonLook
{
    /// <summary>Goes on, or says yes.</summary>
    Green,

    /// <summary>Any other choice.</summary>
    Teal,

    /// <summary>Goes back, or says no.</summary>
    Wood,

    /// <summary>Destroys something, or closes.</summary>
    Red,

    /// <summary>Hints and other helps.</summary>
    Brass,
}
