namespace Brindlecove.Velmora.UI;

/// <summary>Shows its node's canvas through the main camera, unless the canvas has a camera already.</summary>
public sealed class CanvasCameraHelper : Component
{
    private bool isDone;

    // Once, as the node comes to life. Not in the creation callback itself: a scene's cameras count as main only once they are
    // enabled, which is just after every component of the scene has been created, in the order of the tree.
    protected override void OnEnabled()
    {
        if (isDone)
        {
            return;
        }

        isDone = true;
        if (Node.Get<Canvas>() is { RenderCamera: null } canvas && Engine.MainCamera != Engine.CanvasCamera)
        {
            canvas.RenderCamera = Engine.MainCamera;
        }
    }
}
