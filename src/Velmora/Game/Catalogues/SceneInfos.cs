namespace Brindlecove.Velmora.Game;

/// <summary>The locations, in the order of the map.</summary>
public sealed class SceneInfos : Asset
{
    public IReadOnlyList<SceneInfo> Scenes { get; init; } = [];

    public static bool GetHasCollectorsEdition(SceneInfo sceneInfo, bool isCollectorsEdition) =>
        isCollectorsEdition || !sceneInfo.IsCollectorsEdition;

    public int Count(bool isCollectorsEdition) => GetAvailableSceneInfos(isCollectorsEdition).Count;

    public List<SceneInfo> GetAvailableSceneInfos(bool isCollectorsEdition) =>
        [.. Scenes.Where(scene => scene.IsEnabled && GetHasCollectorsEdition(scene, isCollectorsEdition))];

    public IEnumerable<string> GetScenesInEdition(bool isCollectorsEdition) =>
        Scenes.Where(scene => GetHasCollectorsEdition(scene, isCollectorsEdition)).Select(scene => scene.Name);

    public SceneInfo? GetMapInfo(string sceneName) => Scenes.SingleOrDefault(scene => scene.Name == sceneName);

    public void SetEnableAll(bool isEnabled)
    {
        foreach (var scene in Scenes)
        {
            scene.IsEnabled = isEnabled;
        }
    }
}
