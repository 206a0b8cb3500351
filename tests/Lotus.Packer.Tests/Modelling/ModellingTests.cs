/*
 * Checks the shape builders and patches on their own, then writes models and clips with GltfWriter
 * and loads them back through Bundle, so that writer and reader are tested against each other.
 * Expected values are worked out by hand from simple solids. Damaged files are made by cutting or
 * altering bytes, and TakeErrors collects what loading them logs. VolumeOf is the shared measure
 * for whether a solid is closed and faces outward.
 */
using System.Buffers.Binary;
using Lotus.Engine;
using Lotus.Engine.Animation;
using Lotus.Engine.Assets;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;
using Lotus.Packer.Modelling;

namespace Lotus.Packer.Tests.Modelling;

public sealed class ModellingTests : EngineTest
{
    private static readonly Color Jade = Color.FromRgb(0x2F9479);

    [Fact]
    public void EverySolidIsClosedAndFacesOutward()
    {
        // The rings run from height 2 down to 0, so the loft must face outward for this order too.
        Ring[] falling = [new(2, 1, Jade), new(0, 1, Jade)];
        Ring[] sideways = [new(Vector3.Zero, Vector2.One, Jade), new(new Vector3(3, 0, 0), Vector2.One, Jade)];
        (MeshBuilder Solid, float Volume)[] solids =
        [
            (Shapes.Box(new(1, 2, 3), Jade), 6),
            (Shapes.Box(new(1, 2, 3), Jade).Move(4, 0, 0).Mirror(), 12),
            (Shapes.Cone(4, 1, 3, Jade).Rotate(40, 10, 0), 2),
            (Shapes.Blob(Vector3.One, Jade, sides: 4, bands: 2), 4 / 3f),
            (Shapes.Loft(falling, 4), 4),
            (Shapes.Tube(sideways, 4), 6),
            (Shapes.Slab([new(0, 0), new(0, 1), new(2, 1), new(2, 0)], 3, Jade), 6),
            (Shapes.Slab([new(0, 0), new(2, 0), new(2, 1), new(0, 1)], 3, Jade, rim: false), 2),
        ];

        // A closed surface has the same volume wherever it stands, so moving it off the origin
        // exposes a missing facet. Facets turned inward would make the sum negative.
        Assert.All(solids, each => Assert.Equal(each.Volume, VolumeOf(each.Solid.Move(1, 2, 3)), 0.001f));
    }

    [Fact]
    public void APatchCoversOnlyTheNearSideInsideItsOutline()
    {
        // The box spans -1 to 1 and the outline 0 to 5, so the patch is clipped to 0 to 1 in x and
        // y. It lies 0.1 above the near face, at z = 1.1; a patch on the far side as well would
        // lower the minimum.
        var patch = Shapes
            .Box(new(2), Jade)
            .Patch([new(0, 0, 0), new(5, 0, 0), new(5, 5, 0), new(0, 5, 0)], Vector3.UnitZ, Color.Red, 0.1f);

        var corners = patch.Vertices.Select(vertex => vertex.Position).ToList();
        Assert.Equal(0, Vector3.Distance(new(0, 0, 1.1f), corners.Aggregate(Vector3.Min)), 0.001f);
        Assert.Equal(0, Vector3.Distance(new(1, 1, 1.1f), corners.Aggregate(Vector3.Max)), 0.001f);
    }

    [Fact]
    public void APatchNamesTheFacetsThatItCoversWholeAndAMirrorFindsTheirImages()
    {
        var box = Shapes.Box(new(2), Jade);
        List<int> whole = [];
        List<int> part = [];
        // Patch adds the indices of wholly covered facets to the list. The outline from -2 to 2
        // covers both facets of the front; the one from 0 to 5 covers just a corner of it.
        box.Patch(Square(-2, 2), Vector3.UnitZ, Color.Red, 0.1f, whole);
        box.Patch(Square(0, 5), Vector3.UnitZ, Color.Red, 0.1f, part);

        Assert.Equal(2, whole.Count);
        Assert.All(whole, facet => Assert.Equal(1, box.Facets[facet].Center.Z, 0.001f));
        Assert.Empty(part);

        // Only facets on the right face have their centre at x = 1; those of neighbouring faces
        // lie at x = 1/3 at most.
        var right = box.Facets.ToList().FindIndex(facet => facet.Center.X > 0.99f);
        var image = box.Facets[box.IndexOfMirror(box.Facets[right])];
        Assert.Equal(0, Vector3.Distance(box.Facets[right].Center with { X = -1 }, image.Center), 0.001f);
        // A facet without an image on the other side gives -1.
        Assert.Equal(
            -1,
            box.IndexOfMirror(new Facet(new(new(5, 5, 5), Jade), new(new(6, 5, 5), Jade), new(new(5, 6, 5), Jade)))
        );

        static Vector3[] Square(float from, float to) =>
            [new(from, from, 0), new(to, from, 0), new(to, to, 0), new(from, to, 0)];
    }

