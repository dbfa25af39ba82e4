/*
 * Expands source elements recursively, evaluating their attributes in nested scopes, and then
 * assembles the results into a document. The public Expand resets the random numbers and the
 * element count, and the private one evaluates an element's attributes and picks how to draw it.
 * Props, paint definitions and top-level values stay in the instance from one expansion to the
 * next, so elements must be expanded in source order, and before Document is called on them. The
 * mutable state has no locking, so one instance must not expand on two threads at once.
 */
using System.Text.RegularExpressions;
using static Velmora.Bake.Art.Formula;

namespace Velmora.Bake.Art;

/// <summary>Turns the SVG of one source file, with its formulas, loops and props, into plain SVG. docs/drawing-the-pictures.md is the manual.</summary>
public sealed partial class Drawing(Kit kit)
{
    private static readonly string[] PlacingAttributes = ["x", "y", "scale", "rotate", "flip"];
    private static readonly string[] GroupAttributes = ["opacity", "filter", "clip-path"];

    // Far more than any drawing has needed, and few enough to be refused within a second or two.
    private const int MostRepeats = 100_000;
    /// <summary>
    /// Counted per public Expand, over the elements visited and not those produced, so nested loops
    /// that yield nothing are limited too.
    /// </summary>
    private const int MostElements = 1_000_000;

    /// <summary>
    /// The define elements as written, not yet expanded. They take precedence over props of the
    /// same name in the kit.
    /// </summary>
    private readonly Dictionary<string, XElement> ownProps = [];
    /// <summary>
    /// Keyed by the whole reference, such as url(#id), so that Document can match attribute values
    /// directly.
    /// </summary>
    private readonly Dictionary<string, XElement> definitions = [];
    /// <summary>
    /// Holds the let values of the file's root, and is the outer scope of every prop.
    /// </summary>
    private readonly Scope top = new(null, []);
    /// <summary>
    /// Replaced at each public Expand, and for the duration of each prop.
    /// </summary>
    private Random random = new(0);
    private int made;

    public bool HasProp(string name) => ownProps.ContainsKey(name) || kit.Props.ContainsKey(name);

    /// <summary>
    /// Expands a child of a file's root. Its chance depends on its own text alone, so editing it leaves the others as they are.
    /// </summary>
    public List<XElement> Expand(XElement element)
    {
        (random, made) = (new Random(Seed(element.ToString(SaveOptions.DisableFormatting))), 0);
        return [.. Expand(element, top)];
    }

