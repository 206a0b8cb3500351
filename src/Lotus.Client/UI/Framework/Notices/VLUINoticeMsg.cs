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

        var hangsAt = VLUIScene.Current?.TopPlate is { } plate ? DepthBelow(plate) : 0;
        var isOverPlate = hangsAt > 0 && hangsAt > -foot.Y - MsgBG.Size.Y;
        MsgBG.Pivot = isOverPlate ? HangingPivot : _footPivot;
        MsgBG.Offset = isOverPlate ? new Vector2(foot.X, -hangsAt) : foot;
        _hangingFoot = isOverPlate ? hangsAt + MsgBG.Size.Y : 0;
    }

    /// <summary>How far below the top of the banner's parent, in its units, the banner clears the plate.</summary>
    private float DepthBelow(Widget plate)
    {
        if (Owner.Parent?.Get<Widget>() is not { } parent || !plate.Owner.IsActiveInHierarchy)
            return 0;

        var across = parent.ScreenArea;
        return across.Height <= 0
            ? 0
            : (across.Max.Y - plate.ScreenArea.Min.Y) * parent.Size.Y / across.Height + BelowPlate;
    }
}
