using System.Collections;
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Framework;

/// <summary>
/// The root of a scene's interface: the anchors under which windows open, the dialog stack, the notices and the
/// overlays. The shared template UIRoot supplies them all; an operation whose anchor is missing does nothing.
/// </summary>
public partial class VLUIScene : Component, IVLUIDlgBoxOwner
{
    [Wired(Optional = true)]
    private VLUIFader? _Fader = null;

    /// <summary>The root through which the rest of the game opens its dialogs, boxes and notices.</summary>
    public static VLUIScene? Current { get; private set; }

    public Canvas? CanvasRectTr => Owner.Get<Canvas>();

    [Wired(Optional = true)]
    public SceneObject? SafeArea { get; private set; }

    [Wired(Optional = true)]
    public SceneObject? ContentsParent { get; private set; }

    [Wired(Optional = true)]
    public SceneObject? DlgBoxParent { get; private set; }

    [Wired(Optional = true)]
    public SceneObject? MsgBoxParent { get; private set; }

    [Wired(Optional = true)]
    public SceneObject? WebViewParent { get; private set; }

    [Wired(Optional = true)]
    public SceneObject? NotiWndParent { get; private set; }

    [Wired(Optional = true)]
    public SceneObject? TouchBlockObj { get; private set; }

    [Wired(Optional = true)]
    public VLUINetProcessPanel? NetProcessPanel { get; private set; }

    [Wired(Optional = true)]
    public SceneObject? CriErrMsgBoxParent { get; private set; }

    [Wired(Optional = true)]
    public SceneObject? AppQuitBoxParent { get; private set; }

    /// <summary>Above everything else, for what the platform asks the player on its own behalf.</summary>
    [Wired(Optional = true)]
    public SceneObject? PlatformParent { get; private set; }

    public static void SetCurSceneUI(VLUIScene? sceneUI) => Current = sceneUI;

    /// <summary>Blocks the pointer, for a request that must not be repeated before it is answered.</summary>
    public void ActivateTouchBlockObj(bool val) => TouchBlockObj?.SetActive(val);

    public void ActivateNetProcessPanel(bool val) => NetProcessPanel.SetActiveEx(val);

    /// <summary>A routine that clears the screen of a colour.</summary>
    public IEnumerator FadeIn(Color color, float fadeDuration) => Fade(color, isFadeIn: true, fadeDuration);

    /// <summary>A routine that covers the screen with a colour, and leaves it covered.</summary>
    public IEnumerator FadeOut(Color color, float fadeDuration) => Fade(color, isFadeIn: false, fadeDuration);

    protected override void OnCreate()
    {
        if (Outranks(Current))
            Current = this;
        Device.QuitGuard = AskBeforeCuttingOthersOff;
    }

    protected override void OnFrame()
    {
        HandleABB();
        TellHostedRealmFailure();
    }

    protected override void OnRelease()
    {
        if (Current == this)
            Current = null;
    }

    /// <summary>Copies a built-in window under an anchor.</summary>
    private static T? CreateWindow<T>(string resource, SceneObject? anchor, string operation)
        where T : VLUIWindow
    {
        if (!anchor.IsAlive())
            return null;

        var window = VLAssetServer.CreateUIObjFromResource<T>(resource, anchor);
        if (window is null)
            Debug.LogErrorFormat("VLUIScene.{0}> Failed to CreateUIObjFromResource({1})!!", operation, resource);
        return window;
    }

    // The game's root is made behind the loading screen, which must stay current until it hands over.
    private bool Outranks(VLUIScene? other) =>
        other?.CanvasRectTr is not { } otherCanvas || CanvasRectTr?.Order >= otherCanvas.Order;

    private IEnumerator Fade(Color color, bool isFadeIn, float fadeDuration)
    {
        if (_Fader.IsAlive())
            yield return _Fader.StartFade(color, isFadeIn, fadeDuration);
    }
}
