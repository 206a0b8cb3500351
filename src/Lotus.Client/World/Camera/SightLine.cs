using System.Runtime.InteropServices;
using Lotus.Engine.Rendering;

namespace Lotus.Client.World;

/// <summary>
/// Lets the player be seen through the scenery that stands between the camera and the player: a tree's crown, the
/// eaves of a roof. The camera does not stop at them, or it would jump at every tree it passes.
/// </summary>
internal sealed class SightLine
{
    public const float FadedSeeThrough = 0.7f;

    private const string SceneryName = "Props";
    private const float FadeSeconds = 0.3f;

    /// <summary>Scenery farther than this from the line, counting from its origin, is not looked at closely.</summary>
    private const float LargestScenery = 24;

    /// <summary>Several times the scenery that stands in the way at once.</summary>
    private const int FadesRoom = 16;

    private readonly List<MeshRenderer> scenery = [];

    // Kept in the list itself, so that a fade that begins makes nothing: as an object of its own, each of the hunt's
    // walks past a tree made one, 32 bytes.
    private readonly List<Fade> fades = new(FadesRoom);
    private SceneObject? sceneryRoot;
    private bool hasGathered;

    public void Update(Vector3 lens, Vector3 focus, float deltaTime)
    {
        if (!hasGathered || sceneryRoot is not null && !sceneryRoot.IsAlive())
            Gather();

        var middle = (lens + focus) / 2;
        var reach = Vector3.Distance(lens, focus) / 2 + LargestScenery;
        foreach (ref var fade in CollectionsMarshal.AsSpan(fades))
            fade.IsInTheWay = false;
        foreach (var renderer in scenery)
        {
            if (
                renderer.IsAlive()
                && renderer.Mesh is { } mesh
                && Vector3.DistanceSquared(renderer.Owner.Position, middle) < reach * reach
                && Crosses(renderer.Owner.WorldMatrix, mesh.Bounds, lens, focus)
            )
                FadeOf(renderer).IsInTheWay = true;
        }

        var step = deltaTime / FadeSeconds * FadedSeeThrough;
        for (var i = fades.Count - 1; i >= 0; i--)
        {
            ref var fade = ref CollectionsMarshal.AsSpan(fades)[i];
            fade.Amount = Math.Clamp(fade.Amount + (fade.IsInTheWay ? step : -step), 0, FadedSeeThrough);
            if (fade.Renderer.IsAlive())
                foreach (var material in fade.Renderer.Materials)
                    material.SeeThrough = fade.Amount;
            if (fade.Amount <= 0 || !fade.Renderer.IsAlive())
                fades.RemoveAt(i);
        }
    }

    private void Gather()
    {
        hasGathered = true;
        scenery.Clear();
        sceneryRoot = Stage
            .Roots.Select(root => root.FindDescendant(SceneryName))
            .FirstOrDefault(found => found != null);
        sceneryRoot?.GetAllInChildren(includeInactive: false, scenery);
    }

    private ref Fade FadeOf(MeshRenderer renderer)
    {
        var all = CollectionsMarshal.AsSpan(fades);
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Renderer == renderer)
                return ref all[i];
        }

        // Scenery shares its surfaces with every copy of itself, which must stay whole.
        renderer.OwnMaterials();
        fades.Add(new Fade(renderer));
        return ref CollectionsMarshal.AsSpan(fades)[^1];
    }

    /// <summary>Whether the line from one point to another passes through a box that a matrix places.</summary>
    private static bool Crosses(in Matrix4x4 world, Bounds box, Vector3 from, Vector3 to)
    {
        if (!Matrix4x4.Invert(world, out var toLocal))
            return false;

        var start = Vector3.Transform(from, toLocal);
        var along = Vector3.Transform(to, toLocal) - start;
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(along[axis]) < 1e-6f)
            {
                if (start[axis] < box.Min[axis] || start[axis] > box.Max[axis])
                    return false;
                continue;
            }

            var near = (box.Min[axis] - start[axis]) / along[axis];
            var far = (box.Max[axis] - start[axis]) / along[axis];
            if (near > far)
                (near, far) = (far, near);
            (enter, leave) = (MathF.Max(enter, near), MathF.Min(leave, far));
            if (enter > leave)
                return false;
        }
        return true;
    }

    private struct Fade(MeshRenderer renderer)
    {
        public MeshRenderer Renderer { get; } = renderer;
        public float Amount { get; set; }
        public bool IsInTheWay { get; set; }
    }
}
