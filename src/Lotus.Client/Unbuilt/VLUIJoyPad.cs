/*
 * Reports a joypad at rest: not moving, rotating or zooming, with zero angles and distances. One
 * shared instance is made by the static initialiser, so Instance is not null although its type
 * allows it.
 */
namespace Lotus.Client.UI.Hud;

public sealed partial class VLUIJoyPad : Component
{
    public static VLUIJoyPad? Instance { get; } = new();

    public bool IsMoving => false;

    public bool Initialize() => true;

    public void Process() { }

    public float MoveAngle => 0;

    public bool IsRotating => false;

    public bool IsZooming => false;

    public Vector2 DeltaRotAngle => Vector2.Zero;

    public float DeltaZoomDist => 0;
}