    /// <summary>A whole SVG document of expanded elements, with the definitions that they use.</summary>
    public string Document(SKRect area, IReadOnlyCollection<XElement> elements)
    {
        // An attribute counts when its whole value is a known reference. Distinct keeps each id
        // single within the document. A definition already placed in an earlier document is copied
        // by LINQ to XML, so it can serve several.
        var used = elements.SelectMany(element => element.DescendantsAndSelf().Attributes()).Select(attribute => attribute.Value)
            .Where(definitions.ContainsKey).Distinct().Select(reference => definitions[reference]);
        return new XElement(
            Paints.Svg + "svg",
            new XAttribute("width", area.Width),
            new XAttribute("height", area.Height),
            new XAttribute("viewBox", $"{area.Left} {area.Top} {area.Width} {area.Height}"),
            new XElement(Paints.Svg + "defs", used),
            elements).ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// A hash of its own, because string.GetHashCode differs between runs and pictures must come
    /// out the same. It wraps on overflow; "ab" gives (17 * 31 + 97) * 31 + 98 = 19442.
    /// </summary>
    private static int Seed(string text) => text.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter));

    private static XElement Placed(Dictionary<string, object> values, object content)
    {
        // SVG applies the transforms from right to left: scale and mirror, then rotate, then move.
        // With scale 2, rotate 90 and x 100, the point (10,0) becomes (20,0), (0,20) and at last
        // (100,20). A flip negates the horizontal scale alone.
        var (x, y, scale, rotate, flip) = (Get("x", 0), Get("y", 0), Get("scale", 1), Get("rotate", 0), Get("flip", 0));
        return new XElement(
            Paints.Svg + "g",
            new XAttribute(
                "transform",
                $"translate({Show(x)} {Show(y)}) rotate({Show(rotate)}) scale({Show(flip == 0 ? scale : -scale)} {Show(scale)})"),
            GroupAttributes.Where(values.ContainsKey).Select(name => new XAttribute(name, Show(values[name]))),
            content);

        double Get(string name, double fallback) => Number(values.GetValueOrDefault(name, fallback));
    }

    /// <summary>
    /// A formula ends at the first closing brace, so it cannot contain one, even in quoted text.
    /// </summary>
    [GeneratedRegex(@"\{([^}]*)\}")]
    private static partial Regex Braces();

    /// <summary>
    /// Children are expanded in order within the same scope, so a let is seen by the siblings after
    /// it. Text between the elements is dropped.
    /// </summary>
    private List<XElement> ExpandAll(XElement parent, Scope scope) => [.. parent.Elements().SelectMany(child => Expand(child, scope))];

    private List<XElement> Expand(XElement element, Scope scope)
    {
        try
        {
            var name = element.Name.LocalName;
            if (++made > MostElements)
            {
                throw new InvalidDataException($"the drawing grows past {MostElements} elements here; is a loop's count wrong?");
            }

            if (name == "define")
            {
                // Stored before any attribute is evaluated, because the defaults belong to the
                // prop's scope and are worked out at each use.
                ownProps[(string)element.Attribute("name")!] = element;
                return [];
            }

            if (name == "let")
            {
                // Attributes are set one after another, so a later one can use an earlier: a="2"
                // b="{a * 3}" makes b 6.
                element.Attributes().ToList().ForEach(value => scope.Values[value.Name.LocalName] = Value(value.Value, scope));
                return [];
            }

            // Evaluated before the element's kind is considered, so random draws happen in
            // attribute order. Prefixes are dropped, and two attributes with the same local name
            // are an error.
            var values = element.Attributes().Where(a => !a.IsNamespaceDeclaration)
                .ToDictionary(a => a.Name.LocalName, a => Value(a.Value, scope));
            // The order of the cases matters: a prop may replace an SVG element of its name, but
            // not for, if or the other built-in names. An if shares its scope with its children,
            // so a let inside it stays visible afterwards, whereas props and SVG elements open an
            // inner one.
            return name switch
            {
                "for" => Loop(element, values, scope),
                "if" => Number(Needed(values, "test")) != 0 ? ExpandAll(element, scope) : [],
                "content" => [.. scope.Content.Select(part => new XElement(part))],
                "object" => [Placed(values, Object(Show(Needed(values, "icon")), Number(values.GetValueOrDefault("size", 128.0))))],
                "flag" => [Placed(values, Icon("circle-flags", Show(Needed(values, "icon")), 512, Number(Needed(values, "size"))))],
                "words" => [Words(Show(Value(element.Value.Trim(), scope)), values)],
                "state" => [State(values)],
                _ when HasProp(name) => [Placed(values, Prop(name, values, ExpandAll(element, scope.Inner())))],
                _ when KnownElements.Contains(name) || name.StartsWith("fe", StringComparison.Ordinal) =>
                    [
                        new XElement(
                            Paints.Svg + name,
                            values.Select(value => new XAttribute(value.Key, Show(value.Value))),
                            ExpandAll(element, scope.Inner())),
                    ],
                _ => throw new InvalidDataException("it is neither SVG nor a prop."),
            };
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            // The innermost element reports the mistake; the outer calls let the ContentException
            // pass, so its position is kept.
            throw Kit.Mistake(element, exception.Message);
        }
    }

    private List<XElement> Loop(XElement loop, Dictionary<string, object> values, Scope scope)
    {
        // Bars take precedence over spaces, so items may contain spaces: "red|dark blue" is two
        // items, "red dark blue" three.
        var items = values.TryGetValue("in", out var list)
            ? Show(list).Split(Show(list).Contains('|') ? '|' : ' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(Literal)
            : Enumerable.Range(0, Repeats(Number(Needed(values, "count")))).Select(i => (object)(double)i);
        return [.. items.SelectMany((item, index) =>
        {
            // Each pass has a fresh scope, so a let in one pass does not leak into the next.
            var inner = scope.Inner();
            inner.Values[Show(values.GetValueOrDefault("index", "index"))] = (double)index;
            inner.Values[Show(values.GetValueOrDefault("each", "i"))] = item;
            return ExpandAll(loop, inner);
        })];
    }

    /// <summary>
    /// Rounds up, but forgives a tiny excess from floating-point arithmetic: 2.5 gives 3,
    /// 3.0000000001 also gives 3, and -1 gives 0. NaN and infinity are refused before the cast.
    /// </summary>
    private static int Repeats(double count) => double.IsFinite(count) && count <= MostRepeats
        ? Math.Max(0, (int)Math.Ceiling(count - 1e-9))
        : throw new InvalidDataException($"its count is {Show(count)}, and a loop repeats at most {MostRepeats} times.");

    private static object Needed(Dictionary<string, object> values, string name) =>
        values.GetValueOrDefault(name) ?? throw new InvalidDataException($"it needs '{name}'.");

    private List<XElement> Prop(string name, Dictionary<string, object> given, List<XElement> content)
    {
        var prop = ownProps.GetValueOrDefault(name) ?? kit.Props[name];
        // Whatever is not for placing must be declared on the define, which catches misspelt
        // parameters. A seed is accepted by every prop, to vary its random draws.
        var unplaced = given.Keys.Except([.. PlacingAttributes, .. GroupAttributes, "seed"]);
        if (unplaced.FirstOrDefault(key => prop.Attribute(key) is null) is { } stray)
        {
            throw new InvalidDataException($"the prop {name} has no parameter '{stray}'.");
        }

        // The outer scope is top and not the caller's, so a prop sees the caller's variables only
        // through its parameters. The content was already expanded in the caller's scope.
        var (scope, outer) = (new Scope(top, content), random);
        // The same prop with the same values draws the same picture wherever it stands. Any
        // changed value, x and y included, gives other draws and another uid.
        var seed = Seed(name + string.Join(',', given.Values.Select(Show)));
        (random, scope.Values["uid"]) = (new Random(seed), $"p{seed:x}");
        // Parameters are set in the order they are declared, so a default may use uid and the
        // parameters before it.
        foreach (var parameter in prop.Attributes().Where(attribute => attribute.Name != "name"))
        {
            scope.Values[parameter.Name.LocalName] = given.GetValueOrDefault(parameter.Name.LocalName) ?? Value(parameter.Value, scope);
        }

        var parts = ExpandAll(prop, scope);
        // Gives the caller its own sequence back, so draws inside the prop do not shift those that
        // follow it.
        random = outer;
        return parts;
    }

    /// <summary>
    /// A text that is one formula keeps the formula's type, so "{2 * 3}" is the number 6. Anything
    /// mixed becomes text, so "1{0}" is the text "10", which Number refuses.
    /// </summary>
    private object Value(string text, Scope scope) =>
        !text.Contains('{') ? Literal(text)
        : Braces().Match(text) is { } whole && whole.Length == text.Length ? Evaluate(whole.Groups[1].Value, scope)
        : Braces().Replace(text, match => Show(Evaluate(match.Groups[1].Value, scope)));

    /// <summary>
    /// Names in scope hide the kit's constants.
    /// </summary>
    private object Evaluate(string formula, Scope scope) => new Formula(
        formula,
        name => scope.Find(name) ?? kit.Constants.GetValueOrDefault(name) ?? throw new InvalidDataException($"'{name}' has no value."),
        Call).Evaluate();

    private object Call(string function, List<object> arguments)
    {
        if (Paints.Define(function, arguments) is { } definition)
        {
            // The id comes from the content, so equal paints share one definition, and repeated
            // calls add nothing.
            var id = $"{function}{Seed(definition.ToString()):x}";
            definition.SetAttributeValue("id", id);
            definitions[$"url(#{id})"] = definition;
            return $"url(#{id})";
        }

        // nth counts from zero after its first argument and wraps around: nth(4, 'a', 'b', 'c')
        // takes 4 % 3 = 1, which is 'b'. With too few arguments, pick and nth fall through to the
        // error near the end. Angles are in degrees.
        return function switch
        {
            "rand" => double.Lerp(N(0), N(1), random.NextDouble()),
            "pick" when arguments.Count > 0 => arguments[random.Next(arguments.Count)],
            "nth" when arguments.Count > 1 => arguments[1 + (int)N(0) % (arguments.Count - 1)],
            "lerp" => double.Lerp(N(0), N(1), N(2)),
            "sin" => Math.Sin(double.DegreesToRadians(N(0))),
            "cos" => Math.Cos(double.DegreesToRadians(N(0))),
            "abs" => Math.Abs(N(0)),
            "floor" => Math.Floor(N(0)),
            "pow" => Math.Pow(N(0), N(1)),
            "min" => Math.Min(N(0), N(1)),
            "max" => Math.Max(N(0), N(1)),
            "mix" => Paints.Mix(arguments[0], arguments[1], N(2)),
            "shade" => Paints.Shade(arguments[0], N(1)),
            "upper" => Show(arguments[0]).ToUpperInvariant(),
            "pick" or "nth" => throw new InvalidDataException($"{function} needs more arguments."),
            _ => throw new InvalidDataException($"There is no function '{function}'."),
        };

        double N(int index) =>
            index < arguments.Count ? Number(arguments[index]) : throw new InvalidDataException($"{function} needs more arguments.");
    }

    /// <summary>
    /// A link in a chain of variables: writes go to this scope, and lookups continue outwards until
    /// a name is found.
    /// </summary>
    private sealed class Scope(Scope? outer, List<XElement> content)
    {
        public Dictionary<string, object> Values { get; } = [];

        /// <summary>What the caller of the enclosing prop has put inside it.</summary>
        public List<XElement> Content => content;

        /// <summary>
        /// Passes the content on, so that a content element works at any depth inside the prop.
        /// </summary>
        public Scope Inner() => new(this, content);

        public object? Find(string name) => Values.GetValueOrDefault(name) ?? outer?.Find(name);
    }
}
