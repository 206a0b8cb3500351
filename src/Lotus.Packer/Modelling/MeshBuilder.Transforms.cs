namespace Lotus.Packer.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>A matrix that mirrors also turns the facets over, so that they still face outward.</summary>
    public MeshBuilder Transform(Matrix4x4 matrix)
    {
        Warp(position => Vector3.Transform(position, matrix));
        return matrix.GetDeterminant() < 0 ? Flip() : this;
    }

    public MeshBuilder Move(Vector3 offset) => Warp(position => position + offset);

    public MeshBuilder Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public MeshBuilder Scale(Vector3 factors) => Transform(Matrix4x4.CreateScale(factors));

    public MeshBuilder Scale(float factor) => Scale(new Vector3(factor));

    public MeshBuilder Rotate(float pitch, float yaw, float roll) =>
        Transform(Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(pitch, yaw, roll)));

    public MeshBuilder Warp(Func<Vector3, Vector3> move) =>
        Map(vertex => vertex with { Position = move(vertex.Position) });

    /// <summary>Adds the mirror image across x = 0.</summary>
    public MeshBuilder Mirror() => Add(this, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Makes <paramref name="count"/> copies in all, evenly turned around the y axis.</summary>
    public MeshBuilder Radiate(int count)
    {
        var one = Copy();
        for (int i = 1; i < count; i++)
            Add(one, Matrix4x4.CreateRotationY(MathF.Tau * i / count));
        return this;
    }

    /// <summary>Shakes the corners, for rocks and foliage. Corners that met before still meet.</summary>
    public MeshBuilder Roughen(float amount, int seed = 0) =>
        Warp(position => position + amount * Speckle.Vector(position, seed));
}
