/*
 * Tests the pager that snaps to whole pages, by swipes, by its buttons and by the places of its
 * cards. The languages dialog lends a ready pager with three pages, while the layout test builds a
 * bare one and compares the centres of the cards with computed places. Movements are followed by a
 * run of 1.5, so the checks see the pager at rest. The achievements show how a real dialog fills
 * it.
 */
using System.Globalization;
using Brindlecove.Velmora.Achievements;
using Brindlecove.Velmora.Controllers;
using Brindlecove.Velmora.Templates;
using Brindlecove.Velmora.UI;

namespace Velmora.Tests.Dialogs;

public sealed class PagerTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A travel to the left leads to the next page. From page 1, -150 in 10 frames is a swipe and
    /// ends on 2; the same in 40 frames is slow and falls back to 1, and so does -90 in 10 frames,
    /// which is too short. On the last page, 2, a swipe onwards stays where it is.
    /// </summary>
    [Theory]
    [InlineData(1, -150, 10, 2)]
    [InlineData(1, 150, 10, 0)]
    [InlineData(1, -150, 40, 1)]
    [InlineData(1, -90, 10, 1)]
    [InlineData(0, -600, 40, 1)]
    [InlineData(2, -400, 10, 2)]
    public void A_quick_swipe_turns_one_page_and_any_other_drag_settles_on_the_nearest(int start, float travel, int frames, int end)
    {
        var pager = game.Open<DialogSettingsLanguages>().Get<HorizontalScrollSnap>();
        pager.GotoPage(start, isImmediate: true);

        game.Drag(Driver.PlaceOf(pager.Node), pager.Node.ToScreen(new Vector2(travel, 0)), frames).Run(1.5f);

        Assert.Equal(end, pager.CurrentPage);
        // The page number alone could be right while the content rests between pages, so its
        // position is compared too.
        Assert.Equal(pager.GetPosition(end).X, pager.ScrollRect.Content.LocalPosition.X, 0.5f);
        Assert.Equal(end, pager.pagination.GetInTree<UIToggleButton>().Index().Single(bullet => bullet.Item.IsOn).Index);
        Assert.Equal((end > 0, end < 2), (pager.prevButton.interactable, pager.nextButton.interactable));
    }

    [Theory]
    [InlineData("map", "0 -50, 0 50, 1 -50, 1 50")]
    [InlineData("cards", "0 -125, 0 125, 1 0")]
    public void Cards_sit_side_by_side_about_the_middle_of_their_page(string layout, string places)
    {
        var root = new Node("cards");
        var pager = root.Screen("screen", Layers.Screen).Column(2000).Pages(400);
        // In the row "cards" this is the gap: 200 wide plus 50 puts the centres 250 apart, at -125
        // and 125. In the row "map" the centres lie 50 to either side of the middle.
        pager.offset = 50;
        var expected = places.Split(", ").Select(place => place.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray()).ToList();
        foreach (var card in expected.Index())
        {
            pager.ScrollRect.Content.AddChild($"card {card.Index}").Sized(200, 300);
        }

        game.Engine.Persistent.AddChild(root);
        game.Step();
        (layout == "map" ? () => pager.Setup(2, pager.DistributePages4Map) : (Action)(() => pager.Setup([2, 1])))();
        game.Step();

        var (content, width) = (pager.ScrollRect.Content, pager.Node.Size.X);
        Assert.Equal(2 * width, content.Size.X);
        // Each place is a page and a distance from its middle: "1 -50" means 1.5 widths less 50,
        // measured from the left edge of the content.
        Assert.Equal(
            expected.Select(place => MathF.Round(width * (place[0] + 0.5f) + place[1], 1)),
            content.Children.Select(card => MathF.Round(content.ToLocal(card.ToWorld(card.Rect.Center)).X - content.Rect.Min.X, 1)));
        Assert.Equal(2, pager.PageCount);
    }

    [Fact]
    public void Two_quick_clicks_turn_one_page_from_the_one_that_is_shown()
    {
        var pager = game.Open<DialogSettingsLanguages>().Get<HorizontalScrollSnap>();

        // The second click falls into the turn that the first one started, and must not add a
        // page.
        game.Click(pager.nextButton.Node).Click(pager.nextButton.Node).Run(1.5f);
        Assert.Equal(1, pager.CurrentPage);

        // From page 2, two quick clicks back end on 1 and not on 0.
        game.Click(pager.nextButton.Node).Run(1.5f).Click(pager.prevButton.Node).Click(pager.prevButton.Node).Run(1.5f);
        Assert.Equal(1, pager.CurrentPage);
    }

    [Fact]
    public void Achievements_fill_pages_in_their_order_with_the_locked_ones_dimmed()
    {
        game.Progress.SetIsAchievementUnlocked("a11", isRewarded: false);
        // The list is handed over in reverse: i = 0 gives a22 with order 0, and i = 22 gives a0
        // with order -22. The cells must come out sorted from a0 to a22.
        Achievement[] achievements = [.. Enumerable.Range(0, 23).Select(i => new Achievement(-i, $"a{22 - i}") { Description = "HINT" })];
        game.Service<DialogAchievements>().Load().Setup([.. achievements]).Open();

        var cells = game.Settle().Run(0.5f).All<Views.AchievementItem>();

        Assert.Equal(Enumerable.Range(0, 23).Select(i => $"a{i}"), cells.Select(cell => cell.Name));
        // 23 achievements at ten to a page leave three for the last.
        Assert.Equal([10, 10, 3], game.Get<HorizontalScrollSnap>().ScrollRect.Content.Children.Select(page => page.Children.Count));
        // The one unlocked above is the only cell at full alpha.
        Assert.Equal("a11", Assert.Single(cells, cell => cell.CanvasGroup.Alpha == 1).Name);
        Assert.All(cells, cell => Assert.Equal(Vector2.One, cell.Node.Scale));
        Assert.Contains("1 of 23 earned", game.Texts);
    }

    [Fact]
    public void Every_achievement_has_its_icon_and_texts() => Assert.All(game.Service<AchievementsManager>().Achievements, achievement =>
    {
        Assert.NotNull(game.Engine.Resources.Load<Sprite>(achievement.IconPath));
        Assert.NotNull(game.Engine.Translator.Find(achievement.Description));
        Assert.NotNull(game.Engine.Translator.Find(achievement.Unlocked));
    });
}
