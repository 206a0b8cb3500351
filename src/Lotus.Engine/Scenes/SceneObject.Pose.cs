using System.Runtime.InteropServices;
using Lotus.Engine.Rendering;

namespace Lotus.Engine.Scenes;

public sealed partial class SceneObject
{
    // Enough of an object to reach what marking it stale reads.
    private const int MarkedLines = 4;

    private LocalPose ownPose = LocalPose.Rest;
    private Matrix4x4 worldMatrix;

    // A stale object's descendants are all stale, so marking can stop at the first one that already is.
    private bool isWorldStale = true;

    private Action? moved;

    /// <summary>
    /// Whether a drawable of it was turned down where it stands, which marking it moved forgets, so that cameras reach
    /// the drawable again.
    /// </summary>
    internal bool HoldsTurnedDown { get; set; }

    // A bone keeps its pose in its skeleton, beside those of the other bones, and none in the fields above.
    private Skeleton? skeleton;
    private int boneIndex;

    /// <summary>
    /// Raised when the world pose changes, and not again until it has been worked out anew, as reading
    /// <see cref="WorldMatrix"/> does. A bone's may also be raised when only another bone of its skeleton moved.
    /// </summary>
    internal event Action? Moved
    {
        add
        {
            moved += value;
            skeleton?.Watch(this);
        }
        remove
        {
            moved -= value;
            if (moved is null)
                skeleton?.Unwatch(this);
        }
    }

    public Vector3 LocalPosition
    {
        get => Pose.Position;
        set => SetLocalPose(value, Pose.Rotation, Pose.Scale);
    }

    public Quaternion LocalRotation
    {
        get => Pose.Rotation;
        set => SetLocalPose(Pose.Position, value, Pose.Scale);
    }

    public Vector3 LocalScale
    {
        get => Pose.Scale;
        set => SetLocalPose(Pose.Position, Pose.Rotation, value);
    }

    /// <summary>Pitch, yaw and roll in degrees, relative to the parent.</summary>
    public Vector3 LocalAngles
    {
        get => Pose.Rotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? Pose.Position : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? Pose.Rotation : Parent.Rotation * Pose.Rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Pitch, yaw and roll in degrees, in the world.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The product of the scales up to the root; exact unless a turned ancestor is stretched.</summary>
    public Vector3 WorldScale => Parent is null ? Pose.Scale : Parent.WorldScale * Pose.Scale;

    public Vector3 Forward => Vector3.UnitZ.Rotated(Rotation);
    public Vector3 Right => Vector3.UnitX.Rotated(Rotation);
    public Vector3 Up => Vector3.UnitY.Rotated(Rotation);

    /// <summary>From local to world space, for row vectors as <see cref="Matrix4x4"/> has them.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            // A bone's is kept in its skeleton in three columns, and is widened here for the one who asks.
            if (skeleton is not null)
                worldMatrix = skeleton.WorldMatrix(boneIndex);
            else if (isWorldStale)
                ComputeWorldMatrix();
            return ref worldMatrix;
        }
    }

    /// <summary>The skeleton that keeps this bone's pose, if it is one.</summary>
    internal Skeleton? Skeleton => skeleton;

    /// <summary>Its place in its skeleton.</summary>
    internal int BoneIndex => boneIndex;

    internal bool IsWatched => moved is not null;

    private ref LocalPose Pose => ref skeleton is null ? ref ownPose : ref skeleton.LocalPose(boneIndex);

    public void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        ref var pose = ref Pose;
        var next = new LocalPose(position, rotation, scale);
        if (next.Matches(pose))
            return;

        pose = next;
        InvalidateWorldPose();
    }

    public void LookAt(Vector3 point) => Rotation = Rotations.Facing(point - Position);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>An object scaled to nothing has no inside, and gives zero.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    internal void RaiseMoved() => moved?.Invoke();

    /// <summary>Makes this a bone of a skeleton, which takes its local pose and its world matrix as they stand.</summary>
    internal void JoinSkeleton(Skeleton joined, int index, out LocalPose pose, out Matrix4x4 world)
    {
        world = WorldMatrix;
        pose = ownPose;
        (skeleton, boneIndex) = (joined, index);
    }

    /// <summary>Takes its pose back from the skeleton that is letting it go.</summary>
    /// <param name="world">Null if the skeleton is stale.</param>
    internal void LeaveSkeleton(in LocalPose pose, in Matrix4x4? world)
    {
        skeleton = null;
        ownPose = pose;
        isWorldStale = world is null;
        worldMatrix = world ?? default;
    }

    private void ComputeWorldMatrix()
    {
        worldMatrix = Parent is null ? ownPose.Matrix : ownPose.Under(Parent.WorldMatrix);
        isWorldStale = false;
    }

    internal void InvalidateWorldPose()
    {
        if (skeleton is not null)
        {
            skeleton.Invalidate();
            return;
        }
        if (isWorldStale)
            return;

        isWorldStale = true;
        if (HoldsTurnedDown)
            ForgetTurnedDown();

        // The children lie all over the heap: all are asked for before the move is told and the first is marked, so that
        // their loads overlap with both. Whoever hears of the move may change the children, so they are taken anew.
        foreach (var child in CollectionsMarshal.AsSpan(children))
            CacheLines.Fetch(child, MarkedLines);
        moved?.Invoke();
        foreach (var child in CollectionsMarshal.AsSpan(children))
            child.InvalidateWorldPose();
    }

    private void ForgetTurnedDown()
    {
        HoldsTurnedDown = false;
        foreach (var component in components)
            (component as Drawable)?.ForgetTurnedDown();
    }

    /// <summary>
    /// Starts reading the list of children that marking this object moved reaches first, so that a walk that is about
    /// to move objects which lie all over the heap can have it read a few places ahead, before
    /// <see cref="FetchChildRoom"/> and <see cref="FetchChildren"/> read on from it.
    /// </summary>
    public void FetchChildList() => CacheLines.Fetch(children, 1);

    /// <summary>Starts reading where the list of children keeps them, once the list itself has been read ahead.</summary>
    public void FetchChildRoom()
    {
        if (children is { } list)
            CacheLines.Fetch(CollectionsMarshal.AsSpan(list), 1);
    }

    /// <summary>Starts reading the children themselves, once where they are kept has been read ahead.</summary>
    public void FetchChildren()
    {
        foreach (var child in CollectionsMarshal.AsSpan(children))
            CacheLines.Fetch(child, MarkedLines);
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
        SetLocalPose(parent.ToLocal(Position), rotation, scale.IsFinite() ? scale : Pose.Scale);
    }
}
