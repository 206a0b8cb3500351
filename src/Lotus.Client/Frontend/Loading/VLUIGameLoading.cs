/*
 * Publishes the loading screen's root as Instance, through which VLGameLoader fades it out before
 * unloading the loading scene.
 */
namespace Lotus.Client.Frontend;

/// <summary>The root of the loading screen.</summary>
public sealed class VLUIGameLoading : VLUIScene
{
    public static VLUIGameLoading? Instance { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnRelease()
    {
        if (Instance == this)
            Instance = null;
        base.OnRelease();
    }
}
