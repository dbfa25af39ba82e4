/*
 * Runs a mini-game in which the player presses buttons until the winning one is found. OnStarted
 * picks a layout, builds its buttons and hands the view to Setup; the view is made interactable
 * once the fade-in and then the help are over. From there OnChoice and OnHintButtonClicked do the
 * work, and both return at once unless IsPlaying.
 */
using Brindlecove.Velmora.Controllers;
using Brindlecove.Velmora.UI;
using Velmora.Tests.Examples.MiniGames.PickOne;

namespace Velmora.Tests.Examples.Controllers;

/// <summary>Press the buttons until the one that wins. Each wrong one costs points, and then takes no more presses.</summary>
public sealed class PickOne : MiniGameBase
{
    /// <summary>
    /// PickOneTemplate.Build sets this and the other internal fields, which OnStarted relies on.
    /// </summary>
    internal Views.PickOne pickOneView = null!;
    internal PickOneLayout layout = null!;
    internal Func<Node, int, (UIButtonContainer Button, Node Glow)> choicePrefab = null!;

    /// <summary>What a win is worth before any wrong press.</summary>
    internal int winScore;

    internal int missPenalty;

    /// <summary>
    /// Filled in layout order, so a position in this list is the number that layout.Winner uses.
    /// </summary>
    private readonly List<(UIButtonContainer Button, Node Glow)> choices = [];

    public int Winner => layout.Winner;

    protected override void OnStarted()
    {
        layout = ChooseLayout(layout);
        for (var index = 0; index < layout.Buttons; index++)
        {
            var choice = choicePrefab(pickOneView.Row, index);
            // Each handler needs a copy of its own: they would all share the loop variable, which
            // ends at layout.Buttons.
            var pressed = index;
            choice.Button.Button.onClick.Set(() => OnChoice(pressed));
            choices.Add(choice);
        }

        score = winScore;
        pickOneView.ShowScore(score, animate: false);
        pickOneView.HintButton.onClick.Set(OnHintButtonClicked);
        Setup(pickOneView, OnFadeInComplete, onPause: null);
    }

    protected override void OnFadeInComplete() => ShowHelp(() => pickOneView.IsInteractable = true);

    private void OnChoice(int index)
    {
        if (!IsPlaying)
        {
            return;
        }

        if (index == layout.Winner)
        {
            PlaySfx("rewards");
            ShowMiniGameCompleteDialogWithDelay().Forget();
            return;
        }

        PlaySfx("item_missclick");
        score = Math.Max(0, score - missPenalty);
        pickOneView.ShowScore(score, animate: true);
        choices[index].Button.SetDisabled();
    }

    private void OnHintButtonClicked()
    {
        if (!IsPlaying || !GetCanUseHint(true))
        {
            return;
        }

        PlaySfx("hint");
        choices[layout.Winner].Glow.IsActive = true;
        SpendHint(() => true);
    }
}
