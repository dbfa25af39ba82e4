using Velmora.Bake.Art;

namespace Velmora.Bake.Tests;

public sealed class FormulaTests
{
    [Theory]
    [InlineData("1+2*3", "7")]
    [InlineData("(1+2)*3", "9")]
    [InlineData("10-4-3", "3")]
    [InlineData("64/4/2", "8")]
    [InlineData("7%4*2", "6")]
    [InlineData("2*3%4", "2")]
    [InlineData("-2*3", "-6")]
    [InlineData("2*-3", "-6")]
    [InlineData("--2", "2")]
    [InlineData("1-(-a)", "3")]
    [InlineData("1+2<4", "1")]
    [InlineData("a*b>=6", "1")]
    [InlineData("a!=b", "1")]
    [InlineData("'x'=s", "1")]
    [InlineData("a>b ? 1 : b>a ? 2 : 3", "2")]
    [InlineData("0 ? 1 : 0 ? 2 : 3", "3")]
    [InlineData("(a<b)*(b<4)", "1")]
    [InlineData("a+' px'", "2 px")]
    [InlineData("s+a*b", "x6")]
    [InlineData("#ff8000@a/4", "#ff8000@0.5")]
    [InlineData("#ff8000@1+a", "#ff8000@3")]
    [InlineData("sum(1, a*b, sum(b))", "10")]
    [InlineData("sum()", "0")]
    [InlineData(" 1.25 * 4 ", "5")]
    [InlineData("1/3", "0.3333")]
    public void Works_out_precedence_associativity_and_calls(string formula, string value) =>
        Assert.Equal(value, Formula.Show(Evaluate(formula)));

    [Theory]
    [InlineData("nothing+1", "'nothing' has no value")]
    [InlineData("(1+2", "makes no sense at character 5")]
    [InlineData("1+2)", "makes no sense at character 4")]
    [InlineData("sum(1,2", "makes no sense")]
    [InlineData("sum(1 2)", "makes no sense")]
    [InlineData("'open", "makes no sense")]
    [InlineData("1+", "makes no sense at character 3")]
    [InlineData("a ? 1", "makes no sense")]
    [InlineData("s*2", "'x' is no number")]
    [InlineData("a/(b-3)", "'2 / 0' has no value")]
    [InlineData("a%0", "'2 % 0' has no value")]
    public void Names_what_it_cannot_work_out(string formula, string reason) =>
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => Evaluate(formula)).Message);

    private static object Evaluate(string text) => new Formula(
        text,
        name => name switch { "a" => 2.0, "b" => 3.0, "s" => "x", _ => throw new InvalidDataException($"'{name}' has no value.") },
        (_, arguments) => arguments.Sum(Formula.Number)).Evaluate();
}
