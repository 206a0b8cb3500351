using Lotus.Engine.UI;

namespace Lotus.Client.Core;

/// <summary>Each of these does nothing when an object is null or destroyed.</summary>
public static class VL_TRANSFORM_EXTENTIONS
{
    /// <summary>The children leave the tree at once, though they are destroyed only at the end of the frame.</summary>
    public static void DestroyAllChildren(this SceneObject? parent)
    {
        while (parent.IsAlive() && parent.Children is [.., var child])
        {
            child.SetParent(null);
            child.Destroy();
        }
    }

    /// <summary>The first object of that name: the root itself, then parents before children.</summary>
    public static SceneObject? FindChildByName(this SceneObject? root, string name) =>
        root.IsAlive() ? root.FindDescendant(name) : null;

    public static void AttachChild(this SceneObject? parent, SceneObject? child) => parent.AttachChildObj(child);

    public static void AttachChild(
        this SceneObject? parent,
        SceneObject? child,
        Vector3 position,
        Quaternion rotation,
        Vector3 scale
    ) => parent.AttachChildObj(child, position, rotation, scale);

    public static void AttachChildUI(this Widget? parent, Widget? child) => parent.AttachChildUIObj(child?.Owner);

    public static void AttachChildUI(
        this Widget? parent,
        Widget? child,
        Vector2 offset,
        Quaternion rotation,
        Vector3 scale
    ) => parent.AttachChildUIObj(child?.Owner, offset, rotation, scale);

    public static void AttachChildUIObj(this Widget? parent, SceneObject? child) =>
        parent?.Owner.AttachChildUIObj(child);

    public static void AttachChildUIObj(
        this Widget? parent,
        SceneObject? child,
        Vector2 offset,
        Quaternion rotation,
        Vector3 scale
    ) => parent?.Owner.AttachChildUIObj(child, offset, rotation, scale);
}
