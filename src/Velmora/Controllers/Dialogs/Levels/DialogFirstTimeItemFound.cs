using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Explains a shield, a robot or a hidden character when the player has found one for the first time.</summary>
public sealed class DialogFirstTimeItemFound(Func<Views.DialogFirstTimeItemFound> prefab)
    : DialogBase<DialogFirstTimeItemFound, Views.DialogFirstTimeItemFound>(prefab)
{
    /// <summary>True from the opening on. The opener clears it when the dialog has closed, and holds other notices back while it is set.</summary>
    public bool IsOpen { get; set; }

    public DialogFirstTimeItemFound SetBody(string text)
    {
        dialogView.Body.Text = text;
        return this;
    }

    public DialogFirstTimeItemFound ShowSpecialItem() => With(view => view.ShowSpecialItem());

    public DialogFirstTimeItemFound ShowBonusItem() => With(view => view.ShowBonusItem());

    /// <param name="id">Holds "quib", "bear" or "ninja".</param>
    public DialogFirstTimeItemFound ShowHiddenItem(string id) => With(view => view.ShowHiddenItem(id));

    protected override void Setup() => IsOpen = true;

    private DialogFirstTimeItemFound With(Action<Views.DialogFirstTimeItemFound> show)
    {
        show(dialogView);
        return this;
    }
}
