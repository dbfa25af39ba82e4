using Velmora.Workshop.Checks;

namespace Velmora.Tests.Content;

public sealed class LooksToMendTests
{
    private static readonly string[] Listed =
    [
        "# Left from the old pictures",
        "Scenes/alaska: fish_a (fish) at 1246,786 and fishing-lure at 1210,852 would be taken for one another (fish shapes).",
        "Scenes/iowa: bear at 400,900 and teddy-bear at 480,910 would be taken for one another (bears).",
    ];

    [Theory]
    [InlineData("Scenes/alaska: fish_a (fish) at 1250,790 and fishing-lure at 1210,852 would be taken for one another (fish shapes).", "", true)]
    [InlineData("Scenes/alaska: fish_b (fish) at 1330,790 and fishing-lure at 1210,852 would be taken for one another (fish shapes).", "", false)]
    [InlineData("Scenes/maine: a new row", "maine", false)]
    public void Only_a_listed_fault_passes_even_when_its_object_has_moved_a_little(string fault, string location, bool isKnown)
    {
        var (faults, known) = new LooksToMend(Listed).Sort([fault], location.Length == 0 ? [] : [location]);

        Assert.Equal(isKnown, known.Contains(fault));
        Assert.Equal(!isKnown, faults.Contains(fault));
    }

    [Fact]
    public void A_listed_fault_that_has_gone_fails_until_its_line_is_taken_off_but_only_where_it_was_checked()
    {
        Assert.Equal(2, new LooksToMend(Listed).Sort([], []).Faults.Count(fault => fault.Contains("has gone", StringComparison.Ordinal)));
        Assert.Equal(["Scenes/iowa"], new LooksToMend(Listed).Sort([], ["iowa"]).Faults.Select(fault => fault.Split(':')[0]));
        Assert.Empty(new LooksToMend(Listed).Sort([], ["maine"]).Faults);
    }
}
