using System.Globalization;
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Framework;

/// <summary>
/// The toast. A new text replaces the one on the screen at once. It keeps its own time, since toasts come often while
/// hunting, and a routine for each would be garbage.
/// </summary>
public sealed class VLUICommonMsg : MessageSlot
{
    private const float SHOW_TIME = 1;

    private const int FormattedRoom = 256;

    // While a box or the menu is open the toast keeps to the band across the top of the screen, clear of the box's
    // lists and the menu's buttons: on a box that fills the screen that band is its bar, where it keeps to the room
    // between the title and the figures, and above a smaller box or the menu it lies over nothing in use.
    private static readonly Anchors OnTopBar = Anchors.At(0.5f, 1);
    private static readonly Vector2 TopBarCentre = new(0, -48);
    private const float RoomMargin = 24;
    private const float BelowBanner = 8;

    private Anchors? _overTheField;
    private float _widest;
    private VLUIScene? _scene;

    // The room that the table's texts are written into with their arguments.
    private readonly char[] _Formatted = new char[FormattedRoom];

    private float _shownAt;

    public void ShowMessage(string message) => ShowMessage(message, Color.White);

    public void ShowMessage(string message, Color color)
    {
        MsgLbl.Text = message;
        Show(color);
    }

    /// <summary>Shows a text that is only lent for the call: the label keeps a copy.</summary>
    public void ShowMessage(ReadOnlySpan<char> message)
    {
        MsgLbl.SetText(message);
        Show(Color.White);
    }

    /// <summary>
    /// Shows a text of the table with its argument put in, written straight into the label, so that a toast that
    /// comes again, such as an item picked up while hunting, makes no string.
    /// </summary>
    public void ShowMessage(int textId, string argument)
    {
        var format = VLStringTable.GetComposite(textId);
        if (!_Formatted.AsSpan().TryWrite(CultureInfo.InvariantCulture, format, out var written, argument))
        {
            ShowMessage(string.Format(CultureInfo.InvariantCulture, format, argument));
            return;
        }
        MsgLbl.SetText(_Formatted.AsSpan(0, written));
        Show(Color.White);
    }

    /// <summary>
    /// Reads a text of the table for putting its argument in, as the zone loads, so that its first toast amid play
    /// reads nothing.
    /// </summary>
    public static void ReadFormat(int textId) => VLStringTable.GetComposite(textId);

    private void Show(Color color)
    {
        Place();
        Owner.SetActive(true);
        MsgLbl.Color = color;
        MsgBG.Opacity = 1;
        _shownAt = Clock.Time;
    }

    private void Place()
    {
        _overTheField ??= MsgBG.Anchor;
        _scene ??= Owner.GetInParents<VLUIScene>();
        var overABox =
            _scene is not null && (_scene.AreContentsCovered || _scene.CurrentDlgBox is not null || _scene.IsMenuOpen);
        MsgBG.Anchor = overABox ? OnTopBar : _overTheField;
        MsgBG.Pivot = overABox ? new Vector2(0.5f) : _overTheField?.Center ?? new Vector2(0.5f);
        MsgBG.Offset = overABox ? TopBarCentre : BelowTheBanner();
        if (_widest == 0)
            _widest = MsgBG.MaxWidth;
        var isOnBar = overABox && _scene?.ToastRoom is { } room && room.Owner.IsActiveInHierarchy && KeepTo(room);
        if (!isOnBar)
            MsgBG.MaxWidth = _widest;
    }

    /// <summary>
    /// Over the field, a banner that hangs low, below the target's plate, pushes the toast down below it, and below any
    /// plate at the top, such as a war's gauge, that then lies in its way.
    /// </summary>
    private Vector2 BelowTheBanner()
    {
        var foot = _scene?.HangingBannerFoot ?? 0;
        var across = Owner.Parent?.Get<Widget>() is { } parent ? parent.ScreenArea : default;
        if (foot <= 0 || across.Height <= 0 || _scene is null)
            return Vector2.Zero;

        var unitsPerPixel = Owner.Parent!.Get<Widget>()!.Size.Y / across.Height;
        var placedTop = (across.Max.Y - MsgBG.ScreenArea.Max.Y) * unitsPerPixel + MsgBG.Offset.Y;
        var top = _scene.ClearOfTopPlates(Math.Max(placedTop, foot + BelowBanner), MsgBG.Size.Y, BelowBanner);
        return new Vector2(0, placedTop - top);
    }

    /// <summary>Centres the toast on the room and makes it no wider.</summary>
    private bool KeepTo(Widget room)
    {
        var across = Owner.Parent?.Get<Widget>()?.ScreenArea ?? default;
        if (across.Width <= 0)
            return false;

        MsgBG.Anchor = Anchors.At((room.ScreenArea.Center.X - across.Min.X) / across.Width, 1);
        MsgBG.MaxWidth = Math.Clamp(room.Size.X - 2 * RoomMargin, 0, _widest);
        return true;
    }

    protected override void OnFrame()
    {
        Place();
        if (Clock.Time - _shownAt >= SHOW_TIME && !FadeFrame())
            Owner.SetActive(false);
    }
}
