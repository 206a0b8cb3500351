/*
 * Runs an endless routine that swaps the banner's picture while the component is shown. OnCreate
 * settles which pair the region uses, OnShown puts up the first of that pair and starts
 * ChangeCycle, and OnHidden stops it.
 */
using System.Collections;
using Lotus.Engine.Rendering;
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Market;

/// <summary>
/// Turns a banner between two pictures, fading it out and in at each change. Korea's build shows the first pair and
/// every other region the second.
/// </summary>
public sealed class VLUIBannerChanger : Component
{
    private const int PicturesNeeded = 4;
    private const int KoreanFirst = 0;
    private const int OtherFirst = 2;

    [Wired]
    private Picture BannerImage = null!;

    /// <summary>
    /// Order matters: places 0 and 1 are the Korean pair, 2 and 3 the pair for everyone else.
    /// </summary>
    [Authored]
    private Texture[] bannerSprites = [];

    [Authored]
    private float m_ChangeInterval = 1;

    [Authored]
    private float m_FadeDuration = 0.5f;

    private Widget? m_FadeGroup;
    private int m_CurrentIndex;
    private Routine? m_BannerRoutine;
    private bool isKorea;

    public int CurrentIndex => m_CurrentIndex;

    protected override void OnCreate()
    {
        isKorea = VL_GLOBAL_DATA.SERVER_CODE == E_SERVER_CODE.kr;
        m_FadeGroup = BannerImage;
    }

    protected override void OnShown()
    {
        // All four pictures are required, although one region shows only two; with fewer, the
        // banner keeps the picture it has.
        if (bannerSprites.Length < PicturesNeeded)
            return;

        m_CurrentIndex = isKorea ? KoreanFirst : OtherFirst;
        BannerImage.Texture = bannerSprites[m_CurrentIndex];
        m_BannerRoutine = StartRoutine(ChangeCycle());
    }

    /// <summary>The fade keeps whatever opacity it had reached.</summary>
    protected override void OnHidden()
    {
        m_BannerRoutine?.Stop();
        m_BannerRoutine = null;
    }

    private IEnumerator ChangeCycle()
    {
        while (true)
        {
            yield return Wait.Seconds(m_ChangeInterval);
            // The index moves on before the fade, so CurrentIndex already names the next picture
            // while the old one is fading out.
            m_CurrentIndex = isKorea ? (m_CurrentIndex == 0 ? 1 : 0) : (m_CurrentIndex == 2 ? 3 : 2);
            yield return Fade(toVisible: false);
            BannerImage.Texture = bannerSprites[m_CurrentIndex];
            yield return Fade(toVisible: true);
        }
    }

    private IEnumerator Fade(bool toVisible)
    {
        var elapsed = 0f;
        while (elapsed < m_FadeDuration)
        {
            elapsed += Clock.DeltaTime;
            // With a fade of 0.5 seconds, 0.1 seconds gives 0.2 fading in and 0.8 fading out. A
            // duration of 0 skips the loop and goes straight to the end value.
            var shown = Math.Min(1, elapsed / m_FadeDuration);
            SetOpacity(toVisible ? shown : 1 - shown);
            yield return null;
        }
        SetOpacity(toVisible ? 1 : 0);
    }

    private void SetOpacity(float opacity) => m_FadeGroup?.Opacity = opacity;
}
