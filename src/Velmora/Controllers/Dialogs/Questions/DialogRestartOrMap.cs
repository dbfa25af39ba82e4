/*
 * Asks whether to skip, leave or restart, and keeps the answer in Result for the opener to read
 * after closing.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>The question after a lost card game.</summary>
public sealed class DialogRestartOrMap(Func<Views.DialogRestartOrMap> prefab) : DialogBase<DialogRestartOrMap, Views.DialogRestartOrMap>(
    prefab)
{
    /// <summary>
    /// Within this class the name means these answers, not the yes and no of other dialogs.
    /// </summary>
    public enum DialogResult
    {
        Skip = 0,
        Abort = 1,
        /// <summary>
        /// Equal to Abort, so a check for either one matches both.
        /// </summary>
        Map = Abort,
        Restart = 2,
    }

    public DialogResult Result { get; private set; }

    // None of the three answers is harmless enough to be given for the player.
    protected override bool EnableEscapeKey => false;

    public DialogRestartOrMap SetTitle(string title)
    {
        dialogView.TitleGroup.SetText(title);
        return this;
    }

    public DialogRestartOrMap SetBody(string body)
    {
        dialogView.Body.Text = body;
        return this;
    }

    protected override void Setup()
    {
        // Replaces the answer of an earlier opening. Without it, a new instance would start at
        // Skip, whose value is 0.
        Result = DialogResult.Restart;
        CloseOn(dialogView.SkipButton, () => Result = DialogResult.Skip);
        CloseOn(dialogView.AbortButton, () => Result = DialogResult.Abort);
        CloseOn(dialogView.RestartButton, () => Result = DialogResult.Restart);
    }
}
