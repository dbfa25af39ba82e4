using Brindlecove.Velmora.Audio;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

/// <summary>The view of a dialog. Its node's name is the key under which its openings are counted in the save file.</summary>
public class Dialog : UICanvasGroup
{
    [Inject] private readonly SfxPlayer sfxPlayer = null!;

    protected void PlaySfx(string sfxId) => sfxPlayer.Play(sfxId);

    /// <summary>Makes the views of dialogs and badges from their templates, with their services filled in.</summary>
    public sealed class Factory(Injector container)
    {
        public TDialog Create<TDialog>(Func<TDialog> template, Node parent)
            where TDialog : UICanvasGroup
        {
            var dialog = template();

            foreach (var component in dialog.Node.GetInTree<Component>())
            {
                container.Fill(component);
            }

            parent.AddChild(dialog.Node);
            return dialog;
        }
    }
}
