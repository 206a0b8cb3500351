using System.Runtime.InteropServices;
using Lotus.Engine.Animation;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;

namespace Lotus.Engine.Tests.Rendering;

/// <summary>
/// Figures posed on a work crew once the walk over the drawables is done, against the same figures posed as the walk
/// comes to them: two crowds alike in every way, on two layers, each seen by a camera of its own.
/// </summary>
public sealed class FigurePosingTests : EngineTest
{
    private const int Figures = FigurePosing.FewestFigures + 8;
    private const int WalkedLayer = 1;
    private const int CrewLayer = 2;
    private static readonly string[] BoneNames = ["Hips", "Spine", "Head", "Leg", "Foot"];

    // Shared by both crowds, as a model's copies share them, so that their draws are alike to the last field.
    private readonly Clip sway = SwayClips.Sway("sway", 1);
    private readonly Clip bow = SwayClips.Sway("bow", -2);
    private readonly Mesh body = Part("Body", [0, 1, 2, 3, 4]);
    private readonly Mesh sleeves = Part("Sleeves", [1, 2, 2, 1, 2]);

    // Of one bone, so that the walk poses it itself, amid meshes that it leaves to the crew.
    private readonly Mesh hat = Part("Hat", [2, 2, 2, 2, 2]);

    [Fact]
    public void FiguresPosedOnACrewHaveTheMatricesAndDrawsOfFiguresPosedInTheWalkToTheBit()
    {
        var (walkedEye, crewEye) = (Eye(WalkedLayer), Eye(CrewLayer));
        var walked = Enumerable.Range(0, Figures).Select(i => Figure(i, WalkedLayer, body, sleeves)).ToArray();
        var crewed = Enumerable.Range(0, Figures).Select(i => Figure(i, CrewLayer, body, sleeves)).ToArray();
        using var crew = new WorkCrew(3);
        Host.Step = 0.1;
        var (walkedView, crewView) = (new View(), new View());

        for (var frame = 0; frame < 4; frame++)
        {
            // Some begin to fade into another clip, so that their poses are settled as they are worked out.
            if (frame == 1)
            {
                foreach (var players in new[] { walked, crewed })
                {
                    for (var i = 3; i < Figures; i += 4)
                        players[i].Play("bow");
                }
            }
            RunFrames();
            walkedView.Fill(walkedEye, crew: null);
            crewView.Fill(crewEye, crew);

            Assert.True(
                MemoryMarshal.AsBytes(walkedView.Matrices).SequenceEqual(MemoryMarshal.AsBytes(crewView.Matrices))
            );
            Assert.Equal(walkedView.Solids.ToArray(), crewView.Solids.ToArray());
            Assert.Equal(walkedView.ShadowCasters.ToArray(), crewView.ShadowCasters.ToArray());
        }

        // Near, farther and far away: each figure casts its own shape, a coarser copy, or a rounded shape.
        var casters = walkedView.ShadowCasters.ToArray().Select(caster => caster.Mesh).ToHashSet();
        Assert.Superset(
            new HashSet<Mesh>([body, ShadowShape.Mesh, CoarseShadow.Of(body).Mesh, CoarseShadow.Of(sleeves).Mesh]),
            casters
        );
        Assert.Equal(2 * Figures, walkedView.Solids.Length);
    }

    [Fact]
    public void AWalkThatComesToFiguresWhileTheCrewPosesThemForAnotherViewFindsThemPosedAsTheWalkPosesThem()
    {
        // The last few figures of each crowd are seen by a second camera too, which comes to them as soon as the crew
        // is started on the first's, long before it is done; each has a mesh that the walk poses itself.
        var walkedEyes = (Eye(WalkedLayer, WalkedLayer + 2), Eye(WalkedLayer + 2));
        var crewEyes = (Eye(CrewLayer, CrewLayer + 2), Eye(CrewLayer + 2));
        var crewed = Enumerable.Range(0, Figures).Select(i => Figure(i, CrewLayer, hat, body)).ToArray();
        var walked = Enumerable.Range(0, Figures).Select(i => Figure(i, WalkedLayer, hat, body)).ToArray();
        foreach (var player in crewed[^8..].Concat(walked[^8..]))
        {
            foreach (var part in player.Owner.GetAllInChildren<Renderer>())
                part.Owner.Layer = player.Owner.Layer + 2;
        }
        // One helper, so that the crew is long at its job.
        using var crew = new WorkCrew(1);
        Host.Step = 0.1;
        View[] walkedViews = [new(), new()];
        View[] crewViews = [new(), new()];

        for (var frame = 0; frame < 20; frame++)
        {
            RunFrames();
            walkedViews[0].Fill(walkedEyes.Item1, crew: null);
            walkedViews[1].Fill(walkedEyes.Item2, crew: null);
            crewViews[0].Fill(crewEyes.Item1, crew);
            crewViews[1].Fill(crewEyes.Item2, crew);

            for (var i = 0; i < 2; i++)
            {
                var walkedMatrices = MemoryMarshal.AsBytes(walkedViews[i].Matrices);
                Assert.True(walkedMatrices.SequenceEqual(MemoryMarshal.AsBytes(crewViews[i].Matrices)));
            }
        }
        Assert.Equal(2 * 8, crewViews[1].Solids.Length);
    }

