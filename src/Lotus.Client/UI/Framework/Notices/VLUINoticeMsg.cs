namespace Lotus.Client.UI.Framework;

/// <summary>The banner.</summary>
public sealed class VLUINoticeMsg : QueuedMessageSlot
{
    private const float SHOW_TIME = 5;

    protected override float ShowTime => SHOW_TIME;
}
