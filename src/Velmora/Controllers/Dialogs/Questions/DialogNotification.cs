/*
 * Shows a title, a body and a button text that the caller sets in a chain. The setters write
 * straight to the view, so Load comes first, as in the overload that takes two terms.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>A notice with one button, which closes it.</summary>
public sealed class DialogNotification(Func<Views.DialogNotification> prefab) : DialogBase<DialogNotification, Views.DialogNotification>(
    prefab)
{
    /// <summary>Loads the dialog with the translations of two terms.</summary>
    public DialogNotification Load(string titleTerm, string bodyTerm) =>
        Load().SetTitle(Terms.Translate(titleTerm)).SetBody(Terms.Translate(bodyTerm));

    /// <summary>
    /// Takes finished text, unlike the Load overload, which translates its terms.
    /// </summary>
    public DialogNotification SetTitle(string title)
    {
        dialogView.TitleGroup.SetText(title);
        return this;
    }

    public DialogNotification SetBody(string body)
    {
        dialogView.Body.Text = body;
        return this;
    }

    /// <summary>
    /// The Load overload does not set this text, so a caller who needs a particular one sets it
    /// here.
    /// </summary>
    public DialogNotification SetButton(string buttonText)
    {
        dialogView.Button.Text = buttonText;
        return this;
    }

    protected override void Setup()
    {
    }
}
