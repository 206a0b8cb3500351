namespace Lotus.Engine.Animation;

/// <summary>Moves the object of a name. What has no curve is left alone.</summary>
public sealed record PoseTrack(string Target, Curve? Position = null, Curve? Rotation = null, Curve? Scale = null)
{
    internal PoseParts Parts =>
        (Position is null ? 0 : PoseParts.Position)
        | (Rotation is null ? 0 : PoseParts.Rotation)
        | (Scale is null ? 0 : PoseParts.Scale);

    public float Length => Math.Max(Position?.Length ?? 0, Math.Max(Rotation?.Length ?? 0, Scale?.Length ?? 0));

    /// <summary>What the track sets at a time; the parts that it has no curve for are left out.</summary>
    internal LocalPose At(float time) =>
        new(
            Position?.At(time).AsVector3() ?? default,
            Rotation is null ? Quaternion.Identity : Vector4.Normalize(Rotation.At(time)).AsQuaternion(),
            Scale?.At(time).AsVector3() ?? default
        );

    /// <param name="pose">What <see cref="At"/> gave for the time.</param>
    /// <param name="weight">How far to go from the object's present pose to the track's.</param>
    internal void Apply(SceneObject target, in LocalPose pose, float weight)
    {
        var current = new LocalPose(target.LocalPosition, target.LocalRotation, target.LocalScale);
        var next = Blend(current, pose, Parts, weight);
        target.SetLocalPose(next.Position, next.Rotation, next.Scale);
    }

    /// <summary>
    /// Poses a bone in its skeleton's list. Unless it is told that the skeleton has moved already, it tells whether
    /// this changed the bone.
    /// </summary>
    /// <param name="parts">What the track moves: its <see cref="Parts"/>.</param>
    internal static bool Apply(ref LocalPose current, in LocalPose pose, PoseParts parts, float weight, bool moved)
    {
        var next = parts == PoseParts.All && weight >= 1 ? pose : Blend(current, pose, parts, weight);
        moved = moved || !next.Matches(current);
        current = next;
        return moved;
    }

    /// <summary>What posing a bone in full gives: the parts that the track moves from its pose, the rest as they were.</summary>
    internal static LocalPose Posed(in LocalPose current, in LocalPose pose, PoseParts parts) =>
        new(
            (parts & PoseParts.Position) == 0 ? current.Position : pose.Position,
            (parts & PoseParts.Rotation) == 0 ? current.Rotation : pose.Rotation,
            (parts & PoseParts.Scale) == 0 ? current.Scale : pose.Scale
        );

    private static LocalPose Blend(in LocalPose current, in LocalPose pose, PoseParts parts, float weight)
    {
        var (position, rotation, scale) = Posed(current, pose, parts);
        if (weight < 1)
        {
            position = Vector3.Lerp(current.Position, position, weight);
            rotation = Quaternion.Lerp(current.Rotation, rotation, weight);
            scale = Vector3.Lerp(current.Scale, scale, weight);
        }
        return new LocalPose(position, rotation, scale);
    }
}
