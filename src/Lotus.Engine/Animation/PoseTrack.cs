namespace Lotus.Engine.Animation;

/// <summary>Moves the object of a name. What has no curve is left alone.</summary>
public sealed record PoseTrack(string Target, Curve? Position = null, Curve? Rotation = null, Curve? Scale = null)
{
    public float Length => Math.Max(Position?.Length ?? 0, Math.Max(Rotation?.Length ?? 0, Scale?.Length ?? 0));

    /// <param name="weight">How far to go from the object's present pose to the track's.</param>
    internal void Apply(SceneObject target, float time, float weight)
    {
        var position = Position?.At(time).AsVector3() ?? target.LocalPosition;
        var rotation = Rotation is null ? target.LocalRotation : Vector4.Normalize(Rotation.At(time)).AsQuaternion();
        var scale = Scale?.At(time).AsVector3() ?? target.LocalScale;
        if (weight < 1)
        {
            position = Vector3.Lerp(target.LocalPosition, position, weight);
            rotation = Quaternion.Lerp(target.LocalRotation, rotation, weight);
            scale = Vector3.Lerp(target.LocalScale, scale, weight);
        }
        target.SetLocalPose(position, rotation, scale);
    }
}
