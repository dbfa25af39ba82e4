namespace Brindlecove.Velmora.Achievements;

/// <summary>A controller whose rules, some of them inherited, are bound and tried in an order of its own.</summary>
public interface IOrderedRules
{
    /// <summary>The orders of its achievements, as it binds them.</summary>
    IReadOnlyList<int> RuleOrder { get; }
}
