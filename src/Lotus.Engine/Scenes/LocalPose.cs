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

    /// <summary>Whether the two are the same to the bit, as far as the operators of their parts tell.</summary>
    public bool Matches(in LocalPose other) =>
        Position == other.Position && Rotation == other.Rotation && Scale == other.Scale;
}
