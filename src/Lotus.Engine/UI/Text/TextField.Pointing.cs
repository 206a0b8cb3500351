/*
 * Places the caret where the pointer presses, and selects from there as it drags; a quick second
 * press on the very same spot selects everything.
 */
using Lotus.Engine.Input;

namespace Lotus.Engine.UI.Text;

public sealed partial class TextField : IPressable, IDraggable
{
    private const float DoubleClickSeconds = 0.35f;

    private (float Time, Vector2 Position)? _lastPress;

    void IPressable.OnPointerDown(Pointer pointer)
    {
        bool isDoubleClick =
            _lastPress is var (time, position)
            && position == pointer.Position
            && Clock.UnscaledTime - time < DoubleClickSeconds;
        // Stored for a double click too, so a third quick press selects everything again.
        _lastPress = (Clock.UnscaledTime, pointer.Position);

        if (isDoubleClick)
            _editor.SelectAll();
        else
            MoveCaretTo(pointer, Keyboard.IsShiftDown);
    }

    void IPressable.OnPointerUp(Pointer pointer) { }

    void IDraggable.OnDrag(Pointer pointer) => MoveCaretTo(pointer, selects: true);

    private void MoveCaretTo(Pointer pointer, bool selects)
    {
        // The point is relative to the text's top left with y up, hence the negated y below.
        var point = ScreenToLocal(pointer.Position) - TextOrigin;
        _editor.MoveTo(Fitted().PositionNearest(new Vector2(point.X, -point.Y)), selects);
        RestartBlink();
    }
}
