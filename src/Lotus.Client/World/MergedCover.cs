using Lotus.Engine.Rendering;

namespace Lotus.Client.World;

/// <summary>
/// Joins the ground cover among its object's children (grass, flowers, pebbles: the still scenery that casts no
/// shadow) into one mesh for each square of ground and surface, so that a frame draws a few dozen patches where it
/// drew hundreds of tufts. A patch is culled as a whole, and drawn to the longest range of its tufts, counted from its
/// middle.
/// Cover stands below the line from the camera to the player, so none of it is ever faded out of the way.
/// </summary>
public sealed class MergedCover : Component
{
    public const string PatchesName = "Cover";

    /// <summary>Small enough that a patch reaches little beyond its tufts' own range, large enough to be few.</summary>
    private const float PatchSide = 10;

    private readonly List<Mesh> made = [];

    /// <summary>Whether a renderer on that object is cover that a patch can stand in for.</summary>
    public static bool IsCover(SceneObject scenery) =>
        scenery.Children.Count == 0
        && scenery.Components is [MeshRenderer { Enabled: true, CastsShadows: false } renderer]
        && renderer.Mesh is { Skin: null, Uvs: null } mesh
        && mesh.IsAlive()
        && renderer.Materials.Length == 1;

    protected override void OnFirstFrame()
    {
        List<MeshRenderer> cover = [];
        foreach (var scenery in Owner.Children)
        {
            if (scenery.IsActiveInHierarchy && IsCover(scenery))
                cover.Add(scenery.Get<MeshRenderer>()!);
        }
        if (cover.Count == 0)
            return;

        var patches = new SceneObject(PatchesName, Owner.Parent);
        foreach (var patch in cover.GroupBy(PatchOf))
            Add(patches, [.. patch]);
        foreach (var renderer in cover)
        {
            renderer.Owner.SetActive(false);
            renderer.Owner.Destroy();
        }
    }

    protected override void OnRelease()
    {
        foreach (var mesh in made)
            mesh.Unload();
        made.Clear();
    }

    private static (Material, bool, int, int) PatchOf(MeshRenderer renderer)
    {
        var at = renderer.Owner.Position;
        var square = (X: (int)MathF.Floor(at.X / PatchSide), Z: (int)MathF.Floor(at.Z / PatchSide));
        return (renderer.Material!, renderer.ReceivesShadows, square.X, square.Z);
    }

    private void Add(SceneObject patches, MeshRenderer[] tufts)
    {
        var middle = Vector3.Zero;
        var (vertexCount, indexCount) = (0, 0);
        foreach (var tuft in tufts)
        {
            middle += tuft.Owner.Position / tufts.Length;
            (vertexCount, indexCount) = (
                vertexCount + tuft.Mesh!.Positions.Length,
                indexCount + tuft.Mesh.Indices.Length
            );
        }

        var (positions, colors, indices) = (
            new Vector3[vertexCount],
            new PackedColor[vertexCount],
            new int[indexCount]
        );
        var (vertex, index) = (0, 0);
        var fromWorld = Matrix4x4.CreateTranslation(-middle);
        foreach (var tuft in tufts)
        {
            var mesh = tuft.Mesh!;
            var toPatch = tuft.Owner.WorldMatrix * fromWorld;
            for (var i = 0; i < mesh.Positions.Length; i++)
                positions[vertex + i] = Vector3.Transform(mesh.Positions[i], toPatch);
            mesh.Colors.CopyTo(colors, vertex);
            for (var i = 0; i < mesh.Indices.Length; i++)
                indices[index + i] = vertex + mesh.Indices[i];
            (vertex, index) = (vertex + mesh.Positions.Length, index + mesh.Indices.Length);
        }

        var first = tufts[0];
        var joined = new Mesh($"{PatchesName} {first.Material!.Name}", positions, colors, indices);
        made.Add(joined);
        var renderer = new SceneObject(PatchesName, patches) { Position = middle }.Add<MeshRenderer>();
        renderer.Mesh = joined;
        renderer.Materials = first.Materials;
        renderer.CastsShadows = false;
        renderer.ReceivesShadows = first.ReceivesShadows;
        renderer.Range = tufts.Max(tuft => tuft.Range);
    }
}
