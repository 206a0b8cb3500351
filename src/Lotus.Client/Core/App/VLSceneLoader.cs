namespace Lotus.Client.Core;

/// <summary>
/// Loads scenes by name, and carries values over to the next one. A load happens as the next frame starts.
/// </summary>
public static class VLSceneLoader
{
    /// <summary>
    /// The <see cref="IPARAM"/> that tells the logo screen that the application has only just been created.
    /// </summary>
    public const int ColdStart = -1;

    public static int IPARAM { get; private set; }
    public static object? OPARAM { get; private set; }

    /// <summary>Where a loading scene should go on to.</summary>
    public static string? NEXT_SCENE_NAME { get; private set; }

    public static void SetParam(string? nextSceneName, int iParam, object? oParam) =>
        (NEXT_SCENE_NAME, IPARAM, OPARAM) = (nextSceneName, iParam, oParam);

    /// <returns>Null, after a logged error, when there is no such scene.</returns>
    public static Scene? LoadScene(string sceneName, LoadMode loadSceneMode, int iParam = 0, object? oParam = null) =>
        LoadSceneAsync(sceneName, loadSceneMode, iParam, oParam)?.Scene;

    /// <inheritdoc cref="LoadScene"/>
    public static SceneOperation? LoadSceneAsync(
        string sceneName,
        LoadMode loadSceneMode,
        int iParam = 0,
        object? oParam = null
    )
    {
        SetParam("", iParam, oParam);
        return Load(sceneName, loadSceneMode);
    }

    public static void LoadLoadingScene(string sceneName, string nextSceneName, int iParam = 0, object? oParam = null)
    {
        SetParam(nextSceneName, iParam, oParam);
        Load(sceneName, LoadMode.Single);
    }

    /// <inheritdoc cref="LoadZoneSceneAsync"/>
    public static Scene? LoadZoneScene(string sceneName, LoadMode loadSceneMode) =>
        LoadZoneSceneAsync(sceneName, loadSceneMode)?.Scene;

    /// <summary>
    /// Leaves the hand-over values alone. Null when the zone cannot be loaded, or bundles are switched off.
    /// </summary>
    public static SceneOperation? LoadZoneSceneAsync(string sceneName, LoadMode loadSceneMode) =>
        VLAppDef.ASSET_BUNDLE_MODE ? Load(sceneName, loadSceneMode) : null;

    public static void SetActiveScene(string sceneName) => Stage.SetActive(sceneName);

    public static SceneOperation? UnloadSceneAsync(string sceneName) => Stage.Unload(sceneName);

    private static SceneOperation? Load(string sceneName, LoadMode mode)
    {
        if (Resources.FindScene(sceneName) is { } template)
            return Stage.Load(template, mode);

        Debug.LogErrorFormat("VLSceneLoader.Load> Scene({0}) not found!!", sceneName);
        return null;
    }
}
