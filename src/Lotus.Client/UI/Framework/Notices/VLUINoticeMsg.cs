namespace Lotus.Client.UI.Framework;

/// <summary>
/// The banner. The scene's own banner lies over the field, but under every dialog: while one is shown, the banner
/// keeps its time unseen, so that it never hides a dialog's title, tabs or close button.
/// </summary>
public sealed class VLUINoticeMsg : QueuedMessageSlot
{
    private const float SHOW_TIME = 5;

    protected override float ShowTime => SHOW_TIME;

    /// <summary>Whether the banner is kept out of sight by a dialog that is shown.</summary>
    public bool IsUnderDialog =>
        VLUIScene.Current is { } scene
        && Owner.Parent == scene.NotiWndParent
        && scene.CurrentDlgBox is { } dialog
        && dialog.IsAlive()
        && dialog.Owner.IsActiveInHierarchy;

    protected override void OnLateFrame() => MsgBG.Opacity = IsUnderDialog ? 0 : 1;
}
