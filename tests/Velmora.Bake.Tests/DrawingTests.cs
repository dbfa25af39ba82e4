/*
 * Tests the expansion of drawings from short markup to plain SVG, and the faults raised on bad
 * markup. Most cases go through Expand, which wraps the markup in a file, loads it and expands it
 * with the fixture's kit; Plain then brings the result into the form in which the cases are
 * written. The runaway loops go through ArtStep instead, to check the build error as well. The
 * test framework makes a new instance for each case, so no two cases share a fixture.
 */
using System.Text.RegularExpressions;
using Velmora.Bake.Art;

namespace Velmora.Bake.Tests;

/// <summary>Each addition to SVG, expanded into the plain SVG that the renderer gets.</summary>
public sealed partial class DrawingTests : IDisposable
{
    private readonly Fixture fixture = new();

    /// <summary>
    /// Some cases hold a rule that is easy to miss. A let ends with its parent, so ink is #203040
    /// again after the group. A count of 2.5 gives three passes, and a negative one none. A list
    /// with a bar is split there and not at the blanks. nth counts from zero and wraps round: 4 in
    /// a list of three lands on the second, 8.
    /// </summary>
    [Theory]
    [InlineData("<rect width='{2+3}' fill='#102030' x='a{1+1}b'/>", "<rect width='5' fill='#102030' x='a2b'/>")]
    [InlineData("<g><let a='2' b='{a*3}'/><rect width='{b}'/></g><rect width='{ink}'/>", "<g><rect width='6'/></g><rect width='#203040'/>")]
    [InlineData("<g><let ink='#fff'/><rect fill='{ink}'/></g><rect fill='{ink}'/>", "<g><rect fill='#fff'/></g><rect fill='#203040'/>")]
    [InlineData("<for count='2.5' each='k'><rect x='{k*10}'/></for>", "<rect x='0'/><rect x='10'/><rect x='20'/>")]
    [InlineData("<for count='{0-2}'><rect/></for>", "")]
    [InlineData("<for in='a b' index='n'><rect id='{i}{n}'/></for>", "<rect id='a0'/><rect id='b1'/>")]
    [InlineData("<for in='red fox|3 ' each='w'><rect id='{w}'/></for>", "<rect id='red fox'/><rect id='3'/>")]
    [InlineData("<if test='{1>2}'><rect/></if><if test='{1+0}'><circle/></if>", "<circle/>")]
    [InlineData("<dot/>", "<g transform='translate(0 0) rotate(0) scale(1 1)'><circle r='4' fill='#203040'/></g>")]
    [InlineData(
        "<dot x='5' y='{2*3}' scale='2' rotate='90' flip='1' opacity='0.5' r='1' fill='#fff'/>",
        "<g transform='translate(5 6) rotate(90) scale(-2 2)' opacity='0.5'><circle r='1' fill='#fff'/></g>")]
    [InlineData(
        "<define name='pair' gap='3'><dot x='{-gap}'/><dot x='{gap}'/></define><pair gap='1'/>",
        "<g transform='translate(0 0) rotate(0) scale(1 1)'>"
        + "<g transform='translate(-1 0) rotate(0) scale(1 1)'><circle r='4' fill='#203040'/></g>"
        + "<g transform='translate(1 0) rotate(0) scale(1 1)'><circle r='4' fill='#203040'/></g></g>")]
    [InlineData("<object icon='ball' x='10' size='64'/>", "<g transform='translate(10 0) rotate(0) scale(1 1)'><g transform='scale(0.5)'>"
        + "<circle r='50' fill='#c03020'/></g></g>")]
    [InlineData(
        "<rect fill='{mix(#000000,#ffffff,0.5)}' stroke='{shade(#808080,-1)}' x='{max(2,pow(2,3))}'/>",
        "<rect fill='#808080' stroke='#1a0f1e' x='8'/>")]
    [InlineData("<rect x='{nth(4,7,8,9)}' y='{floor(abs(-2.5))}' id=\"{upper(lerp(1,3,0.5)+'a')}\"/>", "<rect x='8' y='2' id='2A'/>")]
    public void Expands_each_addition_into_plain_svg(string markup, string svg) => Assert.Equal(svg, Expand(markup));

    /// <summary>
    /// The first frame sets its width and has content; the second shows the default width of 10 and
    /// stays empty.
    /// </summary>
    [Fact]
    public void Content_and_uid_fill_a_prop_and_keep_its_ids_apart()
    {
        var svg = Expand("<frame w='4'><circle/></frame><frame/>");
        var ids = Uid().Matches(svg).Select(match => match.Value).ToList();
        Assert.Matches(
            "^<g [^>]*><rect id='p[0-9a-f]+' width='4' height='2'/><circle/></g>"
            + "<g [^>]*><rect id='p[0-9a-f]+' width='10' height='2'/></g>$",
            svg);
        // Two uses of one prop in one drawing must not end up with the same id.
        Assert.Equal(2, ids.Distinct().Count());
    }

