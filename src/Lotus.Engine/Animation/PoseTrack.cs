namespace Lotus.Engine.Animation;

/// <summary>Moves the object of a name. What has no curve is left alone.</summary>
public sealed record PoseTrack(string Target, Curve? Position = null, Curve? Rotation = null, Curve? Scale = null)
{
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
        var position = Position is null ? target.LocalPosition : pose.Position;
        var rotation = Rotation is null ? target.LocalRotation : pose.Rotation;
        var scale = Scale is null ? target.LocalScale : pose.Scale;
        if (weight < 1)
        {
            position = Vector3.Lerp(target.LocalPosition, position, weight);
            rotation = Quaternion.Lerp(target.LocalRotation, rotation, weight);
            scale = Vector3.Lerp(target.LocalScale, scale, weight);
        }
        target.SetLocalPose(position, rotation, scale);
    }
}

/// <summary>A pose relative to the parent.</summary>
internal readonly record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale);
