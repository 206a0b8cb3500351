/*
 * Checks that MergedCover replaces small shadowless meshes by merged patches without changing what
 * is drawn. Each test hangs tufts under the props object, adds the component there, runs two
 * frames and looks for the patches under the land, the parent of the props. WorldTriangles turns
 * meshes into sortable text, so that the tufts before the merge and the patches after it can be
 * compared whatever order their triangles are in.
 */
using Lotus.Client.World;
using Lotus.Engine;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;

namespace Lotus.Client.Tests.World;

public sealed class MergedCoverTests : EngineTest
{
    private static readonly Material Leaves = new("leaves");

    /// <summary>
    /// Lies off the origin, so that a merge which confuses local and world positions moves the
    /// compared triangles.
    /// </summary>
    private readonly SceneObject land = new("Land") { Position = new Vector3(100, 2, -50) };
    private readonly SceneObject props;

    /// <summary>
    /// Set in the constructor because a field initialiser cannot refer to another instance field.
    /// </summary>
    public MergedCoverTests() => props = new SceneObject("Props", land);

    [Fact]
    public void PatchesHoldTheSameTrianglesInTheWorldAsTheTuftsTheyReplace()
    {
        var tufts = new[]
        {
            Tuft(new Vector3(101, 2, -41), yaw: 0, scale: 1, range: 55),
            Tuft(new Vector3(103, 2.4f, -42), yaw: 130, scale: 1.3f, range: 58),
            Tuft(new Vector3(140, 1, -20), yaw: 45, scale: 0.8f, range: 52),
            Tuft(new Vector3(102, 2, -43), yaw: 90, scale: 1, range: 55, material: Leaves),
        };
        // Has to be worked out into a list before the merge, which destroys the tufts it reads.
        var expected = tufts.SelectMany(WorldTriangles).Order().ToList();
        props.Add<MergedCover>();

        RunFrames(2);

        var patches = Patches();
        Assert.Equal(expected, patches.SelectMany(WorldTriangles).Order().ToList());
        // Four tufts become three patches. The first two are close together and share a material,
        // so they merge and take the longer range, 58 of 55 and 58. The third stands some 40 units
        // away and keeps 52; the fourth is near but has another material and keeps 55.
        Assert.Equal([52, 55, 58], patches.Select(patch => patch.Range).Order());
        Assert.All(tufts, tuft => Assert.False(tuft.IsAlive()));
        Assert.All(patches, patch => Assert.False(patch.CastsShadows));
    }

    [Fact]
    public void WhatCastsAShadowOrCarriesMoreThanAMeshStaysAsItIs()
    {
        var tree = Tuft(new Vector3(101, 2, -49), yaw: 0, scale: 1, range: 90);
        tree.CastsShadows = true;
        var lantern = Tuft(new Vector3(103, 2, -49), yaw: 0, scale: 1, range: 70);
        // The child object is what makes the lantern more than a mesh; merging it away would take
        // the flame with it.
        _ = new SceneObject("Flame", lantern.Owner);
        // An ordinary tuft beside the other two. Its disappearance proves that the merge ran,
        // without which the checks on the tree and the lantern would mean nothing.
        var grass = Tuft(new Vector3(105, 2, -49), yaw: 0, scale: 1, range: 55);
        props.Add<MergedCover>();

        RunFrames(2);

        Assert.True(tree.IsAlive() && tree.Owner.IsActiveInHierarchy);
        Assert.True(lantern.IsAlive() && lantern.Owner.IsActiveInHierarchy);
        Assert.False(grass.IsAlive());
        Assert.Single(Patches());
    }

    /// <summary>
    /// Fails on a null reference when no patches object has been made, so it is only for use after
    /// a merge.
    /// </summary>
    private List<MeshRenderer> Patches() =>
        land.FindDescendant(MergedCover.PatchesName)!.GetAllInChildren<MeshRenderer>();

    /// <summary>
    /// The parent is given to the constructor and the position is set after it, so the place is a
    /// world position although the tuft hangs under the props.
    /// </summary>
    private MeshRenderer Tuft(Vector3 at, float yaw, float scale, float range, Material? material = null)
    {
        var tuft = new SceneObject("Tuft", props)
        {
            Position = at,
            Angles = new Vector3(0, yaw, 0),
            LocalScale = new Vector3(scale),
        }.Add<MeshRenderer>();
        // Two triangles that share an edge, with a different colour at each corner, so that
        // swapped vertices or colours show in the comparison.
        tuft.Mesh = new Mesh(
            "tuft",
            [new(0, 0, 0), new(0.2f, 0, 0), new(0, 0.6f, 0.1f), new(-0.2f, 0, 0.1f)],
            [new(10, 200, 30), new(20, 180, 40), new(200, 220, 90), new(15, 190, 35)],
            [0, 1, 2, 0, 2, 3]
        );
        // Without a material given, the renderer keeps the one it came with, whose name
        // WorldTriangles reads.
        tuft.Material = material ?? tuft.Material;
        tuft.CastsShadows = false;
        tuft.Range = range;
        return tuft;
    }

    /// <summary>Each triangle as its corners in the world, with their colours, starting from its least corner.</summary>
    private static IEnumerable<string> WorldTriangles(MeshRenderer renderer)
    {
        var mesh = renderer.Mesh!;
        var world = renderer.Owner.WorldMatrix;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = Enumerable
                .Range(i, 3)
                .Select(corner => mesh.Indices[corner])
                .Select(vertex => Text(Vector3.Transform(mesh.Positions[vertex], world), mesh.Colors[vertex]))
                .ToArray();
            // Turns the corners round without reordering them, so the winding still counts.
            // Corners 2 3 1 become 1 2 3, while the flipped triangle 3 2 1 becomes 1 3 2 and stays
            // different.
            var first = Array.IndexOf(corners, corners.Min(StringComparer.Ordinal));
            yield return $"{renderer.Material!.Name}: {string.Join(" | ", corners[first..].Concat(corners[..first]))}";
        }
    }

    /// <summary>
    /// Three decimals absorb the rounding differences between transforming a tuft and transforming
    /// a patch.
    /// </summary>
    private static string Text(Vector3 point, PackedColor color) =>
        FormattableString.Invariant($"{point.X:0.000} {point.Y:0.000} {point.Z:0.000} {color.R} {color.G} {color.B}");
}
