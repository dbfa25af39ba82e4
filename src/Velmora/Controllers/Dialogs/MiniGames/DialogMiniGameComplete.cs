/*
 * Builds the score's count-up from the values it is given, and plays it once the view reports that
 * it is open.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>A mini-game's result, counted up once the dialog is open.</summary>
public sealed class DialogMiniGameComplete(Func<Views.DialogMiniGameComplete> prefab)
    : DialogBase<DialogMiniGameComplete, Views.DialogMiniGameComplete>(prefab)
{
    /// <summary>
    /// Stands for no earlier score and reaches the view as null, so an earlier score of 0 still
    /// counts as one.
    /// </summary>
    public const int NoPreviousScore = -1;

    private Tween? sequence;

    public DialogMiniGameComplete Setup(int scorePreviousValue, int scoreNowValue, int totalScoreValue)
    {
        sequence = dialogView.Setup(scorePreviousValue == NoPreviousScore ? null : scorePreviousValue, scoreNowValue, totalScoreValue);
        return this;
    }

    protected override void Setup() => dialogView.AfterOpenEvent += _ => sequence?.Play();
}
