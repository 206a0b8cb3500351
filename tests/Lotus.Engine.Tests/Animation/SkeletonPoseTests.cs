using Lotus.Engine.Animation;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Physics;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;

namespace Lotus.Engine.Tests.Animation;

/// <summary>
/// The bones of a posed skeleton, and the matrices that its mesh is drawn with, against the same worked out plainly
/// from each bone's local pose up to the root.
/// </summary>
public sealed class SkeletonPoseTests : EngineTest
{
    private static readonly string[] BoneNames = ["Hips", "Spine", "Head", "Leg", "Foot"];

    private readonly SceneObject figure = new("Figure") { LocalPosition = new(1, 0, 2) };
    private readonly ClipPlayer player;
    private readonly Dictionary<string, SceneObject> bones = [];
    private readonly SkinnedRenderer body;
    private readonly SceneObject sword;

    public SkeletonPoseTests()
    {
        new SceneObject("Camera") { LocalPosition = new(0, 1, -20) }.Add<Camera>();
        player = figure.Add<ClipPlayer>();
        player.RestsWhenUnseen = true;
        Bone("Hips", figure, new(0, 1, 0));
        Bone("Spine", bones["Hips"], new(0, 0.5f, 0));
        Bone("Head", bones["Spine"], new(0, 0.5f, 0));
        Bone("Leg", bones["Hips"], new(0.2f, -0.1f, 0));
        Bone("Foot", bones["Leg"], new(0, -0.8f, 0));
        sword = new SceneObject("Sword", bones["Head"]) { LocalPosition = new(0.3f, 0, 0) };

        body = Dress("Body");

        player.Add(SwayClips.Sway("sway", 1));
        player.Add(SwayClips.Sway("bow", -2));
        Host.Step = 0.1;
    }

    public enum Change
    {
        None,
        Blend,
        MovedByCode,
        BoneDestroyed,
        BoneLeft,
        BoneHidden,
        FigureMoved,
        BoneReturned,
        HungLater,
        PartRebound,
    }

    public static TheoryData<Change> Changes => Every<Change>();

    [Theory]
    [MemberData(nameof(Changes))]
    public void EveryBoneAndEverySkinMatrixIsWhatThePlainWayGives(Change change)
    {
        player.Fade = 0.5f;
        player.Play("sway");
        RunFrames(3);

        switch (change)
        {
            case Change.Blend:
                player.Play("bow");
                RunFrames(2);
                break;
            case Change.MovedByCode:
                RunFrames();
                bones["Spine"].LocalRotation = Rotations.FromYaw(40);
                break;
            case Change.BoneDestroyed:
                bones["Leg"].Destroy();
                RunFrames(2);
                break;
            case Change.BoneLeft:
                bones["Leg"].SetParent(null);
                RunFrames(2);
                break;
            case Change.BoneHidden:
                bones["Spine"].SetActive(false);
                RunFrames(2);
                bones["Spine"].SetActive(true);
                break;
            case Change.FigureMoved:
                RunFrames();
                figure.LocalPosition += new Vector3(0, 0, 3);
                figure.LocalRotation = Rotations.FromYaw(90);
                break;
            case Change.BoneReturned:
                bones["Leg"].SetParent(null, keepWorldPose: true);
                RunFrames();
                bones["Leg"].SetParent(bones["Hips"], keepWorldPose: true);
                RunFrames();
                break;
            case Change.HungLater:
                // Something hung on a bone, with a part of its own hung on that.
                var guard = new SceneObject("Guard", bones["Foot"]) { LocalPosition = new(0, 0, 0.2f) };
                guard.Add<BoxCollider>();
                _ = new SceneObject("Spike", guard) { LocalPosition = new(0, 0.1f, 0) };
                RunFrames(2);
                break;
            case Change.PartRebound:
                RunFrames();
                Dress("Hat");
                break;
        }
        var time = player.Current!.Time;

        // What is read after a change by code sees it at once, and the frame draws it.
        AssertBonesArePlain();
        RunFrames();
        AssertBonesArePlain();
        foreach (var renderer in figure.GetAllInChildren<SkinnedRenderer>())
            AssertSkinIsPlain(renderer);
        Assert.NotEqual(time, player.Current.Time);
    }

