using System.Collections;

namespace Lotus.Client.UI.Framework;

/// <summary>The system line.</summary>
public sealed class VLUISystemMsg : QueuedMessageSlot
{
    private const float SHOW_TIME = 3;

    protected override IEnumerator Linger()
    {
        yield return Wait.Seconds(SHOW_TIME);
        yield return FadeOut();
    }
}
