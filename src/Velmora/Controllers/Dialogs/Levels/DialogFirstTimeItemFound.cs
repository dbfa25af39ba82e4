using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Explains a shield, a robot or a hidden character when the player has found one for the first time.</summary>
public sealed class DialogFirstTimeItemFound(Func<Views.DialogFirstTimeItemFound> prefab)
    : DialogBase<DialogFirstTimeItemFound, Views.DialogFirstTimeItemFound>(prefab)
{
    public DialogFirstTimeItemFound SetBody(string text)
    {
        dialogView.Body.Text = text;
        return this;
    }

    public DialogFirstTimeItemFound ShowSpecialItem() => Show("specialitem");

    public DialogFirstTimeItemFound ShowBonusItem() => Show("bonusitem");

    /// <param name="id">Holds "quib", "bear" or "ninja".</param>
    public DialogFirstTimeItemFound ShowHiddenItem(string id) => Show(id);

    protected override void Setup()
    {
    }

    private DialogFirstTimeItemFound Show(string id)
    {
        dialogView.ShowPicture(id);
        return this;
    }
}
