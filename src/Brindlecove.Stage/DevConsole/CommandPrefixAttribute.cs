namespace Brindlecove.Stage.DevConsole;

/// <summary>Goes in front of the names of a component's commands, such as "map.".</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CommandPrefixAttribute(string prefix) : Attribute
{
    public string Prefix => prefix;
}
