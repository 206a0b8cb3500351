namespace Lotus.Client.Sponsorship.Mirabok;

public static class Bootstrapper
{
    private static bool initialized;

    static Bootstrapper() => GameLoop.Stopped += () => initialized = false;

    /// <summary>Creates the service's client. It runs before the first scene loads.</summary>
    public static void Init()
    {
        if (initialized)
            return;

        var host = new SceneObject("KVZ");
        host.Add<KVZ>();
        host.Add<ApiRequestHandler>();
        initialized = true;
        Log.Info("KVZ created automatically!");
    }
}
