using System.Runtime.InteropServices;

namespace Lotus.Engine.Scenes;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;

    // A stale object's descendants are all stale, so marking can stop at the first one that already is.
    private bool isWorldStale = true;

    /// <summary>Raised when the world pose changes, and not again until <see cref="WorldMatrix"/> has been read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation, localScale);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value, localScale);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetLocalPose(localPosition, localRotation, value);
    }

    /// <summary>Pitch, yaw and roll in degrees, relative to the parent.</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Pitch, yaw and roll in degrees, in the world.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The product of the scales up to the root; exact unless a turned ancestor is stretched.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward => Vector3.UnitZ.Rotated(Rotation);
    public Vector3 Right => Vector3.UnitX.Rotated(Rotation);
    public Vector3 Up => Vector3.UnitY.Rotated(Rotation);

    /// <summary>From local to world space, for row vectors as <see cref="Matrix4x4"/> has them.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isWorldStale)
                ComputeWorldMatrix();
            return ref worldMatrix;
        }
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (position == localPosition && rotation == localRotation && scale == localScale)
            return;

        (localPosition, localRotation, localScale) = (position, rotation, scale);
        InvalidateWorldPose();
    }

    public void LookAt(Vector3 point) => Rotation = Rotations.Facing(point - Position);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>An object scaled to nothing has no inside, and gives zero.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    private void ComputeWorldMatrix()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            local = Matrix4x4.CreateScale(localScale) * local;
        local.Translation = localPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        isWorldStale = false;
    }

    private void InvalidateWorldPose()
    {
        if (isWorldStale)
            return;

        isWorldStale = true;
        Moved?.Invoke();
        foreach (var child in CollectionsMarshal.AsSpan(children))
            child.InvalidateWorldPose();
    }

    /// <summary>Takes the local pose that gives the present world pose under another parent.</summary>
    private void RebaseOn(SceneObject? parent)
    {
        if (parent is null)
        {
            SetLocalPose(Position, Rotation, WorldScale);
            return;
        }

        var scale = WorldScale / parent.WorldScale;
        var rotation = Quaternion.Conjugate(parent.Rotation) * Rotation;
        SetLocalPose(parent.ToLocal(Position), rotation, scale.IsFinite() ? scale : localScale);
    }
}
