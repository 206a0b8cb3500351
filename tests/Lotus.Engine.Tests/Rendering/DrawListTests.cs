/*
 * Runs whole frames over small scenes and inspects the views they leave in Graphics.Frame: which
 * drawables became solids, translucents or shadow casters, in what order, with which mesh and
 * matrices. Tests place triangles along +Z with Place, run frames, and read the result back as Z
 * positions with Distances, so a number such as 10 names the drawable put there. Several tests
 * change one thing after frames of rest, to catch stale culling or shadow results. Others compare
 * the thread's allocated bytes before and after, so what is created once must be created before
 * the measurement begins.
 */
using Lotus.Engine.Animation;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;
using Lotus.Testing;

namespace Lotus.Engine.Tests.Rendering;

public sealed class DrawListTests : EngineTest
{
    /// <summary>
    /// One unit in size and with a corner at its origin, so its object's position decides whether
    /// it is in sight.
    /// </summary>
    private static readonly Mesh Triangle = new(
        "",
        [default, Vector3.UnitY, Vector3.UnitX],
        new PackedColor[3],
        [0, 1, 2]
    );

    /// <summary>
    /// Stays at the origin looking along +Z unless a test moves it, so a positive Z is ahead and a
    /// negative one behind.
    /// </summary>
    private readonly Camera camera = new SceneObject("Camera").Add<Camera>();

    /// <summary>
    /// Looked up anew at each use, so it shows the latest frame; a test must run a frame before it
    /// reads this.
    /// </summary>
    private static View View => Graphics.Frame.Views[0];

    [Fact]
    public void OnlyWhatIsInSightIsDrawnThoughUnseenThingsCastShadows()
    {
        var ahead = Place(10);
        var behind = Place(-5);
        // Fog hides this one completely, while the one at 600 is farther off but drawn, because
        // its material lets fog cover it by half at most.
        var inFog = Place(500);
        Place(600, new Material("peak") { MaxFog = 0.5f });
        Place(20).Enabled = false;
        Place(30).Owner.Layer = 3;
        camera.LayerMask = ~(1 << 3);

        RunFrames();

        Assert.Equal([10, 600], Distances(View.Solids));
        // The one behind the camera still throws its shadow into view, while those at 500 and 600
        // are too far off to cast. Casters are sorted here because their order is not under test.
        Assert.Equal([-5, 10], Distances(View.ShadowCasters).Order());
        // Casting a shadow is enough to count as visible, even when the drawable itself is not
        // drawn.
        Assert.Equal((true, true, false), (ahead.IsVisible, behind.IsVisible, inFog.IsVisible));
    }

    [Fact]
    public void ACameraFollowsTheLayersOfDrawablesAsTheyComeGoAndChange()
    {
        // Clears bit 3, so the camera sees every layer but layer 3.
        camera.LayerMask = ~(1 << 3);
        var (first, second, third) = (Place(10), Place(20), Place(30));
        (second.Owner.Layer, third.Owner.Layer) = (3, 3);
        // Back on a layer the camera sees, so a layer change must work in both directions.
        second.Owner.Layer = 0;

        // Hiding the first puts the third in its place among those shown, and its layer must go with it.
        first.Enabled = false;
        RunFrames();
        Assert.Equal([20], Distances(View.Solids));

        first.Enabled = true;
        var hiddenThenMoved = Place(40);
        // The layer changes while the object is inactive and so not among those shown; activating
        // it must bring in the new layer, not the one it had before.
        hiddenThenMoved.Owner.SetActive(false);
        hiddenThenMoved.Owner.Layer = 3;
        hiddenThenMoved.Owner.SetActive(true);
        RunFrames();
        Assert.Equal([10, 20], Distances(View.Solids));
    }

    /// <summary>
    /// The names choose an arm of the switch in the test; "copied" has no arm of its own and falls
    /// to the last one.
    /// </summary>
    public static TheoryData<string> ChangesAfterTurningDown =>
        ["moved", "parent moved", "reparented", "range", "mesh", "place taken", "moved while hidden", "copied"];

