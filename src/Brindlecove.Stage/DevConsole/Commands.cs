using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Brindlecove.Stage.DevConsole;

/// <summary>Runs console commands. They are looked up on the live components, so each exists just as long as its screen.</summary>
public static class Commands
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Runs a line of a name and its arguments, and gives what there is to say about it. "help" lists the commands.</summary>
    public static async Task<string> RunAsync(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var all = Engine.Current.Root.GetInTree<Component>().Where(component => component.IsActiveAndEnabled).SelectMany(Of).ToList();
        if (words is [] or ["help"])
        {
            return string.Join('\n', all.Select(command => command.Usage).Distinct().Order(StringComparer.Ordinal));
        }

        var named = all.FindAll(command => command.Name.Equals(words[0], StringComparison.OrdinalIgnoreCase));
        if (named.Find(command => command.Method.GetParameters().Length == words.Length - 1) is not { } match)
        {
            return named.Count == 0
                ? $"There is no command '{words[0]}' here. Try 'help'."
                : string.Join('\n', named.Select(command => command.Usage));
        }

        object[] arguments;
        try
        {
            arguments = [.. match.Method.GetParameters()
                .Zip(words[1..], (p, word) => Convert.ChangeType(word, p.ParameterType, CultureInfo.InvariantCulture))];
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            return match.Usage;
        }

        var result = match.Method.Invoke(match.Owner, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        if (result is Task task)
        {
            await task;
            result = match.Method.ReturnType.GetProperty(nameof(Task<>.Result))?.GetValue(task);
        }

        return result is IEnumerable list and not string
            ? string.Join('\n', list.Cast<object>())
            : Convert.ToString(result, CultureInfo.InvariantCulture) ?? "";
    }

    private static IEnumerable<Command> Of(Component owner) =>
        from type in Lineage(owner.GetType())
        from member in type.GetMembers(Declared)
        from name in member.GetCustomAttribute<CommandAttribute>()?.Names ?? []
        from method in member is PropertyInfo property ? property.GetAccessors(nonPublic: true) : [(MethodInfo)member]
        select new Command(owner.GetType().GetCustomAttribute<CommandPrefixAttribute>()?.Prefix + name, owner, method);

    private static IEnumerable<Type> Lineage(Type type) => type == typeof(Component) ? [] : [type, .. Lineage(type.BaseType!)];

    private sealed record Command(string Name, Component Owner, MethodInfo Method)
    {
        public string Usage => string.Join(' ', [Name, .. Method.GetParameters().Select(parameter => $"<{parameter.Name}>")]);
    }
}
