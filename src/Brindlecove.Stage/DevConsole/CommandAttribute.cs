namespace Brindlecove.Stage.DevConsole;

/// <summary>Makes a method or a property of a component a console command, under one or more names.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property)]
public sealed class CommandAttribute(params string[] names) : Attribute
{
    public IReadOnlyList<string> Names => names;
}