    /// <summary>
    /// One turned down for frames on end, by its range or out of sight, is drawn in the first frame after anything that
    /// it was turned down by has changed; and one that takes its place among the shown is not turned down for it.
    /// </summary>
    [Theory]
    [MemberData(nameof(ChangesAfterTurningDown))]
    public void ATurnedDownDrawableIsDrawnOnceWhatTurnedItDownChanges(string change)
    {
        // The parent stands at the origin and the other object at 510, so moving the parent to
        // 510, or hanging the far one on the other object, carries its local -500 to 10, in front
        // of the camera.
        var parent = new SceneObject("Parent");
        var ahead = new SceneObject("Ahead") { Position = Vector3.UnitZ * 510 };
        var far = Place(-500);
        far.Owner.SetParent(parent, keepWorldPose: true);
        var beyondRange = Place(50);
        beyondRange.Range = 40;
        var beside = Place(20);
        // Reaches 520 along Z, so on the object at -500 it ends at 20, ahead of the camera, though
        // the object itself has not moved.
        var reaching = new Mesh("", [default, Vector3.UnitZ * 520, Vector3.UnitX], new PackedColor[3], [0, 1, 2]);

        // More than one frame, so that the refusals have time to be remembered before the change.
        RunFrames(3);
        Assert.Equal([20], Distances(View.Solids));
        Assert.False(far.IsVisible || beyondRange.IsVisible);

        // Picking the arm also makes the change, since Step runs the action before it returns the
        // positions expected afterwards.
        int[] drawn = change switch
        {
            "moved" => Step(() => far.Owner.Position = Vector3.UnitZ * 10, [10, 20]),
            "parent moved" => Step(() => parent.Position = Vector3.UnitZ * 510, [10, 20]),
            "reparented" => Step(() => far.Owner.SetParent(ahead), [10, 20]),
            "range" => Step(() => beyondRange.Range = 60, [20, 50]),
            "mesh" => Step(() => far.Mesh = reaching, [-500, 20]),
            "place taken" => Step(() => far.Enabled = false, [20]),
            "moved while hidden" => Step(
                () =>
                {
                    far.Owner.SetActive(false);
                    far.Owner.Position = Vector3.UnitZ * 10;
                    far.Owner.SetActive(true);
                },
                [10, 20]
            ),
            _ => Step(() => far.Owner.Copy().Position = Vector3.UnitZ * 10, [10, 20]),
        };
        // Just one frame: a drawable that came back a frame late would fail here.
        RunFrames();
        Assert.Equal(drawn, Distances(View.Solids).Order());

        static int[] Step(Action change, int[] drawn)
        {
            change();
            return drawn;
        }
    }

    public static TheoryData<string> CameraChangesAfterTurningDown =>
        ["turned", "moved near", "far plane", "field of view", "another camera", "longer shadows"];

    /// <summary>
    /// What a camera turned down for frames on end, behind it, aside, beyond its far plane or beyond its range, is
    /// drawn, or casts its shadow, in the first frame after the camera or the shadows change so that it would be, and by
    /// another camera that sees it.
    /// </summary>
    [Theory]
    [MemberData(nameof(CameraChangesAfterTurningDown))]
    public void ATurnedDownDrawableIsDrawnOnceACameraComesToSeeIt(string change)
    {
        // Each is refused for its own reason: behind the camera, past the far plane, about 63
        // degrees aside, and at 50 with a range of 40. The peak's fog limit makes sure that fog is
        // not what hides it.
        Place(-100);
        Place(1500, new Material("peak") { MaxFog = 0.5f });
        Place(60).Owner.Position = new Vector3(120, 0, 60);
        Place(50).Range = 40;

        RunFrames(3);
        Assert.Empty(Distances(View.Solids));

        // Each change should bring in just what it concerns. From Z = 20 the one at 50 is 30 away
        // and within its range of 40; a 150 degree view reaches 75 degrees to a side and takes in
        // the one at 63.
        var facingBack = Rotations.FromAngles(0, 180, 0);
        var (view, drawn) = change switch
        {
            "turned" => Step(() => camera.Owner.Rotation = facingBack, [-100]),
            "moved near" => Step(() => camera.Owner.Position = Vector3.UnitZ * 20, [50]),
            "far plane" => Step(() => camera.Far = 2000, [1500]),
            "field of view" => Step(() => camera.FieldOfView = 150, [60]),
            "another camera" => Step(
                () =>
                    new SceneObject("Behind") { Rotation = facingBack }
                        .Add<Camera>()
                        .Order = 1,
                [-100],
                1
            ),
            _ => Step(() => new SceneObject("Air").Add<Atmosphere>().ShadowRange = 300, [-100, 60]),
        };
        RunFrames();
        var seen = Graphics.Frame.Views[view];
        // Solids and casters are merged, because longer shadows bring in casters that are still
        // not drawn. The matrices must come from the same view as the items.
        Assert.Equal(drawn, Distances(seen.Solids, seen).Union(Distances(seen.ShadowCasters, seen)).Order());

        static (int View, int[] Drawn) Step(Action change, int[] drawn, int view = 0)
        {
            // The change is made while the switch is evaluated; the view index is 1 only for the
            // second camera, whose Order puts it after the first.
            change();
            return (view, drawn);
        }
    }

