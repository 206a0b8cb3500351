/*
 * Turns the wheel, presses and drags into changes of Distance. The wheel and a flung drag only set
 * glideTarget, which OnFrame then approaches frame by frame. Setting Distance clears that target,
 * so a drag or a jump by code ends a glide, as a press does.
 */
namespace Lotus.Engine.UI;

public partial class ScrollArea : IPressable, IDraggable, IWheelable
{
    private const float UnitsPerNotch = 120;

    // The rate at which a glide slows down. A flung list covers its speed divided by this.
    private const float Friction = 12;
    private const float FlingSeconds = 0.1f;

    private float? glideTarget;
    private float distanceAtPress;
    private bool isHoldingBar;
    private float dragSpeed;
    private float lastDragTime;

    /// <summary>
    /// Counts from the pending target, so that quick notches add up: two towards the end from 0 aim
    /// at 240.
    /// </summary>
    void IWheelable.OnWheel(Pointer pointer) => GlideTo((glideTarget ?? Distance) - pointer.Wheel * UnitsPerNotch);

    void IPressable.OnPointerDown(Pointer pointer)
    {
        var point = ScreenToLocal(pointer.Position);
        glideTarget = null;
        isHoldingBar = ShowsBar && Gutter.Contains(point);
        // Centres the thumb on the point, as far as the ends allow.
        if (isHoldingBar && !Thumb.Contains(point))
            Distance += Forward(point - Thumb.Center) * DistancePerThumbUnit;
    }

    void IPressable.OnPointerUp(Pointer pointer) => isHoldingBar = false;

    void IDraggable.OnDragStart(Pointer pointer) => (distanceAtPress, dragSpeed) = (Distance, 0);

    void IDraggable.OnDrag(Pointer pointer)
    {
        var before = Distance;
        var travel = Forward(ScreenToLocal(pointer.Position) - ScreenToLocal(pointer.PressPosition));
        Distance = distanceAtPress + travel * (isHoldingBar ? DistancePerThumbUnit : -1);

        // Each frame halves the weight of older ones, so the latest movement decides the fling;
        // holding the bar keeps the speed at 0.
        var speed = isHoldingBar ? 0 : (Distance - before) / Clock.UnscaledDeltaTime;
        (dragSpeed, lastDragTime) = ((dragSpeed + speed) / 2, Clock.UnscaledTime);
    }

    void IDraggable.OnDragEnd(Pointer pointer)
    {
        if (Clock.UnscaledTime - lastDragTime < FlingSeconds)
            GlideTo(Distance + dragSpeed / Friction);
    }

    protected override void OnFrame()
    {
        if (glideTarget is not { } wanted)
            return;

        var target = Math.Clamp(wanted, 0, MaxDistance);
        // The last step goes through Distance to clear glideTarget; MoveTo leaves it standing. The
        // exponential keeps the pace alike at any frame rate.
        if (Math.Abs(target - Distance) < 1)
            Distance = target;
        else
            MoveTo(float.Lerp(target, Distance, MathF.Exp(-Friction * Clock.UnscaledDeltaTime)));
    }

    private void GlideTo(float distance) => glideTarget = Math.Clamp(distance, 0, MaxDistance);

    /// <summary>How far a movement goes towards the end of the content.</summary>
    private float Forward(Vector2 movement) => Horizontal ? movement.X : -movement.Y;
}
