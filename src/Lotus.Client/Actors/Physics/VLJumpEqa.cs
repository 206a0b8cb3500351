using Lotus.Client.World;

namespace Lotus.Client.Actors;

/// <summary>The arc of a long jump. Its x is the distance along the straight line from start to end.</summary>
public sealed class VLJumpEqa
{
    private float _a;
    private Vector3 _StartPos;
    private Vector3 _EndPos;

    public float CurX { get; private set; }

    /// <summary>The apex.</summary>
    public float CenterX => EndX / 2;

    public float EndX { get; private set; }

    public void Reset(Vector3 startPos, Vector3 endPos)
    {
        (_StartPos, _EndPos) = (startPos, endPos);
        CurX = 0;
        EndX = Vector3.Distance(startPos, endPos);
        _a = EndX > 0 ? EndX * VLGameDef.LONG_JUMP_Y_RATE / (CenterX * (CenterX - EndX)) : 0;
    }

    public void UpdateEx(float deltaTime) => CurX = MathF.Min(CurX + deltaTime * VLGameDef.LONG_JUMP_SPEED_H, EndX);

    public Vector3 GetCurPos()
    {
        var progress = EndX > 0 ? Scalar.Clamp01(CurX / EndX) : 1;
        return Vector3.Lerp(_StartPos, _EndPos, progress) + Vector3.UnitY * GetY(CurX);
    }

    /// <summary>The height above the straight line.</summary>
    public float GetY(float x) => _a * (x - EndX) * x;
}