    /// <summary>
    /// A pool's copy is made ahead of its first pose, and its bones are then gathered into room it has, even where its
    /// clips are added only as they first play.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACopyGathersItsBonesAndWhatHangsOnThemWithoutGarbage(bool hasClips)
    {
        if (!hasClips)
            player.Clips = [];
        new SceneObject("Hat", bones["Head"]).Add<MeshRenderer>();
        new SceneObject("Boot", bones["Foot"]).Add<MeshRenderer>();
        var copy = figure.CopyAsTemplate().Get<ClipPlayer>()!;

        var before = GC.GetAllocatedBytesForCurrentThread();
        copy.Skeleton.Gather(copy.Owner);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(bones.Count + 1, copy.Skeleton.Count);
    }

    [Fact]
    public void ACopyOfAPosedFigureStandsAsItDoes()
    {
        player.Play("sway");
        RunFrames(3);

        var copy = figure.Copy();
        var (originals, copies) = (figure.SelfAndDescendants(), copy.SelfAndDescendants());
        Assert.Equal(originals.Count, copies.Count);
        for (var i = 0; i < originals.Count; i++)
            AssertNear(originals[i].WorldMatrix, copies[i].WorldMatrix, copies[i].Name);
    }

    [Fact]
    public void AColliderOnABoneOrHungOnOneFollowsIt()
    {
        player.Play("sway");
        RunFrames(2);
        var onBone = bones["Head"].Add<BoxCollider>();
        var hung = new SceneObject("Shield", bones["Leg"]) { LocalPosition = new(0.4f, 0, 0) }.Add<BoxCollider>();

        foreach (var _ in Enumerable.Range(0, 3))
        {
            RunFrames();
            foreach (var collider in new Collider[] { onBone, hung })
            {
                var far = collider.Owner.Position + new Vector3(5, 5, 5);
                var box = new Box(collider.Owner.Position, collider.Owner.Rotation, collider.Owner.WorldScale / 2);
                Assert.True(Vector3.Distance(box.ClosestPoint(far), collider.ClosestPoint(far)) < 1e-4f);
            }
        }
    }

    [Fact]
    public void WhatHangsOnABoneHearsOnceOfEachMoveThatItReadsAndSeesItsNewPose()
    {
        player.Play("sway");
        RunFrames(2);
        var (head, held, moves) = (bones["Head"].Position, sword.Position, 0);
        sword.Moved += () => moves++;

        foreach (var expected in new[] { 1, 2 })
        {
            RunFrames();
            Assert.Equal(expected, moves);
            Assert.NotEqual(held, sword.Position);
            held = sword.Position;
        }
        Assert.NotEqual(head, bones["Head"].Position);
        AssertBonesArePlain();

        player.Stop();
        RunFrames(2);
        Assert.Equal(2, moves);
    }

    /// <summary>
    /// A clip's pose is written into the bones only when someone reads them. The meshes' matrices, worked out from the
    /// clip's pose meanwhile, are those of the written poses to the bit, and frames that no one drew, or read, leave the
    /// bones as a twin's whose bones are read in every frame.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void WorldMatricesFromAnOwedPoseAreThoseOfTheWrittenPoses(bool fading, bool undrawnFrames)
    {
        player.RestsWhenUnseen = false;
        var twin = figure.Copy();
        var twinPlayer = twin.Get<ClipPlayer>()!;
        foreach (var each in new[] { player, twinPlayer })
            each.Play("sway");
        RunFrames(3);
        var twinBones = twin.SelfAndDescendants().Where(node => node.Skeleton is not null).ToList();
        if (fading)
        {
            foreach (var each in new[] { player, twinPlayer })
            {
                each.Fade = 1;
                each.Play("bow");
            }
        }
        body.Enabled = !undrawnFrames;
        for (var frame = 0; frame < 3; frame++)
        {
            RunFrames();
            twinBones.ForEach(bone => _ = bone.LocalRotation);
        }
        body.Enabled = true;
        RunFrames();

        var skeleton = player.Skeleton;
        var fromOwed = skeleton.WorldMatrices.ToArray();
        var written = figure.SelfAndDescendants().Where(node => node.Skeleton is not null).ToList();
        Assert.NotEmpty(written);
        Assert.Equal(
            twinBones.Select(bone => (bone.LocalPosition, bone.LocalRotation, bone.LocalScale)),
            written.Select(bone => (bone.LocalPosition, bone.LocalRotation, bone.LocalScale))
        );
        skeleton.Invalidate();
        Assert.Equal(fromOwed, skeleton.WorldMatrices.ToArray());
        AssertBonesArePlain();
    }

