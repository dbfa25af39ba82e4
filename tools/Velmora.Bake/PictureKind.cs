namespace Velmora.Bake;

/// <summary>How a picture may be packed.</summary>
public enum PictureKind
{
    /// <summary>Without loss: edges, letters and flat colours of the interface are looked at closely.</summary>
    Interface,

    /// <summary>A painted picture without transparency, with a loss too small to see.</summary>
    Painting,

    /// <summary>A piece cut from a painting: its colours with a loss too small to see, its outline exact.</summary>
    Cutout,
}
