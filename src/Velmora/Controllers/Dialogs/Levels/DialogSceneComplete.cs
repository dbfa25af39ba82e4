/*
 * Prepares the count-up when the result is given and plays it on the view's AfterOpenEvent, so
 * that the player sees it from its start.
 */
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>A hidden-object level's result, counted up once the dialog is open.</summary>
public sealed class DialogSceneComplete(Func<Views.DialogSceneComplete> prefab)
    : DialogBase<DialogSceneComplete, Views.DialogSceneComplete>(prefab)
{
    private Tween? sequence;

    public DialogSceneComplete Setup(LevelResult result)
    {
        sequence = dialogView.UpdateValues(result);
        return this;
    }

    /// <summary>
    /// Reads the field only when the event fires; without a result nothing plays.
    /// </summary>
    protected override void Setup() => dialogView.AfterOpenEvent += _ => sequence?.Play();
}