    /// <summary>
    /// Copies of one figure take what a clip leaves of each bone from the poses that the first of them gathered, but
    /// only while those are their own to the bit: a copy whose bone code has moved, before it first played or since,
    /// is posed from its own.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CopiesTakeWhatAClipLeavesOfTheirBonesFromTheirOwnPoses(bool movedBeforePlaying)
    {
        player.RestsWhenUnseen = false;
        SceneObject[] copies = [figure.Copy(), figure.Copy()];
        var spine = copies[1].FindDescendant("Spine")!;
        var raised = spine.LocalPosition + new Vector3(0, 0.25f, 0);
        if (movedBeforePlaying)
            spine.LocalPosition = raised;
        foreach (var copy in copies)
            copy.Get<ClipPlayer>()!.Play("sway");
        RunFrames(3);
        if (!movedBeforePlaying)
        {
            spine.LocalPosition = raised;
            RunFrames(2);
        }

        foreach (var copy in copies)
        {
            var skeleton = copy.Get<ClipPlayer>()!.Skeleton;
            var fromOwed = skeleton.WorldMatrices.ToArray();
            _ = copy.FindDescendant("Hips")!.LocalRotation;
            skeleton.Invalidate();
            Assert.Equal(fromOwed, skeleton.WorldMatrices.ToArray());
        }
        Assert.Equal(raised, spine.LocalPosition);
        Assert.NotEqual(copies[0].FindDescendant("Head")!.Position, copies[1].FindDescendant("Head")!.Position);
    }

    public enum CopyChange
    {
        FadedAwayAndBack,
        BoneLeft,
        BoneReturned,
        CopiedFromAMovedCopy,
    }

    public static TheoryData<CopyChange> CopyChanges => Every<CopyChange>();

    /// <summary>
    /// Every way that a copy's local poses come to differ from those its model's copies share, in what its clip leaves
    /// of them, after it has played from the shared ones: its world matrices are then those of its own.
    /// </summary>
    [Theory]
    [MemberData(nameof(CopyChanges))]
    public void ACopyIsPosedFromItsOwnPosesOnceTheyDiffer(CopyChange change)
    {
        player.RestsWhenUnseen = false;
        var reach = new Curve([0, 1], [Rotations.FromYaw(50).AsVector4(), Rotations.FromYaw(50).AsVector4()]);
        player.Add(new Clip("reach", Playback.Loop, [new PoseTrack("Foot", Rotation: reach)]));
        SceneObject[] copies = [figure.Copy(), figure.Copy()];
        foreach (var copy in copies)
            copy.Get<ClipPlayer>()!.Play("sway");
        RunFrames(3);

        var changed = copies[1];
        var changedPlayer = changed.Get<ClipPlayer>()!;
        switch (change)
        {
            case CopyChange.FadedAwayAndBack:
                // The fade writes what it leaves of the foot into the local poses, which the sway does not pose.
                changedPlayer.Fade = 0.3f;
                changedPlayer.Play("reach");
                RunFrames(2);
                changedPlayer.Play("sway");
                RunFrames(6);
                break;
            case CopyChange.BoneLeft:
                changed.FindDescendant("Foot")!.SetParent(null);
                RunFrames(2);
                break;
            case CopyChange.BoneReturned:
                var leg = changed.FindDescendant("Leg")!;
                leg.SetParent(null, keepWorldPose: true);
                RunFrames();
                leg.SetParent(changed.FindDescendant("Spine"), keepWorldPose: true);
                RunFrames(2);
                break;
            case CopyChange.CopiedFromAMovedCopy:
                // As many bones as the model's, one of them on another parent.
                changed.FindDescendant("Leg")!.SetParent(changed.FindDescendant("Spine"), keepWorldPose: true);
                changed.FindDescendant("Foot")!.LocalRotation = Rotations.FromYaw(-70);
                RunFrames();
                changed = changed.Copy();
                changed.Get<ClipPlayer>()!.Play("sway");
                RunFrames(2);
                break;
        }

        // The copy left as it was still reads the shared poses, which are as it gathered them.
        foreach (var copy in new[] { copies[0], changed })
        {
            var skeleton = copy.Get<ClipPlayer>()!.Skeleton;
            var fromOwed = skeleton.WorldMatrices.ToArray();
            _ = copy.FindDescendant("Hips")!.LocalRotation;
            skeleton.Invalidate();
            Assert.Equal(fromOwed, skeleton.WorldMatrices.ToArray());
            foreach (var node in copy.SelfAndDescendants())
                AssertNear(Plain(node), node.WorldMatrix, node.Name);
        }
        if (changed.FindDescendant("Foot") is { } foot)
            Assert.NotEqual(copies[0].FindDescendant("Foot")!.Position, foot.Position);
    }

