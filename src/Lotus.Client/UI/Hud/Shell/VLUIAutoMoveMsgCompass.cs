/*
 * Points the needle at the player's heading, at once when shown and gradually on later frames,
 * with _CurFront keeping the angle last drawn.
 */
using Lotus.Client.World;

namespace Lotus.Client.UI.Hud;

/// <summary>A needle that swings after my player's heading.</summary>
public sealed class VLUIAutoMoveMsgCompass : Component
{
    private const float _ROT_SPEED = 10;
    private const float Tolerance = 0.1f;

    private float _CurFront;

    private static float MyFront => VLGame.Instance?.MyPlayer.ActionInfo.mFront ?? 0;

    protected override void OnShown() => TurnTo(MyFront);

    protected override void OnFrame()
    {
        // Gaps under 0.1 are left alone; at 0.02 seconds a frame, a fifth of the gap closes.
        if (MathF.Abs(MyFront - _CurFront) >= Tolerance)
            TurnTo(Scalar.LerpAngle(_CurFront, MyFront, Clock.DeltaTime * _ROT_SPEED));
    }

    private void TurnTo(float front)
    {
        _CurFront = front;
        Owner.LocalAngles = new Vector3(0, 0, -front);
    }
}
