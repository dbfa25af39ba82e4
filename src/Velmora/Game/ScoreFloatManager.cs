/*
 * Spawns a new ScoreFloat under this component's node for each amount, and sets its text, look and
 * movement in one chain. Create places it by turning the world position into a canvas one through
 * the main camera; CreateFitted builds on that and limits how far it may lie to either side. The
 * public methods differ in which of the two they use, and in sign, colour and offset.
 */
using Brindlecove.GameKit;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Views;

namespace Brindlecove.Velmora.Game;

/// <summary>Lets won and lost points rise from the place in the world where they were earned.</summary>
public sealed class ScoreFloatManager : Component
{
    internal Func<ScoreFloat> scoreFloatPrefab = null!;
    /// <summary>
    /// Added to the world position before the conversion to the canvas, so it is in world units;
    /// combo bonuses use it as well.
    /// </summary>
    internal Vector2 speedBonusOffset;
    internal Vector2 hiddenItemBonusOffset;

    [Inject] private readonly Config config = null!;

    public void ShowScore(int score, Vector2 position) =>
        CreateFitted(position).SetBody((score >= 0 ? "+" : "") + config.FormatNumber(score)).Float(true);

    public void ShowScoreWithColor(int score, Color color, Vector2 position) =>
        Create(position).SetBody(config.FormatNumber(score)).SetColor(color).Float(false);

    public void ShowScoreWithColorAndFadeOut(int score, Color color, Vector2 position)
    {
        var scoreFloat = Create(position);
        scoreFloat.SetBody(config.FormatNumber(score)).SetColor(color).SetFontSize(scoreFloat.MinFontSize).FadeOut();
    }

    public void ShowHiddenBonus(int score, Vector2 position) =>
        CreateFitted(position + hiddenItemBonusOffset).SetBody(Bonus(score)).Float(true);

    /// <summary>Takes the amount without its sign.</summary>
    public void ShowPenalty(int score, Vector2 position) =>
        CreateFitted(position).SetBody($"<color=red>-{config.FormatNumber(score)}</color>").Float(true);

    public void ShowSpeedBonus(int speedBonus, Vector2 position) =>
        CreateFitted(position + speedBonusOffset).SetBody($"{Terms.Translate("SPEEDBONUS")}\n{Bonus(speedBonus)}").Float(false);

    public void ShowComboBonus(int comboBonus, Vector2 position) =>
        CreateFitted(position + speedBonusOffset).SetBody(Bonus(comboBonus)).Float(false);

    private string Bonus(int points) => $"<color=yellow>+{config.FormatNumber(points)}</color>";

    private ScoreFloat Create(Vector2 position)
    {
        var scoreFloat = Node.Spawn(scoreFloatPrefab);
        scoreFloat.Node.AnchoredPosition = RectLayoutUtility.WorldToCanvasPosition(Node, Engine.MainCamera, position);
        return scoreFloat;
    }

    private ScoreFloat CreateFitted(Vector2 position)
    {
        var scoreFloat = Create(position);
        // For a node 1000 wide and a body 200 wide the reach is 400, so an X of 450 becomes 400. A
        // body wider than the node would make the reach negative and Clamp throw, so it is held at
        // 0.
        var reach = MathF.Max(0, (Node.Width - scoreFloat.Body.PreferredSize.X) / 2);
        var place = scoreFloat.Node.AnchoredPosition;
        scoreFloat.Node.AnchoredPosition = place with { X = Math.Clamp(place.X, -reach, reach) };
        return scoreFloat;
    }
}
