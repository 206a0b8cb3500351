namespace Lotus.Client.Core;

public static class VLSceneLoader
{
    public static void LoadScene(string name, LoadMode mode) =>
        Stage.Load(VLAssetServer.LoadResource<SceneObject>(name)!, mode);
}
