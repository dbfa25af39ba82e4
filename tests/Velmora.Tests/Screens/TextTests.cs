using Velmora.Headless.Shots;

namespace Velmora.Tests.Screens;

/// <summary>Canvases are never smaller than the reference, so each language is tried at one of the three screen shapes.</summary>
public abstract class TextTests(string language, int width, int height)
{
    public static TheoryData<string> Shots => [.. Shot.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Shots))]
    public void Every_text_is_translated_and_fits(string shot)
    {
        using var game = TestGame.Bare(new HeadlessHost { Width = width, Height = height }).In(language);
        Shot.All.Single(known => known.Name == shot).Reach(game);

        Assert.Empty(game.FindTextFaults());
        game.Step();
    }

    public sealed class English() : TextTests("en-US", 1920, 1080);

    public sealed class Spanish() : TextTests("es", 1024, 768);

    public sealed class German() : TextTests("de", 1600, 1000);
}
