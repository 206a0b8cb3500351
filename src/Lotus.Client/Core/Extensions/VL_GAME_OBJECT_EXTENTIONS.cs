/*
 * Scene tree helpers that check the objects are alive before they touch them. The short attach
 * overloads fill in a neutral pose and hand over to the full ones, which re-parent first and then
 * set the local values. The widget variant sets a 2D offset on the child's Widget in place of a
 * position.
 */
using Lotus.Engine.UI;

namespace Lotus.Client.Core;

/// <summary>Each of these does nothing when an object is null or destroyed.</summary>
public static class VL_GAME_OBJECT_EXTENTIONS
{
    public static void SafeDestroy(this SceneObject? target, float delay = 0)
    {
        if (target.IsAlive())
            target.Destroy(delay);
    }

    public static void SetLayerRecurs(this SceneObject? target, int layer)
    {
        if (!target.IsAlive())
            return;

        target.Layer = layer;
        // Recursion carries the layer down the whole subtree; a child that is no longer alive is
        // skipped together with its own children.
        for (var i = 0; i < target.Children.Count; i++)
            target.Children[i].SetLayerRecurs(layer);
    }

    /// <summary>Re-parents the child and resets its local pose.</summary>
    public static void AttachChildObj(this SceneObject? parent, SceneObject? child) =>
        parent.AttachChildObj(child, Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static void AttachChildObj(
        this SceneObject? parent,
        SceneObject? child,
        Vector3 position,
        Quaternion rotation,
        Vector3 scale
    )
    {
        if (!parent.IsAlive() || !child.IsAlive())
            return;

        // The pose is applied after the re-parenting, so its numbers are relative to the new
        // parent.
        child.SetParent(parent);
        child.SetLocalPose(position, rotation, scale);
    }

    /// <summary>Re-parents a widget's object, and resets its offset, rotation and scale.</summary>
    public static void AttachChildUIObj(this SceneObject? parent, SceneObject? child) =>
        parent.AttachChildUIObj(child, Vector2.Zero, Quaternion.Identity, Vector3.One);

    public static void AttachChildUIObj(
        this SceneObject? parent,
        SceneObject? child,
        Vector2 offset,
        Quaternion rotation,
        Vector3 scale
    )
    {
        // A living child that has no Widget is also left where it was, because the test comes
        // before any change.
        if (!parent.IsAlive() || !child.IsAlive() || !child.TryGet(out Widget? widget))
            return;

        child.SetParent(parent);
        child.LocalScale = scale;
        child.LocalRotation = rotation;
        widget.Offset = offset;
    }
}