    [Fact]
    public void Chance_depends_on_the_element_alone_and_gradients_land_in_the_defs()
    {
        const string dots = "<g><rect x='{rand(0,100)}' y='{pick(1,2,3)}' fill='{vgrad(#ff0000,#0000ff80@0.25)}'/></g>";
        var (drawing, other) = (new Drawing(fixture.Kit()), new Drawing(fixture.Kit()));
        var first = drawing.Expand(XElement.Parse(dots));
        // A different element goes first here. If chance were drawn from one running sequence, the
        // dots would now differ from those of the first drawing.
        other.Expand(XElement.Parse("<g><rect x='{rand(0,100)}'/></g>"));
        Assert.Equal(Plain(first), Plain(other.Expand(XElement.Parse(dots))));

        // Uses the drawing that expanded the dots, so that their gradient is there for the defs.
        // The 80 at the end of the colour is 128 of 255, hence an opacity of 0.502.
        var document = drawing.Document(SKRect.Create(10, 10), first);
        Assert.Contains("<linearGradient x2=\"0\" y2=\"1\" id=\"vgrad", document);
        Assert.Contains("<stop offset=\"0.25\" stop-color=\"#0000ff\" stop-opacity=\"0.502\" />", document);
        Assert.Contains("viewBox=\"0 0 10 10\"", document);
    }

    /// <summary>
    /// Lines are counted from the start of the markup. The element is reported as its start tag
    /// alone, with double quotes whatever the markup used.
    /// </summary>
    [Theory]
    [InlineData("<rectangle/>", 1, "<rectangle>", "it is neither SVG nor a prop")]
    [InlineData("<g>\n<dot size='3'/></g>", 2, "<dot size=\"3\">", "the prop dot has no parameter 'size'")]
    [InlineData("<g><if><rect/></if></g>", 1, "<if>", "it needs 'test'")]
    [InlineData("<g>\n\n<rect width='{2+}'/></g>", 3, "<rect width=\"{2+}\">", "{2+} makes no sense at character 3")]
    [InlineData("<rect fill='{nth(1)}'/>", 1, "<rect fill=\"{nth(1)}\">", "nth needs more arguments")]
    [InlineData("<rect fill='{blur()}'/>", 1, "<rect fill=\"{blur()}\">", "blur needs more arguments")]
    [InlineData("<rect fill='{mix(red,#fff,1)}'/>", 1, "<rect fill=\"{mix(red,#fff,1)}\">", "'red' has no value")]
    [InlineData("<for count='{2560*2560}'><rect/></for>", 1, "<for count=\"{2560*2560}\">", "its count is 6553600, and a loop repeats")]
    public void Names_the_line_the_element_and_the_reason(string markup, int line, string element, string reason)
    {
        var fault = Assert.Throws<ContentException>(() => Expand(markup));
        Assert.Equal((line, element), (fault.Line, fault.Element));
        Assert.Contains(reason, fault.Message);
    }

    // A count with a bracket in the wrong place once divided by zero, and the loop ran on until the build was stopped. Each
    // case is stopped by its own limit, which the message names; how long that takes depends on the machine's load.
    [Theory]
    [InlineData("<for count='{w/(r*1.8-(rows-row))*0.6}'><rect/></for>", "'2560 / 0' has no value")]
    [InlineData("<for count='1000'><for count='1000'><for count='{w}'><rect/></for></for></for>", "grows past 1000000 elements")]
    public void A_runaway_loop_is_stopped_by_its_limit(string loop, string reason)
    {
        // The loop stands on the third line, which the build error must name. In the first case 5
        // * 1.8 - (9 - 0) is 0, so the division fails; in the second, 1000 * 1000 * 2560 passes go
        // far beyond the limit.
        var file = fixture.Write(
            "art/Runaway.svg", $"<svg width='64' height='64'>\n<let w='2560' r='5' rows='9' row='0'/>\n{loop}\n</svg>");
        // ToList runs through the whole plan, so a fault that only comes up during enumeration is
        // caught here too.
        var fault = Assert.Throws<ContentException>(() => new ArtStep(fixture.Workspace, fixture.Kit()).Plan(file).ToList());
        Assert.StartsWith($"{file}(3): error BAKE: <", fault.ToBuildError());
        Assert.Contains(reason, fault.Message);
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Takes out what the writer of the XML adds: the namespace, and the blank before a closing
    /// slash. Single quotes let the cases stand in C# strings without escapes.
    /// </summary>
    private static string Plain(IEnumerable<XElement> elements) =>
        string.Concat(elements.Select(element => element.ToString(SaveOptions.DisableFormatting)))
            .Replace($" xmlns=\"{Paints.Svg}\"", "").Replace('"', '\'').Replace(" />", "/>");

    /// <summary>
    /// At least three digits, so that a word such as opacity, with only two hex letters after its
    /// p, is not taken for an id.
    /// </summary>
    [GeneratedRegex("p[0-9a-f]{3,}")]
    private static partial Regex Uid();

    private string Expand(string markup)
    {
        // The wrapper has no line break before the markup, so a line of the markup has the same
        // number in the file.
        var file = fixture.Write("art/Fixture.svg", $"<svg width='10' height='10'>{markup}</svg>");
        return Plain(new Drawing(fixture.Kit()).Expand(Kit.Load(file)).Single().Elements());
    }
}
