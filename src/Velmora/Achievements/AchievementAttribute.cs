namespace Brindlecove.Velmora.Achievements;

/// <summary>Declares an achievement on the parameterless method of a controller that tells whether it is earned.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AchievementAttribute(int order, string id) : Attribute
{
    public Achievement Achievement { get; } = new(order, id);
    public string Id => Achievement.Id;
    public int Order => Achievement.Order;

    /// <summary>The icon's name, where it is not the id.</summary>
    public string Icon
    {
        get => Achievement.IconResource;
        set => Achievement.IconResource = value;
    }
}
