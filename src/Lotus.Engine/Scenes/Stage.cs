namespace Lotus.Engine.Scenes;

/// <summary>The loaded scenes. Changes wait for the start of the next frame, so no caller loses its ground.</summary>
public static class Stage
{
    private static readonly List<Scene> Loaded = [];
    private static readonly Queue<SceneOperation> Pending = new();
    private static Scene? active;

    /// <summary>
    /// How many scenes have been loaded so far. A host that sees it grow drops the keys that came in meanwhile.
    /// </summary>
    public static int LoadCount { get; private set; }

    /// <summary>
    /// Whether a scene is to be loaded or unloaded as the next frame starts, which makes that frame a long one.
    /// </summary>
    public static bool HasPendingChanges => Pending.Count > 0;

    /// <summary>Where new root objects go.</summary>
    public static Scene ActiveScene => active ??= Loaded.FirstOrDefault() ?? Open(new Scene(""));

    /// <summary>Every root object, those that survive scene loads included.</summary>
    public static IEnumerable<SceneObject> Roots => Loaded.Append(LastingScene).SelectMany(scene => scene.Roots);

    internal static Scene LastingScene { get; } = new("lasting") { IsLoaded = true };

    /// <summary>Asks for a copy of a template as a scene of the same name.</summary>
    public static SceneOperation Load(SceneObject template, LoadMode mode)
    {
        var scene = new Scene(template.Name);
        return Ask(scene, () => Swap(scene, template, mode));
    }

    /// <summary>Null if no scene of that name is loaded.</summary>
    public static SceneOperation? Unload(string name) => Get(name) is { } scene ? Ask(scene, () => Close(scene)) : null;

    public static Scene? Get(string name) => Loaded.Find(scene => scene.Name == name);

    /// <summary>Does nothing if no scene of that name is loaded.</summary>
    public static void SetActive(string name) => active = Get(name) ?? active;

    /// <summary>The first component of a type in any scene.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class =>
        Searched(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).OfType<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Searched(includeInactive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    internal static void ApplyPendingChanges()
    {
        // A load that a new scene asks for waits a frame, so that the scene runs at least one.
        for (var left = Pending.Count; left > 0; left--)
            Pending.Dequeue().Apply();
    }

    internal static void Clear()
    {
        do
        {
            CloseAll();
            LastingScene.Empty();
            Destruction.Run();
        } while (Loaded.Count > 0);
        Pending.Clear();
    }

    private static IEnumerable<SceneObject> Searched(bool includeInactive) =>
        Roots.Where(root => includeInactive || root.IsActiveSelf);

    private static SceneOperation Ask(Scene scene, Action change)
    {
        var operation = new SceneOperation(scene, change);
        Pending.Enqueue(operation);
        return operation;
    }

    private static void Swap(Scene scene, SceneObject template, LoadMode mode)
    {
        // Copied first: closing the old scenes may unload the template.
        var root = Copier.Copy(template);
        LoadCount++;
        Keyboard.Forget();
        if (mode == LoadMode.Single)
        {
            CloseAll();
            active = scene;
        }
        root.MoveTo(null, Open(scene));
    }

    private static Scene Open(Scene scene)
    {
        Loaded.Add(scene);
        scene.IsLoaded = true;
        return scene;
    }

    private static void CloseAll()
    {
        while (Loaded.Count > 0)
            Close(Loaded[^1]);
    }

    private static void Close(Scene scene)
    {
        scene.Empty();
        scene.IsLoaded = false;
        Loaded.Remove(scene);
        if (active == scene)
            active = null;
    }
}
