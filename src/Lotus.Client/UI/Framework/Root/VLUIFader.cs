using System.Collections;
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Framework;

/// <summary>Fades the whole screen to or from a colour, on unscaled time.</summary>
public sealed class VLUIFader : Component
{
    [Wired]
    private Image FadeImage = null!;

    /// <param name="color">Its alpha is ignored.</param>
    /// <param name="isFadeIn">True clears the screen; false covers it, and leaves it covered.</param>
    public IEnumerator StartFade(Color color, bool isFadeIn, float fadeDuration)
    {
        var (from, to) = isFadeIn ? (1f, 0f) : (0f, 1f);
        FadeImage.Owner.SetActive(true);

        var start = Clock.UnscaledTime;
        for (var elapsed = 0f; elapsed < fadeDuration; elapsed = Clock.UnscaledTime - start)
        {
            FadeImage.Color = color.WithAlpha(Scalar.LerpClamped(from, to, elapsed / fadeDuration));
            yield return null;
        }

        FadeImage.Color = color.WithAlpha(to);
        FadeImage.Owner.SetActive(!isFadeIn);
    }
}
