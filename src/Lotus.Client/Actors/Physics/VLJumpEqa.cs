namespace Lotus.Client.Actors;

/// <summary>The arc of a long jump: a parabola over the straight line, one and a half times as high as it is long.</summary>
public sealed class VLJumpEqa
{
    public const float HeightPerLength = 1.5f;

    private const float Speed = 10;

    private float _a;
    private Vector3 _StartPos;
    private Vector3 _EndPos;

    /// <summary>How far the jump has come, measured along the straight line.</summary>
    public float CurX { get; private set; }

    public float CenterX => EndX / 2;

    public float EndX { get; private set; }

    public void Reset(Vector3 startPos, Vector3 endPos)
    {
        (_StartPos, _EndPos, CurX) = (startPos, endPos, 0);
        EndX = Vector3.Distance(startPos, endPos);
        _a = EndX > 0 ? -4 * HeightPerLength / EndX : 0;
    }

    public void UpdateEx(float deltaTime) => CurX = MathF.Min(CurX + deltaTime * Speed, EndX);

    public Vector3 GetCurPos() =>
        Vector3.Lerp(_StartPos, _EndPos, EndX > 0 ? Scalar.Clamp01(CurX / EndX) : 1) + Vector3.UnitY * GetY(CurX);

    /// <summary>The height above the straight line.</summary>
    public float GetY(float x) => _a * (x - EndX) * x;
}
