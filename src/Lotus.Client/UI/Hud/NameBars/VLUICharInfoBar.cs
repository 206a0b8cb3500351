using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>The name over an actor's head. The actor composes it, places it and shows it.</summary>
public class VLUICharInfoBar : Component
{
    // Where the bar stood in the two frames before the last one it was placed in, on its canvas: a picture on the
    // screen may be a frame or two behind the last one placed, so a press that is read now may have been aimed at it.
    private Vector2 _PlacedBefore;
    private Vector2 _PlacedBeforeThat;
    private int _PlacedFrame = int.MinValue;

    [Wired]
    public Label NameLbl { get; private set; } = null!;

    public Widget CachedTr => field ??= Owner.Get<Widget>()!;

    /// <param name="name">Rich text: whatever a player wrote must be escaped.</param>
    public void SetName(string name) => NameLbl.Text = name;

    /// <summary>Places it on the canvas, counting from the centre. Call it once a frame while it is shown.</summary>
    public void SetPos(float x, float y)
    {
        var (frame, last) = (Clock.FrameCount, CachedTr.Offset);
        var place = new Vector2(x, y);
        if (frame != _PlacedFrame)
        {
            // A bar that was not placed in the frame before was hidden, or is new to its actor, and was not seen.
            (_PlacedBeforeThat, _PlacedBefore) = frame == _PlacedFrame + 1 ? (_PlacedBefore, last) : (place, place);
            _PlacedFrame = frame;
        }
        CachedTr.Offset = place;
    }

    /// <summary>Forgets where the bar stood, as it is handed to an actor: it was not seen over him there.</summary>
    protected void ForgetPlaces() => _PlacedFrame = int.MinValue;

    /// <summary>
    /// How many frames ago the name was shown under a point of the screen, as the bar was placed then: 0 for the last
    /// one placed, or null if in none of the three.
    /// </summary>
    public int? FramesSinceNameShownAt(Vector2 screenPoint)
    {
        if (NameLbl is not { IsShown: true, Text.Length: > 0 } name)
            return null;
        var area = name.ScreenArea;
        if (area.Contains(screenPoint))
            return 0;
        if (CachedTr.Parent is not { } canvas)
            return null;

        var now = canvas.LocalToScreen(CachedTr.Offset);
        if (area.Contains(screenPoint - (canvas.LocalToScreen(_PlacedBefore) - now)))
            return 1;
        return area.Contains(screenPoint - (canvas.LocalToScreen(_PlacedBeforeThat) - now)) ? 2 : null;
    }
}
