using Lotus.Engine.Animation;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;

namespace Lotus.Engine.Tests.Rendering;

/// <summary>
/// The order in which a camera comes to its drawables, seen in the draws of one distance, which keep it: those of a
/// figure side by side, the rest as they came.
/// </summary>
public sealed class WalkOrderTests : EngineTest
{
    private static readonly Vector3 Spot = Vector3.UnitZ * 10;

    private readonly Dictionary<string, SceneObject> figures = [];

    public WalkOrderTests()
    {
        new SceneObject("Camera").Add<Camera>();

        // Out of sight, so that the few gaps that a figure leaves are kept for the next of its meshes.
        for (var i = 0; i < 20; i++)
            Plain("behind").Owner.Position = -Spot;
    }

    [Fact]
    public void AFiguresMeshesComeTogetherAndTheRestKeepTheirOrderAsTheyComeAndGo()
    {
        var (a1, _, _, a2, _, _) = (
            Part("A", "a1"),
            Plain("p1"),
            Part("B", "b1"),
            Part("A", "a2"),
            Plain("p2"),
            Part("B", "b2")
        );
        RunFrames(2);
        Assert.Equal(["A", "A", "p1", "B", "B", "p2"], Walked());

        // As a figure nears, a finer mesh takes the place of its simpler one: new, or shown again before the other goes.
        a1.Enabled = false;
        var a3 = Part("A", "a3");
        RunFrames(2);
        Assert.Equal(["A", "A", "p1", "B", "B", "p2"], Walked());
        Assert.Contains("a3", Walked(byName: true));

        a1.Enabled = true;
        a3.Enabled = false;
        a2.Enabled = false;
        a2.Enabled = true;
        RunFrames(2);
        Assert.Equal(["A", "A", "p1", "B", "B", "p2"], Walked());
        Assert.DoesNotContain("a3", Walked(byName: true));

        // A figure that leaves, and another that comes, leave the rest as they were.
        figures["B"].SetActive(false);
        Part("C", "c1");
        Plain("p3");
        Part("C", "c2");
        RunFrames(2);
        Assert.Equal(["A", "A", "p1", "p2", "C", "C", "p3"], Walked());
    }

    /// <summary>The meshes drawn, in their order: each of a figure by the figure's name, unless asked for by its own.</summary>
    private static string[] Walked(bool byName = false) =>
        [
            .. Graphics
                .Frame.Views[0]
                .Solids.ToArray()
                .Select(item =>
                    item.Mesh.Skin is null || byName ? item.Mesh.Name : item.Mesh.Name[..1].ToUpperInvariant()
                ),
        ];

    private SkinnedRenderer Part(string figure, string name)
    {
        if (!figures.TryGetValue(figure, out var root))
        {
            root = figures[figure] = new SceneObject(figure) { Position = Spot };
            _ = new SceneObject("Hips", root);
            var player = root.Add<ClipPlayer>();
            player.Add(
                new Clip("bob", Playback.Loop, [new PoseTrack("Hips", new Curve([0, 1], [default, Vector4.UnitY]))])
            );
            player.Play("bob");
        }
        var part = new SceneObject(name, root).Add<SkinnedRenderer>();
        part.Mesh = new Mesh(name, [default, Vector3.UnitY, Vector3.UnitX], new PackedColor[3], [0, 1, 2])
        {
            Skin = new Skin(["Hips"], [Matrix4x4.Identity], [.. Enumerable.Repeat(BoneWeights.Rigid(0), 3)]),
        };
        part.RebindBones(bone => root.Find(bone));
        return part;
    }

    private static MeshRenderer Plain(string name)
    {
        var renderer = new SceneObject(name) { Position = Spot }.Add<MeshRenderer>();
        // Centred on its object, as a figure's extent is, so that their distances are the same.
        renderer.Mesh = new Mesh(name, [-Vector3.One, Vector3.One, Vector3.UnitX], new PackedColor[3], [0, 1, 2]);
        return renderer;
    }
}
