/*
 * Builds small meshes with known corners, and puts renderers and cameras into scene objects for
 * tests to draw. Ground and Box make the meshes, coloured alike at each vertex by Paint; Place and
 * Watch make the objects around them.
 */
namespace Lotus.Desktop.Tests.Hosting;

/// <summary>Plain meshes and objects for scenes under test.</summary>
internal static class Shapes
{
    /// <summary>A square of ground around the origin, facing up.</summary>
    public static Mesh Ground(float side, Color color)
    {
        // Corners lie at 1 either way and are scaled by half the side, so a side of 10 spans -5 to
        // 5.
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        return new("ground", [.. corners.Select(corner => corner * side / 2)], Paint(4, color), [0, 1, 2, 0, 2, 3])
        {
            Uvs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)],
        };
    }

    /// <summary>A box that stands on the origin. With a skin, its foot follows bone 0 and its top bone 2.</summary>
    public static Mesh Box(Vector3 size, Color color, bool skinned = false)
    {
        // The bits of the number choose the corner: bit 0 for x, bit 1 for y, bit 2 for z. Number
        // 5 (binary 101) is x 0.5, y 0, z 0.5 before scaling, so the foot lies at y 0.
        var corners = Enumerable
            .Range(0, 8)
            .Select(bits => new Vector3((bits & 1) - 0.5f, bits >> 1 & 1, (bits >> 2) - 0.5f) * size)
            .ToArray();
        // Corners run so that the cross product of a face's first two sides points out of the box;
        // reversing a row would turn that face inward.
        int[][] faces =
        [
            [0, 2, 3, 1],
            [5, 7, 6, 4],
            [4, 6, 2, 0],
            [1, 3, 7, 5],
            [2, 6, 7, 3],
            [4, 0, 1, 5],
        ];
        var indices = faces.SelectMany(face => new[] { face[0], face[1], face[2], face[0], face[2], face[3] });
        // The third matrix undoes a bone standing at the box's full height, so a top bone posed
        // there leaves the mesh unchanged.
        var skin = new Skin(
            ["Foot", "Unused", "Top"],
            [Matrix4x4.Identity, Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -size.Y, 0)],
            [.. corners.Select(corner => BoneWeights.Rigid(corner.Y > 0 ? 2 : 0))]
        );
        return new("box", corners, Paint(8, color), [.. indices]) { Skin = skinned ? skin : null };
    }

    /// <summary>
    /// Without a material, the renderer keeps the one it came with.
    /// </summary>
    public static MeshRenderer Place(Mesh mesh, Vector3 position = default, Material? material = null)
    {
        var renderer = new SceneObject(mesh.Name) { Position = position }.Add<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material ?? renderer.Material;
        return renderer;
    }

    public static Camera Watch(Vector3 target, Vector3 from)
    {
        var camera = new SceneObject("Camera") { Position = from }.Add<Camera>();
        camera.Owner.LookAt(target);
        return camera;
    }

    private static PackedColor[] Paint(int count, PackedColor color) => [.. Enumerable.Repeat(color, count)];
}