    /// <summary>
    /// A skeleton moves its bones, and what hangs on them, without marking them moved one by one: a drawable turned
    /// down on a bone, or on what hangs on one, is drawn as soon as its clip brings it into sight.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATurnedDownDrawableThatAClipMovesIsDrawnWhereItComes(bool onTheBone)
    {
        // With a quarter of a second to a frame, the first three frames end by 0.75 s, while the
        // bone is still held at -100. Three more bring the clip to its last key at 1.25 s, where
        // the bone is at 10.
        Host.Step = 0.25;
        var figure = new SceneObject("Figure").Add<ClipPlayer>();
        var bone = new SceneObject("Bone", figure.Owner);
        Vector4[] places = [new(0, 0, -100, 0), new(0, 0, -100, 0), new(0, 0, 10, 0)];
        figure.Add(new Clip("come", Playback.Once, [new PoseTrack("Bone", new Curve([0, 1, 1.25f], places))]));
        // In the other case the renderer hangs on a child of the bone, which the clip has no track
        // for, and so moves only through its parent.
        var held = onTheBone ? null : new SceneObject("Held", bone).Add<MeshRenderer>();
        figure.Play();
        RunFrames();

        // Added once the skeleton has taken the bone in, which it keeps.
        held ??= bone.Add<MeshRenderer>();
        held.Mesh = Triangle;
        RunFrames(2);
        Assert.Empty(Distances(View.Solids));

        RunFrames(3);
        Assert.Equal([10], Distances(View.Solids));
    }

    [Fact]
    public void SolidsComeNearestFirstAndTranslucentsFarthestFirst()
    {
        // Each renderer keeps its solid material and gains an additive one, so it yields an item
        // in both lists.
        foreach (var distance in new[] { 20, 10, 30 })
            Place(distance).AddMaterial(new Material("", Shading.Additive));

        RunFrames();

        Assert.Equal([10, 20, 30], Distances(View.Solids));
        Assert.Equal([30, 20, 10], Distances(View.Translucents));
    }

    [Fact]
    public void CamerasDrawInTheirOrderAndOnlyWhileEnabled()
    {
        // An Order of -1 puts this camera ahead of the first one, though it was created later; the
        // backdrops tell the two views apart.
        var earlier = new SceneObject("Earlier").Add<Camera>();
        (earlier.Order, earlier.Backdrop) = (-1, Backdrop.Color);
        RunFrames();
        Assert.Equal([Backdrop.Color, Backdrop.Sky], Graphics.Frame.Views.ToArray().Select(view => view.Backdrop));

        earlier.Enabled = false;
        RunFrames();
        Assert.Equal([Backdrop.Sky], Graphics.Frame.Views.ToArray().Select(view => view.Backdrop));
    }

