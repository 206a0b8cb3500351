using System.Collections;

namespace Lotus.Client.UI.Framework;

/// <summary>The banner.</summary>
public sealed class VLUINoticeMsg : QueuedMessageSlot
{
    private const float SHOW_TIME = 5;

    protected override IEnumerator Linger()
    {
        yield return Wait.Seconds(SHOW_TIME);
    }
}
