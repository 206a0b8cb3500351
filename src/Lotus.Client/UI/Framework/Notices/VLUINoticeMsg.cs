using Lotus.Engine.UI;

namespace Lotus.Client.UI.Framework;

/// <summary>
/// The banner. The scene's own banner lies over the field, but under every dialog: while one is shown, the banner
/// keeps its time unseen, so that it never hides a dialog's title, tabs or close button. Its foot stays where its
/// template puts it, unless it would cover a plate across the top, such as the chosen target's: then it hangs below
/// that plate.
/// </summary>
public sealed class VLUINoticeMsg : QueuedMessageSlot
{
    private const float SHOW_TIME = 5;
    private const float BelowPlate = 8;

    private static readonly Vector2 HangingPivot = new(0.5f, 1);

    private Vector2? _footOffset;
    private Vector2 _footPivot;
    private float _hangingFoot;

    protected override float ShowTime => SHOW_TIME;

    /// <summary>Whether the banner is kept out of sight by a dialog that is shown.</summary>
    public bool IsUnderDialog =>
        VLUIScene.Current is { } scene
        && Owner.Parent == scene.NotiWndParent
        && scene.CurrentDlgBox is { } dialog
        && dialog.IsAlive()
        && dialog.Owner.IsActiveInHierarchy;

    /// <inheritdoc cref="VLUIScene.HangingBannerFoot"/>
    public float HangingFoot => Owner.IsActiveInHierarchy && MsgBG.Opacity > 0 ? _hangingFoot : 0;

    protected override void OnLateFrame()
    {
        MsgBG.Opacity = IsUnderDialog ? 0 : 1;
        Place();
    }

    private void Place()
    {
        if (_footOffset is not { } foot)
        {
            _footOffset = foot = MsgBG.Offset;
            _footPivot = MsgBG.Pivot;
        }

        // From the top down, each plate that the banner would cover, where it stands or hangs now, sends it below.
        var height = MsgBG.Size.Y;
        var standsAt = -foot.Y - height;
        var clear = VLUIScene.Current?.ClearOfTopPlates(standsAt, height, BelowPlate) ?? standsAt;
        var hangsAt = clear > standsAt ? clear : 0;
        MsgBG.Pivot = hangsAt > 0 ? HangingPivot : _footPivot;
        MsgBG.Offset = hangsAt > 0 ? new Vector2(foot.X, -hangsAt) : foot;
        _hangingFoot = hangsAt > 0 ? hangsAt + height : 0;
    }
}