    [Fact]
    public void OwnMaterialsLeaveOtherRenderersAndTheOutlineAlone()
    {
        var outline = new Material("outline", Shading.Outline);
        var dying = Place(10, new Material("fur"));
        var living = dying.Owner.Copy().Get<MeshRenderer>()!;
        // A copy shares the very list of its source, so AddMaterial and OwnMaterials must replace
        // that list rather than write into it.
        Assert.Same(dying.Materials, living.Materials);
        dying.AddMaterial(outline);

        var own = dying.OwnMaterials()[0];
        own.Dissolves = true;
        // Still finds the outline after OwnMaterials, which shows that the outline was left shared
        // and not copied with the fur.
        dying.RemoveMaterial(outline);

        Assert.Equal(["fur"], living.Materials.Select(material => material.Name));
        Assert.False(living.Material!.Dissolves);
        // Asking again gives back the material already owned, not a further copy.
        Assert.Equal([own], dying.OwnMaterials());

        // A renderer reset again and again, as pooled monsters are, keeps its list once its surfaces are its own.
        var surfaces = dying.OwnMaterials();
        // The outline is already gone, so this removal must leave the list as it is.
        dying.RemoveMaterial(outline);
        var before = GC.GetAllocatedBytesForCurrentThread();
        dying.OwnMaterials();
        dying.RemoveMaterial(outline);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Same(surfaces, dying.OwnMaterials());
    }

    [Fact]
    public void CopiesOfARendererMadeToOwnTheirSurfacesOwnThemFromTheStart()
    {
        var outline = new Material("outline", Shading.Outline);
        var template = Place(10, new Material("fur"));
        template.CopiesOwnMaterials = true;
        // Both settings must come before the copies are made, since the copies take their prepared
        // surfaces and lists from the template.
        template.ReadyMaterial(outline);
        // ToList makes the copies now; left lazy, they would be made inside the measurement.
        var copies = Enumerable.Range(0, 3).Select(_ => template.Owner.Copy().Get<MeshRenderer>()!).ToList();
        // Calls OwnMaterials once on a copy that is not measured, so that anything a first call
        // sets up stays out of the count.
        _ = copies[2].OwnMaterials()[0];

        // As a pooled monster takes its copy and makes its surfaces its own, so that it dissolves alone, and is then
        // first chosen as the target.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var (first, second) = (copies[0].OwnMaterials()[0], copies[1].OwnMaterials()[0]);
        copies[0].AddMaterial(outline);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal([first, outline], copies[0].Materials);
        copies[0].RemoveMaterial(outline);

        first.Dissolves = true;
        // The dissolve stays with the first copy and reaches neither its sibling nor the template.
        Assert.Equal([true, false, false], [first.Dissolves, second.Dissolves, template.Material!.Dissolves]);
        Assert.Equal(["fur", "fur"], [first.Name, second.Name]);
        Assert.Same(copies[0].Materials, copies[0].OwnMaterials());
    }

    [Fact]
    public void AnOutlinePutOnAndTakenOffAgainAndAgainMakesNoNewLists()
    {
        var outline = new Material("outline", Shading.Outline);
        var fur = new Material("fur");
        var target = Place(10, fur);
        // The first round may make the two lists, with and without the outline; later rounds must
        // reuse them.
        target.AddMaterial(outline);
        target.RemoveMaterial(outline);

        var before = GC.GetAllocatedBytesForCurrentThread();
        target.AddMaterial(outline);
        var outlined = target.Materials;
        target.RemoveMaterial(outline);
        var plain = target.Materials;
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Read after the removal, the earlier list still holds the outline, so taking it off
        // switches lists and does not edit the one handed out.
        Assert.Equal([fur, outline], outlined);
        Assert.Equal([fur], plain);

        // A list changed meanwhile is taken as it stands.
        target.AddMaterial(outline);
        target.Material = new Material("scales");
        // Must not bring back the remembered list with the fur, which the new material has
        // replaced.
        target.RemoveMaterial(outline);
        Assert.Equal(["scales"], target.Materials.Select(material => material.Name));
    }

