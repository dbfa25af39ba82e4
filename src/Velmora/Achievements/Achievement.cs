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
