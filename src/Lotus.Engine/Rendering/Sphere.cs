namespace Lotus.Engine.Rendering;

public readonly record struct Sphere(Vector3 Center, float Radius)
{
    /// <summary>A sphere that holds this one after a move, turn and scale.</summary>
    public Sphere Transformed(in Matrix4x4 matrix)
    {
        var longestAxisSquared = MathF.Max(
            matrix.X.LengthSquared(),
            MathF.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared())
        );
        return new Sphere(Vector3.Transform(Center, matrix), Radius * MathF.Sqrt(longestAxisSquared));
    }
}
