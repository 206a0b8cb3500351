using System.Globalization;

namespace Lotus.Client.UI.Framework;

/// <summary>
/// The toast. A new text replaces the one on the screen at once. It keeps its own time, since toasts come often while
/// hunting, and a routine for each would be garbage.
/// </summary>
public sealed class VLUICommonMsg : MessageSlot
{
    private const float SHOW_TIME = 1;

    private const int FormattedRoom = 256;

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
        Owner.SetActive(true);
        MsgLbl.Color = color;
        MsgBG.Opacity = 1;
        _shownAt = Clock.Time;
    }

    protected override void OnFrame()
    {
        if (Clock.Time - _shownAt >= SHOW_TIME && !FadeFrame())
            Owner.SetActive(false);
    }
}
