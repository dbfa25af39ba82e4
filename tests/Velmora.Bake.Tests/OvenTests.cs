using System.Diagnostics;
using Velmora.Bake.Art;

namespace Velmora.Bake.Tests;

/// <summary>The bake as the build runs it: every fault is named with its file and element, and ends the bake within seconds.</summary>
public sealed class OvenTests : IDisposable
{
    private readonly Fixture fixture = new();

    [Fact]
    public void Bakes_a_picture_and_stops_at_a_faulty_one_naming_file_element_and_reason()
    {
        fixture.Write("art/Good.svg", "<svg width='8' height='8'><rect width='8' height='8' fill='#ff0000'/></svg>");
        var bad = fixture.Write("art/Bad.svg", "<svg width='8' height='8'>\n<for count='{8/(4-4)}'><rect/></for>\n</svg>");
        var sheet = fixture.Write("art/Sheet.svg", "<sheet>\n<svg id='a' height='8'/>\n</sheet>");
        var oven = Oven(() => [new ArtStep(fixture.Workspace, fixture.Kit())]);

        Assert.False(oven.Bake());
        Assert.Equal(
            [
                $"{bad}(2): error BAKE: <for count=\"{{8/(4-4)}}\">: '8 / 0' has no value.",
                $"{sheet}: error BAKE: <svg id=\"a\" height=\"8\">: it needs 'width'.",
            ],
            oven.Errors);
        Assert.True(File.Exists(Path.Combine(fixture.Workspace.Resources, "Good.webp")));

        File.Delete(bad);
        File.Delete(sheet);
        Assert.True(Oven(() => [new ArtStep(fixture.Workspace, fixture.Kit())]).Bake());
    }

    [Fact]
    public void A_job_that_throws_or_runs_away_is_named_and_the_bake_gives_up()
    {
        using var release = new ManualResetEventSlim();
        var source = fixture.Write("audio/Fixture.score", "");
        var oven = Oven(TimeSpan.FromSeconds(1), () => [new Steps(source, [
            new Job("Sounds/fine", source, "1", output => output.Write("fine.txt", "fine")),
            new Job("Sounds/broken", source, "2", _ => throw new IOException("The disk is full.")),
            new Job("Sounds/endless", source, "3", _ => release.Wait()),
        ])]);

        var clock = Stopwatch.StartNew();
        Assert.False(oven.Bake());
        release.Set();
        // It waits its patience out first; an oven that never gave up would hang here, however busy the machine.
        Assert.True(clock.Elapsed >= TimeSpan.FromSeconds(1));
        Assert.Equal(
            [
                $"{source}: error BAKE: Sounds/broken: The disk is full.",
                $"{source}: error BAKE: Sounds/endless: it has taken more than 1 s, and is given up.",
            ],
            oven.Errors);
    }

    public void Dispose() => fixture.Dispose();

    // The oven's own patience, unless a test is about running out of it: a loaded machine may take seconds over a small picture.
    private Oven Oven(Func<IStep[]> steps) => new(fixture.Workspace, steps);

    private Oven Oven(TimeSpan patience, Func<IStep[]> steps) => new(fixture.Workspace, steps) { Patience = patience };

    private sealed class Steps(string source, IEnumerable<Job> jobs) : IStep
    {
        public IEnumerable<string> Sources => [source];

        public IEnumerable<Job> Plan(string source) => jobs;
    }
}
