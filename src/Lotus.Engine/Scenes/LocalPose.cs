namespace Lotus.Engine.Scenes;

/// <summary>A pose relative to the parent.</summary>
internal readonly record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static readonly LocalPose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>From the parent's space, for row vectors; the scale comes first, then the turn, then the move.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var local = Matrix4x4.CreateFromQuaternion(Rotation);
            if (Scale != Vector3.One)
                local = Matrix4x4.CreateScale(Scale) * local;
            local.Translation = Position;
            return local;
        }
    }

    /// <summary>
    /// The world matrix of an object so posed under a parent: <see cref="Matrix"/> times the parent's, in fewer steps,
    /// since the pose's own matrix has no projection to carry.
    /// </summary>
    public Matrix4x4 Under(in Matrix4x4 parent)
    {
        var (x, y, z, w) = (Rotation.X, Rotation.Y, Rotation.Z, Rotation.W);
        float xx = x * x,
            yy = y * y,
            zz = z * z;
        float xy = x * y,
            xz = x * z,
            yz = y * z;
        float wx = w * x,
            wy = w * y,
            wz = w * z;
        var (right, up, ahead) = (parent.X, parent.Y, parent.Z);
        return Matrix4x4.Create(
            (right * (1 - 2 * (yy + zz)) + up * (2 * (xy + wz)) + ahead * (2 * (xz - wy))) * Scale.X,
            (right * (2 * (xy - wz)) + up * (1 - 2 * (zz + xx)) + ahead * (2 * (yz + wx))) * Scale.Y,
            (right * (2 * (xz + wy)) + up * (2 * (yz - wx)) + ahead * (1 - 2 * (yy + xx))) * Scale.Z,
            right * Position.X + up * Position.Y + ahead * Position.Z + parent.W
        );
    }

    /// <summary>Whether the two are the same to the bit, as far as the operators of their parts tell.</summary>
    public bool Matches(in LocalPose other) =>
        Position == other.Position && Rotation == other.Rotation && Scale == other.Scale;
}