    [Fact]
    public void ASteadyFrameOfAThousandMovingMeshesAllocatesNothing()
    {
        // Twenty objects at each distance from 5 to 54; after ten steps the farthest is at 64, so
        // none leaves the view and the final count holds.
        var objects = Enumerable.Range(0, 1000).Select(i => Place(5 + i % 50).Owner).ToArray();
        // Lets buffers grow to their full size before the measurement.
        RunFrames(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
        {
            foreach (var each in objects)
                each.Position += Vector3.UnitZ;
            RunFrames();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(objects.Length, View.Solids.Length);
    }

    [Fact]
    public void ACasterIsStillFromItsSecondUnchangedFrameUntilItMovesChangesOrGoes()
    {
        var rock = Place(10);
        // Dissolving keeps this one out of the still casters even though it does not move.
        var dissolving = Place(12, new Material("ash") { Dissolves = true });
        var versions = new List<int>();
        void Step(Action? change = null)
        {
            change?.Invoke();
            RunFrames();
            // The version stands for the content of the still shadows: it must stay the same while
            // they can be reused, and change when they have to be drawn again.
            versions.Add(View.StillShadowVersion);
        }

        Step();
        // In its first frame a caster has no earlier frame to match, so both count as moving.
        Assert.Equal((0, 2), (View.StillShadowCasters.Length, View.ShadowCasters.Length));
        Step();
        Step();
        Assert.Equal([10], Distances(View.StillShadowCasters));
        Assert.Equal([12], Distances(View.ShadowCasters));
        Assert.Equal(versions[^2], versions[^1]);

        (Action, string)[] changes =
        [
            (() => rock.Owner.Position += Vector3.UnitX, "a move"),
            (() => rock.Material = new Material("moss"), "another surface"),
            (() => rock.Enabled = false, "hiding"),
        ];
        foreach (var (change, what) in changes)
        {
            var before = versions[^1];
            Step(change);
            Assert.True(versions[^1] != before, what);
            // The version may change once more as the rock becomes still again, so two quiet
            // frames are run and only the last two versions compared.
            Step();
            Step();
            Assert.True(versions[^1] == versions[^2], $"{what} settled");
        }
        // With the rock hidden, the dissolving one alone remains as a caster.
        Assert.True(View.HasShadowCasters);
        Assert.Empty(Distances(View.StillShadowCasters));
    }

    /// <summary>
    /// Turns the camera through 90 degrees in half-degree steps. The shadow box has to cover the
    /// view's sphere in each frame, yet stay put for long stretches so that still shadows can be
    /// kept.
    /// </summary>
    [Fact]
    public void WhileTheCameraTurnsTheShadowBoxMostlyHoldsAndAlwaysHoldsTheSphere()
    {
        Place(10);
        const int Frames = 180;
        var versions = new HashSet<int>();
        for (var frame = 0; frame < Frames; frame++)
        {
            camera.Owner.Rotation = Rotations.FromAngles(25, frame * 0.5f, 0);
            RunFrames();
            versions.Add(View.StillShadowVersion);

            var sphere = View.Shadows.Sphere;
            var center = Vector3.Transform(sphere.Center, View.Shadows.ViewProjection);
            // The sphere's radius as a share of half the box's width. With a radius of 30 and a
            // half width of 40 it is 0.75, so the centre may lie at most 0.25 from the middle
            // before the sphere sticks out.
            var across = sphere.Radius / (View.Shadows.TexelSize * ShadowVolume.MapSize / 2);
            Assert.InRange(MathF.Max(MathF.Abs(center.X), MathF.Abs(center.Y)), 0, 1 - across);
            Assert.InRange(center.Z, 0, 1);
        }
        // At least 2, so the box does follow the camera, and at most 45 versions in 180 frames, a
        // new one every fourth frame on average.
        Assert.InRange(versions.Count, 2, Frames / 4);
    }

    [Fact]
    public void AnActorCastsARoughShapeFarAwayACoarserCopyNearerAndItsOwnNearThoughItIsDrawnInFull()
    {
        var figure = TwoFacetFigure();
        var bones = figure.Skin!;
        var actor = new SceneObject("Actor") { Position = Vector3.UnitZ * 40 }.Add<SkinnedRenderer>();
        actor.Mesh = figure;

        RunFrames();
        var rough = Assert.Single(View.ShadowCasters.ToArray());
        Assert.NotSame(figure, rough.Mesh);
        Assert.False(rough.IsSkinned);
        // The rough shape is placed at the middle of the figure's bounds, (0.5, 1, 0), moved by
        // the actor's 40 along Z.
        Assert.Equal(new Vector3(0.5f, 1, 40), View.Matrices[rough.FirstMatrix].Translation);
        Assert.Same(figure, Assert.Single(View.Solids.ToArray()).Mesh);

        actor.Owner.Position = Vector3.UnitZ * 20;
        RunFrames();
        var coarse = Assert.Single(View.ShadowCasters.ToArray());
        Assert.True(coarse.IsSkinned);
        // The fourth corner repeats the second, so merging them leaves three corners; the second
        // facet then matches the first, and one triangle remains.
        Assert.Equal((3, 1), (coarse.Mesh.Positions.Length, coarse.Mesh.TriangleCount));
        Assert.Equal(bones.BoneNames, coarse.Mesh.Skin!.BoneNames);
        var solid = Assert.Single(View.Solids.ToArray());
        Assert.Same(figure, solid.Mesh);

        // Moved by all the figure's bones in their order, the copy is posed by the figure's own matrices, not copies.
        Assert.Equal((solid.FirstMatrix, solid.MatrixCount), (coarse.FirstMatrix, coarse.MatrixCount));
        // The view holds no matrices beyond the figure's own, so the shadow added none.
        Assert.Equal(solid.MatrixCount, View.Matrices.Length);

        actor.Owner.Position = Vector3.UnitZ * 10;
        RunFrames();
        // Near by, the shadow is cast by the full mesh itself.
        var real = Assert.Single(View.ShadowCasters.ToArray());
        Assert.Equal((figure, true), (real.Mesh, real.IsSkinned));
        Assert.Empty(View.StillShadowCasters.ToArray());
    }

    [Fact]
    public void ACoarseCopyMadeAheadIsTheOneMadeOnFirstNeedAndTheFrameThatFirstCastsItMakesNothing()
    {
        var (ahead, onNeed) = (TwoFacetFigure(), TwoFacetFigure());
        CoarseShadow.MakeAhead(ahead);
        var actor = new SceneObject("Actor") { Position = Vector3.UnitZ * 10 }.Add<SkinnedRenderer>();
        actor.Mesh = ahead;
        // At 10 the figure casts its own mesh, so these frames settle the rest without using the
        // coarse copy.
        RunFrames(3);

        actor.Owner.Position = Vector3.UnitZ * 20;
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Asked for after the measurement, so that this call cannot be what makes the copy.
        var made = CoarseShadow.Of(ahead);
        Assert.Same(made.Mesh, Assert.Single(View.ShadowCasters.ToArray()).Mesh);

        // An equal but separate figure that nothing was made for, so this frame has to make its
        // copy; both ways must give the same result.
        actor.Mesh = onNeed;
        RunFrames();
        var needed = CoarseShadow.Of(onNeed);
        Assert.Same(needed.Mesh, Assert.Single(View.ShadowCasters.ToArray()).Mesh);
        Assert.Equal(made.FromUsed, needed.FromUsed);
        Assert.Equal(made.Mesh.Positions, needed.Mesh.Positions);
        Assert.Equal(made.Mesh.Indices, needed.Mesh.Indices);
        Assert.Equal(made.Mesh.Skin!.Weights, needed.Mesh.Skin!.Weights);
    }

    /// <summary>
    /// Two facets on two bones; the last corner repeats the second, as the corners of one facet do where another
    /// facet meets it.
    /// </summary>
    private static Mesh TwoFacetFigure()
    {
        // The first corner follows Root and the other three follow Head, so the repeated corner
        // also agrees with the second in its weights.
        var bones = new Skin(
            ["Root", "Head"],
            [Matrix4x4.Identity, Matrix4x4.Identity],
            [BoneWeights.Rigid(0), BoneWeights.Rigid(1), BoneWeights.Rigid(1), BoneWeights.Rigid(1)]
        );
        Vector3[] corners = [default, Vector3.UnitY * 2, Vector3.UnitX, Vector3.UnitY * 2];
        return new Mesh("figure", corners, new PackedColor[4], [0, 1, 2, 3, 2, 0]) { Skin = bones };
    }

    [Theory]
    [InlineData("Head", true)]
    [InlineData("Tail", false)]
    public void AFigureMadeWithACoarserVersionCastsThatAtAMiddleDistanceOnTheSameBones(string bone, bool isCast)
    {
        // A coarser version can be cast only if the figure has the bones it names: "Head" is among
        // them, "Tail" is not.
        var bones = new Skin(
            ["Root", "Head"],
            [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -2, 0)],
            [BoneWeights.Rigid(0), BoneWeights.Rigid(1), BoneWeights.Rigid(1)]
        );
        Vector3[] corners = [default, Vector3.UnitY * 2, Vector3.UnitX];
        var figure = new Mesh("figure", corners, new PackedColor[3], [0, 1, 2, 2, 1, 0]) { Skin = bones };
        // Gives its bone the same matrix as the figure gives Head, so the figure's posed matrix
        // fits it unchanged.
        var coarserBones = new Skin(
            [bone],
            [Matrix4x4.CreateTranslation(0, -2, 0)],
            [.. Enumerable.Repeat(BoneWeights.Rigid(0), 3)]
        );
        figure.Coarser = new Mesh("simpler", corners, new PackedColor[3], [0, 1, 2]) { Skin = coarserBones };
        var actor = new SceneObject("Actor") { Position = Vector3.UnitZ * 20 }.Add<SkinnedRenderer>();
        actor.Mesh = figure;
        var head = new SceneObject("Head", actor.Owner) { LocalPosition = Vector3.UnitY * 2 };
        actor.Bones = [actor.Owner, head];

        RunFrames();
        var shadow = Assert.Single(View.ShadowCasters.ToArray());
        var solid = Assert.Single(View.Solids.ToArray());
        Assert.Equal(isCast, shadow.Mesh == figure.Coarser);
        // Head is the figure's second bone, so the shadow uses one matrix, one past the figure's
        // first.
        if (isCast)
            Assert.Equal((solid.FirstMatrix + 1, 1), (shadow.FirstMatrix, shadow.MatrixCount));
    }

    [Fact]
    public void ACoarserVersionOnSomeOfTheBonesApartHasThoseMatricesCopied()
    {
        var bones = new Skin(
            ["Root", "Arm", "Head"],
            [Matrix4x4.Identity, Matrix4x4.Identity, Matrix4x4.Identity],
            [BoneWeights.Rigid(0), BoneWeights.Rigid(1), BoneWeights.Rigid(2)]
        );
        Vector3[] corners = [default, Vector3.UnitY * 2, Vector3.UnitX];
        var figure = new Mesh("figure", corners, new PackedColor[3], [0, 1, 2, 2, 1, 0]) { Skin = bones };
        // Root and Head are the first and third of the figure's bones. An item can name only an
        // unbroken run of matrices, so these two cannot be borrowed where they stand.
        var coarserBones = new Skin(
            ["Root", "Head"],
            [Matrix4x4.Identity, Matrix4x4.Identity],
            [BoneWeights.Rigid(0), BoneWeights.Rigid(1), BoneWeights.Rigid(1)]
        );
        figure.Coarser = new Mesh("simpler", corners, new PackedColor[3], [0, 1, 2]) { Skin = coarserBones };
        var actor = new SceneObject("Actor") { Position = Vector3.UnitZ * 20 }.Add<SkinnedRenderer>();
        actor.Mesh = figure;
        // Arm and head stand apart from the root and from each other, so a matrix taken from the
        // wrong bone would show.
        var arm = new SceneObject("Arm", actor.Owner) { LocalPosition = Vector3.UnitX };
        var head = new SceneObject("Head", actor.Owner) { LocalPosition = Vector3.UnitY * 2 };
        actor.Bones = [actor.Owner, arm, head];

        RunFrames();
        var shadow = Assert.Single(View.ShadowCasters.ToArray());
        var solid = Assert.Single(View.Solids.ToArray());
        Assert.Same(figure.Coarser, shadow.Mesh);
        Assert.NotEqual(solid.FirstMatrix, shadow.FirstMatrix);
        // The copied run must hold the figure's first and third matrices in the order of the
        // coarser skin.
        Assert.Equal(
            [View.Matrices[solid.FirstMatrix], View.Matrices[solid.FirstMatrix + 2]],
            View.Matrices.Slice(shadow.FirstMatrix, shadow.MatrixCount).ToArray()
        );
    }

    [Fact]
    public void AFigureOnOneBoneCastsItsCoarserVersionAtAMiddleDistanceToo()
    {
        var bone = new Skin(["Hand"], [Matrix4x4.Identity], [.. Enumerable.Repeat(BoneWeights.Rigid(0), 3)]);
        Vector3[] corners = [default, Vector3.UnitY * 2, Vector3.UnitX];
        var sword = new Mesh("sword", corners, new PackedColor[3], [0, 1, 2, 2, 1, 0]) { Skin = bone };
        sword.Coarser = new Mesh("simpler", corners, new PackedColor[3], [0, 1, 2]) { Skin = bone };
        var actor = new SceneObject("Actor") { Position = Vector3.UnitZ * 20 }.Add<SkinnedRenderer>();
        (actor.Mesh, actor.Bones) = (sword, [actor.Owner]);

        RunFrames();
        var shadow = Assert.Single(View.ShadowCasters.ToArray());
        var solid = Assert.Single(View.Solids.ToArray());
        Assert.Equal((sword.Coarser, sword), (shadow.Mesh, solid.Mesh));
        // Compares the matrices and not their places, so it holds whether the matrix is shared or
        // copied.
        Assert.Equal(View.Matrices[solid.FirstMatrix], View.Matrices[shadow.FirstMatrix]);
    }

    [Fact]
    public void ARendererGivenAnotherMeshIsCulledAndPosedByThatOne()
    {
        // About 79 degrees to the side, so it is out of sight and the figure is the sole solid in
        // the first frame.
        var aside = new SceneObject("Aside") { Position = new Vector3(50, 0, 10) }.Add<MeshRenderer>();
        aside.Mesh = Triangle;
        var figure = new SceneObject("Figure") { Position = Vector3.UnitZ * 5 }.Add<SkinnedRenderer>();
        (figure.Mesh, figure.Bones) = (Triangle, [figure.Owner]);
        RunFrames();
        Assert.Equal(1, Assert.Single(View.Solids.ToArray()).MatrixCount);

        // Reaches 50 back towards the camera's axis, so the mesh comes into sight while its object
        // stays where it is; culling by the old bounds would lose it.
        Vector3[] reaching = [new(-50, 0, 0), new(-50, 1, 0), default];
        aside.Mesh = new Mesh("reaching", reaching, new PackedColor[3], [0, 1, 2]);
        var twoBones = new Skin(
            ["Root", "Arm"],
            [Matrix4x4.Identity, Matrix4x4.Identity],
            [BoneWeights.Rigid(0), BoneWeights.Rigid(1), BoneWeights.Rigid(1)]
        );
        var arm = new Mesh("arm", Triangle.Positions, new PackedColor[3], [0, 1, 2]) { Skin = twoBones };
        (figure.Mesh, figure.Bones) = (arm, [figure.Owner, new SceneObject("Arm", figure.Owner)]);
        RunFrames();

        // Solids come nearest first: the figure at 5, now with two matrices instead of one, then
        // the mesh at 10.
        var (near, far) = (View.Solids[0], View.Solids[1]);
        Assert.Equal((arm, 2, aside.Mesh), (near.Mesh, near.MatrixCount, far.Mesh));
    }

    /// <summary>
    /// Puts the shared triangle straight ahead at the given Z, or behind for a negative one;
    /// without a material the renderer keeps the one it starts with.
    /// </summary>
    private static MeshRenderer Place(float distance, Material? material = null)
    {
        var renderer = new SceneObject("Mesh") { Position = Vector3.UnitZ * distance }.Add<MeshRenderer>();
        (renderer.Mesh, renderer.Material) = (Triangle, material ?? renderer.Material);
        return renderer;
    }

    /// <summary>
    /// Gives each item's world Z, taken from its first matrix and cut to a whole number, so it does
    /// not change when the camera moves. Matrix indices belong to one view, so items of any view
    /// but the first need that view passed in.
    /// </summary>
    private static int[] Distances(ReadOnlySpan<DrawItem> items, View? of = null)
    {
        var matrices = (of ?? View).Matrices.ToArray();
        return [.. items.ToArray().Select(item => (int)matrices[item.FirstMatrix].Translation.Z)];
    }
}
