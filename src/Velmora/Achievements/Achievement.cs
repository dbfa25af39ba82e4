namespace Brindlecove.Velmora.Achievements;

public sealed class Achievement(int order, string id)
{
    public const string IconFolder = "Achievements/";

    public string Id { get; } = id;
    public int Order => order;

    /// <summary>The term that says what to do.</summary>
    public string Description { get; set; } = $"ACHIEVEMENT_DESC_{id.ToUpperInvariant()}";

    /// <summary>The term that says it is done.</summary>
    public string Unlocked { get; set; } = $"ACHIEVEMENT_UNLOCKED_{id.ToUpperInvariant()}";

    public string IconResource { get; set; } = id;

    public string IconPath => IconFolder + IconResource;

    /// <summary>The condition, bound to the last controller that declared it.</summary>
    public Func<bool>? Rule { get; set; }

    public override string ToString() => Id;
}

/// <summary>A controller whose rules, some of them inherited, are bound and tried in an order of its own.</summary>
public interface IOrderedRules
{
    /// <summary>The orders of its achievements, as it binds them.</summary>
    IReadOnlyList<int> RuleOrder { get; }
}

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
