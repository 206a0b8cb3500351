namespace Lotus.Engine.Assets;

/// <summary>The assets that ship with the program, usable before anything has been downloaded.</summary>
public static class Resources
{
    /// <summary>The folder of a bundle in which scenes lie.</summary>
    public const string SceneFolder = "scenes/";

    /// <summary>The folder of the templates that others include by element name.</summary>
    public const string SharedTemplateFolder = "templates/";

    /// <summary>Set by whoever starts the loop; it is unloaded when the loop stops.</summary>
    public static Bundle? Bundle { get; set; }

    public static T? Load<T>(string path)
        where T : EngineObject => Bundle?.Load<T>(path);

    /// <summary>The template of a scene, built in or in any loaded bundle, for <see cref="Stage.Load"/>.</summary>
    public static SceneObject? FindScene(string name) =>
        Bundle
            .Loaded.Select(bundle => bundle.Load<SceneObject>(SceneFolder + name))
            .FirstOrDefault(scene => scene is not null);

    /// <summary>Frees what downloaded scenes were made from, except what a loaded scene still uses.</summary>
    public static void ForgetUnusedScenes()
    {
        foreach (var bundle in Bundle.Loaded.Where(bundle => bundle != Bundle && bundle.FileNames.Any(IsScene)))
            bundle.ForgetAssets();
    }

    private static bool IsScene(string file) => file.StartsWith(SceneFolder, StringComparison.Ordinal);
}
