using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>A question with a yes and a no.</summary>
public sealed class DialogConfirmation(Func<Views.DialogConfirmation> prefab) : DialogBase<DialogConfirmation, Views.DialogConfirmation>(
    prefab)
{
    public DialogResult Result { get; private set; }

    public DialogConfirmation SetTitle(string title)
    {
        dialogView.TitleGroup.SetText(title);
        return this;
    }

    public DialogConfirmation SetBody(string body)
    {
        dialogView.Body.Text = body;
        return this;
    }

    protected override void Setup()
    {
        // Escape can close this dialog without a button, and an old Yes must not answer a new question.
        Result = DialogResult.No;
        CloseOn(dialogView.NoButton, () => Result = DialogResult.No);
        CloseOn(dialogView.YesButton, () => Result = DialogResult.Yes);
    }
}
