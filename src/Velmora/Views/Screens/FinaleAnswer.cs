/*
 * One answer button of the finale, with a mark for right and one for wrong. Setup readies it for a
 * question, and Reveal closes it.
 */
using Brindlecove.UIKit;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class FinaleAnswer : UIBehaviour
{
    internal UIButtonContainer buttonContainer = null!;
    internal Node rightMark = null!;
    internal Node wrongMark = null!;

    public UIButton Button => buttonContainer.Button;
    public bool IsCorrect { get; private set; }

    public void Setup(string term, bool isCorrect)
    {
        buttonContainer.SetTerm(term);
        // The buttons serve question after question, so this undoes the SetDisabled of an earlier
        // Reveal.
        buttonContainer.ClearDisabled();
        (IsCorrect, Button.interactable, rightMark.IsActive, wrongMark.IsActive) = (isCorrect, true, false, false);
    }

    /// <summary>Takes the answer out of play, and shows whether it was the right one.</summary>
    public void Reveal()
    {
        (Button.interactable, rightMark.IsActive, wrongMark.IsActive) = (false, IsCorrect, !IsCorrect);
        // The right answer stops taking clicks too, but is not set to disabled.
        if (!IsCorrect)
        {
            buttonContainer.SetDisabled();
        }
    }
}
