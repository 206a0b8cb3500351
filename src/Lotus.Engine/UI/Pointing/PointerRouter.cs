/*
 * Reads the mouse into one pointer value per frame and sends it on in a fixed order: hover, then
 * press or drag, then release, then wheel. Nearest finds the object that hears a kind of event,
 * and Send calls that object's listeners. A press fixes its targets in pressed, clickable and
 * draggable, which later frames use wherever the pointer goes, until Release or Reset forgets
 * them.
 */
namespace Lotus.Engine.UI;

/// <summary>Turns the mouse's state into events for the widgets, once a frame.</summary>
internal static class PointerRouter
{
    private const float DragThreshold = 12;

    private static readonly List<SceneObject> Hovered = [];
    /// <summary>
    /// Static, so that the static lambdas can read it without capturing anything; Press must update
    /// it before it sends.
    /// </summary>
    private static Pointer pointer;
    private static SceneObject? pressed;
    private static SceneObject? clickable;
    private static SceneObject? draggable;
    private static bool isDragging;

    public static void Route()
    {
        Focus.DropIfHidden();
        pointer = new Pointer(
            Mouse.Position,
            Mouse.Delta,
            pointer.PressPosition,
            Mouse.Wheel,
            Canvases.TopAt(Mouse.Position)
        );
        var hit = pointer.Hit?.Owner;

        Hover(hit);
        if (Mouse.WasPressed(MouseButton.Left))
            Press(hit);
        else if (draggable is not null && Mouse.Delta != Vector2.Zero)
            Drag();
        // Not an else: a press and a release within one frame are both sent, the press first.
        if (Mouse.WasReleased(MouseButton.Left))
            Release(hit);
        if (Mouse.Wheel != 0)
            Send<IWheelable>(Nearest<IWheelable>(hit), static listener => listener.OnWheel(pointer));
    }

    public static void Reset()
    {
        Hovered.Clear();
        Focus.Reset();
        pointer = default;
        ForgetPress();
    }

    /// <summary>The object that would hear an event of a kind which starts at the given one.</summary>
    public static SceneObject? Nearest<T>(SceneObject? from)
        where T : class, IPointerListener
    {
        for (var at = from; at is not null; at = at.Parent)
        {
            foreach (var component in at.Components)
            {
                if (component is T && component.IsShown)
                    return at;
            }
        }
        return null;
    }

    private static void Hover(SceneObject? hit)
    {
        // Backwards, because entries are removed on the way. Exits go out before enters, and with
        // no hit every hovered object is left.
        for (var i = Hovered.Count - 1; i >= 0; i--)
        {
            var left = Hovered[i];
            if (hit?.IsWithin(left) == true)
                continue;

            Hovered.RemoveAt(i);
            Send<IHoverable>(left, static listener => listener.OnPointerExit(pointer));
        }
        // Climbs from the innermost listener towards the root; ancestors that are still hovered
        // are passed over, not entered again.
        for (var at = Nearest<IHoverable>(hit); at is not null; at = Nearest<IHoverable>(at.Parent))
        {
            if (Hovered.Contains(at))
                continue;

            Hovered.Add(at);
            Send<IHoverable>(at, static listener => listener.OnPointerEnter(pointer));
        }
    }

    private static void Press(SceneObject? hit)
    {
        pointer = pointer with { PressPosition = pointer.Position };
        pressed = Nearest<IPressable>(hit);
        clickable = Nearest<IClickable>(hit);
        draggable = Nearest<IDraggable>(hit);
        Focus.Current = Nearest<IFocusable>(hit)?.Get<IFocusable>();
        Send<IPressable>(pressed, static listener => listener.OnPointerDown(pointer));
    }

    private static void Drag()
    {
        if (!isDragging)
        {
            // The threshold is in canvas units: at 2 pixels per unit a drag starts 24 pixels from
            // the press.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold * Canvas.PixelsPerUnit)
                return;

            isDragging = true;
            // Dragging another object, such as a list around a button, cancels the click; an
            // object that hears both keeps it.
            if (clickable != draggable)
                clickable = null;
            Send<IDraggable>(draggable, static listener => listener.OnDragStart(pointer));
        }
        Send<IDraggable>(draggable, static listener => listener.OnDrag(pointer));
    }

    private static void Release(SceneObject? hit)
    {
        Send<IPressable>(pressed, static listener => listener.OnPointerUp(pointer));
        // A click needs the release to find the same object as the press. Two nulls match as well,
        // but Send drops them.
        if (clickable == Nearest<IClickable>(hit))
            Send<IClickable>(clickable, static listener => listener.OnClick(pointer));
        if (isDragging)
            Send<IDraggable>(draggable, static listener => listener.OnDragEnd(pointer));
        ForgetPress();
    }

    private static void ForgetPress()
    {
        pressed = clickable = draggable = null;
        isDragging = false;
    }

    private static void Send<T>(SceneObject? target, Action<T> message)
        where T : class, IPointerListener
    {
        if (!target.IsAlive())
            return;

        foreach (var component in target.Components)
        {
            try
            {
                // Enabled rather than IsShown, so that an object hidden since then still hears its
                // release or exit.
                if (component is T listener && component.Enabled)
                    message(listener);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
