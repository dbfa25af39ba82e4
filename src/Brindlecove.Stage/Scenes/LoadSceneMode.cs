namespace Brindlecove.Stage.Scenes;

public enum LoadSceneMode
{
    /// <summary>The new scene replaces every loaded one.</summary>
    Single,

    /// <summary>The new scene joins the loaded ones.</summary>
    Additive,
}