    [Fact]
    public void AClipThatHoldsItsPoseMovesNothingOnceItIsTaken()
    {
        var hold = new Curve([0, 1], [Rotations.FromYaw(30).AsVector4(), Rotations.FromYaw(30).AsVector4()]);
        player.Add(
            new Clip("hold", Playback.Loop, [new PoseTrack("Hips", Rotation: hold), new("Leg", Rotation: hold)])
        );
        player.Play("hold");
        RunFrames(2);
        var moves = 0;
        sword.Moved += () => moves++;
        _ = sword.WorldMatrix;

        RunFrames(3);
        Assert.Equal(0, moves);
        AssertBonesArePlain();
    }

    private void Bone(string name, SceneObject parent, Vector3 position) =>
        bones[name] = new SceneObject(name, parent) { LocalPosition = position };

    /// <summary>Puts on a part whose mesh is bound to the figure's bones by their names.</summary>
    private SkinnedRenderer Dress(string part)
    {
        var renderer = new SceneObject(part, figure).Add<SkinnedRenderer>();
        var inverseBindPoses = Array.ConvertAll(
            BoneNames,
            name => Matrix4x4.CreateTranslation(-Plain(bones[name]).Translation + figure.LocalPosition)
        );
        renderer.Mesh = new Mesh(
            part,
            [.. BoneNames.Select((_, i) => new Vector3(i, 0, 0))],
            new PackedColor[BoneNames.Length],
            [0, 1, 2, 2, 3, 4]
        )
        {
            Skin = new Skin(BoneNames, inverseBindPoses, [.. BoneNames.Select((_, i) => BoneWeights.Rigid((byte)i))]),
        };
        renderer.RebindBones(name => bones.GetValueOrDefault(name));
        return renderer;
    }

    /// <summary>Every object of the figure, bones and what hangs on them alike.</summary>
    private void AssertBonesArePlain()
    {
        foreach (var node in figure.SelfAndDescendants().Append(bones["Leg"]).Distinct())
        {
            if (!node.IsDestroyed)
                AssertNear(Plain(node), node.WorldMatrix, node.Name);
        }
    }

    private static void AssertSkinIsPlain(SkinnedRenderer renderer)
    {
        var view = Graphics.Frame.Views[0];
        var item = Assert.Single(view.Solids.ToArray(), item => item.Mesh == renderer.Mesh);
        var skin = renderer.Mesh!.Skin!;
        for (var i = 0; i < item.MatrixCount; i++)
        {
            var bone = renderer.Bones[skin.UsedBones[i]];
            var expected = bone is { IsDestroyed: false }
                ? skin.InverseBindPoses[skin.UsedBones[i]] * Plain(bone)
                : Plain(renderer.Owner);
            AssertNear(expected, view.Matrices[item.FirstMatrix + i].ToMatrix(), BoneNames[skin.UsedBones[i]]);
        }
    }

    /// <summary>The world matrix from the local poses alone, with none of the kept ones.</summary>
    private static Matrix4x4 Plain(SceneObject node)
    {
        var local =
            Matrix4x4.CreateScale(node.LocalScale)
            * Matrix4x4.CreateFromQuaternion(node.LocalRotation)
            * Matrix4x4.CreateTranslation(node.LocalPosition);
        return node.Parent is { } parent ? local * Plain(parent) : local;
    }

    private static void AssertNear(in Matrix4x4 expected, in Matrix4x4 actual, string what)
    {
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
                Assert.True(
                    MathF.Abs(expected[row, column] - actual[row, column]) < 1e-4f,
                    $"{what}: {actual} is not {expected}"
                );
        }
    }

    /// <summary>Each case of a table of them, so that a case added to the table is tried too.</summary>
    private static TheoryData<T> Every<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>()];
}
