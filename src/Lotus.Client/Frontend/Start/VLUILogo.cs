/*
 * Decides on creation whether this is a cold start, and acts on it in the first frame. A cold
 * start runs the splash routine, which shows a random picture, fades it and then loads the patch
 * scene; any other visit resets or initializes the application and loads that scene at once.
 */
using System.Collections;
using Lotus.Engine.Rendering;
using Lotus.Engine.UI;

namespace Lotus.Client.Frontend;

/// <summary>The splash of a cold start. Any later visit resets the application and passes straight on.</summary>
public sealed class VLUILogo : Component
{
    internal const float ShowSeconds = 4;
    internal const float FadeSeconds = 1;

    [Wired]
    private Picture LogoImage = null!;

    [Wired]
    private Image _MakerLogo = null!;

    private bool _FromStartScene;

    [Authored]
    public Texture[] LogoSprite { get; set; } = [];

    public static void GotoPatchScene() => VLSceneLoader.LoadScene(SceneNames.Patch, LoadMode.Single);

    protected override void OnCreate()
    {
        VLSoundManager.Instance.STOP_BGM();
        _FromStartScene = VLSceneLoader.IPARAM == VLSceneLoader.ColdStart;
        if (!_FromStartScene)
            ResetApplication();
        LogoImage.Owner.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        if (_FromStartScene)
            StartRoutine(ShowSplash());
        else
            GotoPatchScene();
    }

    private static void ResetApplication()
    {
        if (VLApp.IsValid)
            VLApp.Instance.ResetApp();
        else
            VLApp.ExplicitInit();
    }

    private IEnumerator ShowSplash()
    {
        // Needs at least one texture in LogoSprite, as indexing an empty array throws.
        LogoImage.Texture = LogoSprite[Dice.Range(0, LogoSprite.Length)];
        LogoImage.Owner.SetActive(true);
        _MakerLogo.Owner.SetActive(true);
        yield return Wait.Seconds(ShowSeconds);

        for (var alpha = 1f; alpha > 0; )
        {
            // Time-based, so the fade lasts about FadeSeconds at any frame rate: a 0.1 s frame
            // takes 0.1 off. Clamping turns a last step from 0.05 to -0.05 into exactly 0, which
            // is drawn for a frame before the loop ends.
            alpha = Math.Max(alpha - Clock.DeltaTime / FadeSeconds, 0);
            LogoImage.Color = _MakerLogo.Color = Color.White.WithAlpha(alpha);
            yield return null;
        }
        GotoPatchScene();
    }
}