    [Fact]
    public void CornersThatDifferOnlyByRoundingAreWrittenOnceAndATriangleThatCollapsesIsLeftOut()
    {
        const float Rounding = 2e-6f;
        // The first two triangles share two corners up to rounding, which leaves 4. The third has
        // two corners that fall together, so it is dropped with its vertices. The red one adds 3
        // of its own, because corners at the same place but of another colour are not merged: 7
        // vertices, 3 triangles.
        var mesh = new MeshBuilder()
            .Triangle(new(0, 0, 0), new(0, 1, 0), new(1, 0, 0), Jade)
            .Triangle(new(Rounding, 1, 0), new(1, 1, 0), new(1, -Rounding, 0), Jade)
            .Triangle(new(2, 0, 0), new(2, 1, 0), new(2 + Rounding, 1, Rounding), Jade)
            .Triangle(new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), Color.Red);
        var bytes = GltfWriter.Write(new ModelNode("Sheet") { Mesh = mesh });

        var written = Bundle.Of("land", new BundleFile("sheet.glb", bytes)).Load<SceneObject>("sheet")!;
        var welded = written.Get<MeshRenderer>()!.Mesh!;
        Assert.Equal(3, welded.TriangleCount);
        Assert.Equal(7, welded.Positions.Length);
    }

    [Fact]
    public void ASkinnedModelAndItsClipComeBackAsTheyWereWritten()
    {
        var sleeve = new MeshBuilder()
            .Triangle(new(1, 0, 0), new(1, 1, 0), new(2, 0, 0), Jade)
            .Map(vertex => vertex with { Skin = SkinWeights.Rigid("Arm") });
        var model = new ModelNode("Root")
        {
            Children = [new("Sleeve") { Mesh = sleeve }, new("Arm") { Position = new(1, 0, 0) }],
        };
        // The keys are at 0 and 2, which gives the clip its length of 2.
        var swing = new ModelTrack("Arm") { Rotations = { [0] = Quaternion.Identity, [2] = Rotations.FromYaw(90) } };
        var bundle = Bundle.Of(
            "figure",
            new BundleFile("model.glb", GltfWriter.Write(model, new ModelClip("own", false, [swing]))),
            new BundleFile("swing.glb", GltfWriter.Write(new ModelClip("swing", true, [swing])))
        );

        // Sampling moves the bones, so it is done on a copy and not on the loaded model.
        var figure = bundle.Load<SceneObject>("model")!.Copy();
        var player = figure.Get<ClipPlayer>()!;
        // Progress 1 is the end of the clip, where the arm is turned by 90 degrees. Sample then
        // applies that pose to the bones.
        player.Play("own")!.Progress = 1;
        player.Sample();

        var renderer = figure.GetInChildren<SkinnedRenderer>()!;
        var mesh = renderer.Mesh!;
        // The inverse bind pose comes first, taking (2, 0, 0) to (1, 0, 0) relative to the arm.
        // The turn makes that (0, 0, -1), and the arm's position brings it to (1, 0, -1).
        var skinning = mesh.Skin!.InverseBindPoses[0] * renderer.Bones[0]!.WorldMatrix;
        // Positions are read through the indices, so the test doesn't depend on the order in which
        // vertices were stored.
        Assert.Equal([new(1, 0, 0), new(1, 1, 0), new(2, 0, 0)], mesh.Indices.Select(index => mesh.Positions[index]));
        Assert.Equal((PackedColor)Jade, mesh.Colors[0]);
        Assert.Equal(0, Vector3.Distance(new(1, 0, -1), Vector3.Transform(new Vector3(2, 0, 0), skinning)), 0.001f);
        Assert.True(bundle.Load<Clip>("swing") is { Length: 2, Playback: Playback.Loop });
    }

    [Fact]
    public void ClipsReadTogetherAreThoseThatReadOneByOneGiveAndAreOwnedAndLoggedAlike()
    {
        var swing = new ModelTrack("Arm") { Rotations = { [0] = Quaternion.Identity, [2] = Rotations.FromYaw(90) } };
        var sway = new ModelTrack("Arm") { Positions = { [0] = Vector3.Zero, [1] = Vector3.UnitX } };
        BundleFile[] files =
        [
            new("swing.glb", GltfWriter.Write(new ModelClip("swing", true, [swing]))),
            new("sway.glb", GltfWriter.Write(new ModelClip("sway", false, [sway]))),
            new("broken.glb", GltfWriter.Write(new ModelClip("broken", false, [sway]))[..^12]),
            new("cut.glb", GltfWriter.Write(new ModelClip("cut", false, [swing]))),
        ];
        // The cut file's compressed data starts with a block of a kind that does not exist, so it cannot be read out.
        var archive = BundleFile.Zip(files);
        // The first match is the name in the file's local zip header. The two bytes before it hold
        // the length of the extra field, so name length plus extra length leads to the first data
        // byte. In 0xFF the block type bits are 11, which deflate reserves.
        var header = archive.AsSpan().IndexOf("cut.glb"u8);
        archive[header + "cut.glb".Length + BinaryPrimitives.ReadUInt16LittleEndian(archive.AsSpan(header - 2))] = 0xFF;
        // Besides the two damaged files, the list has a name that isn't in the archive and a
        // repeated one.
        string[] names = ["swing", "sway", "broken", "cut", "missing", "swing"];

        var oneByOne = Bundle.Open("motion", archive)!;
        var alone = names.Select(name => oneByOne.Load<Clip>(name)).ToArray();
        // The broken and the cut file account for the two errors; asking for a missing name logs
        // none.
        var errors = TakeErrors();
        Assert.Equal(2, errors.Length);

        // A second bundle from the same bytes starts with nothing loaded, so Preload does the
        // reading itself.
        var together = Bundle.Open("motion", archive)!;
        together.Preload<Clip>(names);
        // Preload must log the same errors in the same order. The loads that follow must add none,
        // even for the names that failed.
        Assert.Equal(errors, TakeErrors());
        var clips = names.Select(name => together.Load<Clip>(name)).ToArray();
        Assert.Empty(TakeErrors());

        Assert.Equal(
            alone.Select(clip => (clip?.Name, clip?.Length, clip?.Playback)),
            clips.Select(clip => (clip?.Name, clip?.Length, clip?.Playback))
        );
        // The repeated name yields the same object, not a second copy.
        Assert.Same(clips[0], clips[^1]);
        together.Unload();
        // Unloading the bundle must end the clips that Preload made. Names that failed are null
        // here and count as not alive.
        Assert.All(clips, clip => Assert.False(clip.IsAlive()));
    }

    [Fact]
    public void AMeshComesBackWithTheSimplerVersionThatItsNodeNames()
    {
        // Builds a new mesh at each call, so Near and Far hold separate objects.
        MeshBuilder Sleeve() =>
            Shapes.Box(Vector3.One, Jade).Map(vertex => vertex with { Skin = SkinWeights.Rigid("Arm") });
        var model = new ModelNode("Root")
        {
            Children =
            [
                new("Near") { Mesh = Sleeve(), Coarser = "Far" },
                new("Far") { Mesh = Sleeve() },
                new("Lone") { Mesh = Sleeve(), Coarser = "Missing" },
                new("Arm") { Position = new(1, 0, 0) },
            ],
        };

        var figure = Bundle
            .Of("figure", new BundleFile("model.glb", GltfWriter.Write(model)))
            .Load<SceneObject>("model");
        Mesh? MeshOf(string name) => figure!.Find(name)!.Get<SkinnedRenderer>()!.Mesh;

        // The link must be the very mesh that the Far node shows. Far names no simpler version,
        // and Lone names a node that doesn't exist; both end up with null.
        Assert.Same(MeshOf("Far"), MeshOf("Near")!.Coarser);
        Assert.Null(MeshOf("Far")!.Coarser);
        Assert.Null(MeshOf("Lone")!.Coarser);
    }

    [Fact]
    public void AMalformedModelIsAnErrorThatNamesTheFile()
    {
        // Dropping the last 40 bytes leaves a file shorter than its header states. Loading must
        // return null and log a single error, not throw.
        var bytes = GltfWriter.Write(new ModelNode("Rock") { Mesh = Shapes.Blob(Vector3.One, Jade) });
        var bundle = Bundle.Of("land", new BundleFile("rock.glb", bytes[..^40]));

        Assert.Null(bundle.Load<SceneObject>("rock"));
        Assert.Contains("rock.glb", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// Sums the signed volumes of the tetrahedra between the origin and each facet. Corners that
    /// run counter-clockwise seen from outside count as positive: (1, 0, 0), (0, 1, 0), (0, 0, 1)
    /// gives 1/6.
    /// </summary>
    private static float VolumeOf(MeshBuilder mesh) =>
        mesh.Facets.Sum(facet => Vector3.Dot(facet.A.Position, Vector3.Cross(facet.B.Position, facet.C.Position))) / 6;
}
