/*
 * Finds the shortest rotation between two directions, treating nearly opposite ones apart.
 */
namespace Lotus.Packer.Modelling;

public static class Turn
{
    /// <summary>The shortest rotation from one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (Vector3.Normalize(from), Vector3.Normalize(to));
        float cosine = Vector3.Dot(from, to);
        if (cosine > -0.99999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
        // Opposite directions have almost no cross product, so any perpendicular serves; Y
        // replaces Z when from lies near Z.
        var axis = Vector3.Cross(from, MathF.Abs(from.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
    }
}
