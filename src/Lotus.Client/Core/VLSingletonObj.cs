namespace Lotus.Client.Core;

/// <summary>A component of which the process has one, and which survives every scene load.</summary>
public abstract class VLSingletonObj<T> : Component
    where T : VLSingletonObj<T>
{
    private static T? _Instance;

    /// <summary>Adopts the component from a loaded scene, or creates it, on first use.</summary>
    public static T Instance
    {
        get
        {
            if (_Instance is not null)
                return _Instance;

            var instance = Stage.Find<T>() ?? new SceneObject($"_{typeof(T).Name}").Add<T>();
            instance.Owner.KeepAcrossScenes();
            return _Instance = instance;
        }
    }

    /// <summary>Whether the instance exists. Asking never creates it.</summary>
    public static bool IsValid => _Instance is not null;

    public static void ExplicitInit() => _ = Instance;

    protected override void OnRelease()
    {
        if (_Instance == this)
            _Instance = null;
    }
}
