/*
 * Holds the labels and avatar of one high-score row, which whoever creates the row must supply,
 * and marks the row when it belongs to the current player.
 */
using Brindlecove.UIKit;

namespace Brindlecove.Velmora.Views;

public sealed class PlayerHighScoresRow : UIBehaviour
{
    /// <summary>Shown behind the current player's row.</summary>
    internal Graphic highlight = null!;

    public required Image Avatar { get; init; }
    public required Label NameLabel { get; init; }
    public required Label ScoreLabel { get; init; }
    public required Label TimeLabel { get; init; }
    public required Label SpecialItemsLabel { get; init; }
    public required Label BonusItemsLabel { get; init; }
    public required Label QuibLabel { get; init; }
    public required Label BearLabel { get; init; }
    public required Label NinjaLabel { get; init; }

    /// <summary>
    /// Sets both states in full, so a reused row loses its underline and highlight when false is
    /// passed. The name stays italic either way.
    /// </summary>
    public void SetIsCurrentPlayer(bool isCurrentPlayer)
    {
        NameLabel.Style = isCurrentPlayer ? FontStyle.Italic | FontStyle.Underline : FontStyle.Italic;
        highlight.Enabled = isCurrentPlayer;
    }
}