    [Fact]
    public void ACameraThatHangsOnAFigurePosedOnTheCrewForAnotherViewIsAimedAsInTheWalk()
    {
        // Each second camera hangs on the head of the first figure that the crew takes, and is aimed as soon as the crew
        // is started; reading its turn settles the pose that the head's skeleton owes, and its place works the
        // skeleton out.
        var crewed = Enumerable.Range(0, Figures).Select(i => Figure(i, CrewLayer, body, sleeves)).ToArray();
        var walked = Enumerable.Range(0, Figures).Select(i => Figure(i, WalkedLayer, body, sleeves)).ToArray();
        var (crewEye, walkedEye) = (Eye(CrewLayer), Eye(WalkedLayer));
        var (crewHead, walkedHead) = (Eye(CrewLayer + 2), Eye(WalkedLayer + 2));
        crewHead.Owner.SetParent(crewed[0].Owner.FindDescendant("Head")!);
        walkedHead.Owner.SetParent(walked[0].Owner.FindDescendant("Head")!);
        using var crew = new WorkCrew(3);
        Host.Step = 0.05;
        View[] crewViews = [new(), new()];
        View[] walkedViews = [new(), new()];

        for (var frame = 0; frame < 60; frame++)
        {
            if (frame % 10 == 5)
            {
                // Fading into another clip, the skeletons owe poses that are settled as they are read.
                crewed[0].Play(frame % 20 == 5 ? "bow" : "sway");
                walked[0].Play(frame % 20 == 5 ? "bow" : "sway");
            }
            RunFrames();
            walkedViews[0].Fill(walkedEye, crew: null);
            walkedViews[1].Fill(walkedHead, crew: null);
            crewViews[0].Fill(crewEye, crew);
            crewViews[1].Fill(crewHead, crew);

            Assert.Equal(walkedViews[1].ViewProjection, crewViews[1].ViewProjection);
            var walkedMatrices = MemoryMarshal.AsBytes(walkedViews[0].Matrices);
            Assert.True(walkedMatrices.SequenceEqual(MemoryMarshal.AsBytes(crewViews[0].Matrices)));
        }
    }

    [Fact]
    public void AWalkThatThrowsLeavesTheFiguresThatItCameToPosedAsTheWalkPosesThem()
    {
        // A drawable that throws is shown after every figure, on a layer that both cameras see.
        for (var i = 0; i < Figures; i++)
            (_, _) = (Figure(i, CrewLayer, body, sleeves), Figure(i, WalkedLayer, body, sleeves));
        _ = new SceneObject("Fault") { Layer = CrewLayer + 2 }.Add<Faulty>();
        var (crewEye, walkedEye) = (Eye(CrewLayer, CrewLayer + 2), Eye(WalkedLayer, CrewLayer + 2));
        using var crew = new WorkCrew(3);
        var (crewView, walkedView) = (new View(), new View());

        RunFrames();
        Assert.Throws<InvalidOperationException>(() => walkedView.Fill(walkedEye, crew: null));
        Assert.Throws<InvalidOperationException>(() => crewView.Fill(crewEye, crew));

        var walkedMatrices = MemoryMarshal.AsBytes(walkedView.Matrices);
        Assert.False(walkedMatrices.IsEmpty);
        Assert.True(walkedMatrices.SequenceEqual(MemoryMarshal.AsBytes(crewView.Matrices)));
    }

    private static Camera Eye(params int[] layers)
    {
        // Not shown, so that only the test fills its views.
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.LayerMask = layers.Aggregate(0, (mask, layer) => mask | 1 << layer);
        camera.Enabled = false;
        return camera;
    }

    /// <summary>One of a crowd, in rows of eight, each row farther; some play their clip in step with others.</summary>
    private ClipPlayer Figure(int index, int layer, params Mesh[] meshes)
    {
        var place = new Vector3(index % 8 - 3.5f, 0, 6 + index / 8 * 1.5f);
        var figure = new SceneObject("Figure") { Layer = layer, Position = place };
        var hips = new SceneObject("Hips", figure) { LocalPosition = new(0, 1, 0) };
        var spine = new SceneObject("Spine", hips) { LocalPosition = new(0, 0.5f, 0) };
        _ = new SceneObject("Head", spine) { LocalPosition = new(0, 0.5f, 0) };
        var leg = new SceneObject("Leg", hips) { LocalPosition = new(0.2f, -0.1f, 0) };
        _ = new SceneObject("Foot", leg) { LocalPosition = new(0, -0.8f, 0) };

        var player = figure.Add<ClipPlayer>();
        (player.Fade, player.Clips) = (0.5f, [sway, bow]);
        foreach (var mesh in meshes)
        {
            var part = new SceneObject(mesh.Name, figure).Add<SkinnedRenderer>();
            part.Mesh = mesh;
            part.RebindBones(name => figure.FindDescendant(name));
        }
        player.Play("sway")!.Time = index % 3 * 0.4f;
        return player;
    }

    /// <summary>A mesh of a vertex on each of the bones named, at its rest place.</summary>
    private static Mesh Part(string name, byte[] boneOfVertex)
    {
        Vector3[] rest = [new(0, 1, 0), new(0, 1.5f, 0), new(0, 2, 0), new(0.2f, 0.9f, 0), new(0.2f, 0.1f, 0)];
        var inverseBindPoses = Array.ConvertAll(rest, place => Matrix4x4.CreateTranslation(-place));
        return new Mesh(
            name,
            [.. boneOfVertex.Select((bone, i) => rest[bone] + new Vector3(0.1f * i, 0, 0.05f * i))],
            new PackedColor[boneOfVertex.Length],
            [0, 1, 2, 2, 3, 4]
        )
        {
            Skin = new Skin(BoneNames, inverseBindPoses, [.. boneOfVertex.Select(bone => BoneWeights.Rigid(bone))]),
        };
    }

    private sealed class Faulty : Drawable
    {
        internal override void Draw(View view) => throw new InvalidOperationException("A drawable's fault.");
    }
}
