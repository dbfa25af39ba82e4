namespace Brindlecove.Stage.Injection;

/// <summary>Marks a field that the <see cref="Injector"/> fills.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>The field stays empty when nothing is bound, instead of failing the injection.</summary>
    public bool Optional { get; init; }
}
