namespace Lotus.Packer.Figures;

/// <summary>The rotations that make two bones, which hang straight down at rest, reach a point.</summary>
internal readonly record struct Limb(Quaternion Upper, Quaternion Lower)
{
    private const float Straightest = 0.999f;

    /// <param name="target">Relative to the limb's root. One out of reach leaves the limb pointing at it.</param>
    /// <param name="bend">The side to which the middle joint gives way.</param>
    /// <param name="facesBend">True for a leg, whose knee is in front; false for an arm.</param>
    public static Limb Reach(Vector3 target, Vector3 bend, float upper, float lower, bool facesBend)
    {
        var along = Vector3.Normalize(target);
        var distance = Math.Clamp(target.Length(), MathF.Abs(upper - lower) + 0.02f, (upper + lower) * Straightest);
        bend = Vector3.Normalize(bend - along * Vector3.Dot(bend, along));

        var advance = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var joint = along * advance + bend * MathF.Sqrt(MathF.Max(upper * upper - advance * advance, 0));
        var hinge = Vector3.Cross(-along, facesBend ? bend : -bend);
        return new Limb(Hanging(joint, hinge), Hanging(along * distance - joint, hinge));
    }

    private static Quaternion Hanging(Vector3 direction, Vector3 hinge)
    {
        var up = -Vector3.Normalize(direction);
        var basis = Matrix4x4.Identity with
        {
            X = new Vector4(hinge, 0),
            Y = new Vector4(up, 0),
            Z = new Vector4(Vector3.Cross(hinge, up), 0),
        };
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }
}
