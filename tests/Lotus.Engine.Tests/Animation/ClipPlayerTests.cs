/*
 * Checks how ClipPlayer poses a figure over time, how copies of a figure share its clips and, in
 * one test, how StateAnimator follows triggers. The fields hold one figure with a child named
 * Bone, which the clips find by that name, and each frame lasts a quarter of a second, so expected
 * poses can be worked out by hand. Slide and Wave build the clips, Dress gives a figure something
 * to be seen by, and Beat records what a property track sets. The tests for garbage first play a
 * clip on one copy to pay the costs that occur once, then compare the bytes allocated by this
 * thread before and after.
 */
using Lotus.Engine.Animation;
using Lotus.Engine.Assets;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;

namespace Lotus.Engine.Tests.Animation;

public sealed class ClipPlayerTests : EngineTest
{
    private readonly ClipPlayer player = new SceneObject("Figure").Add<ClipPlayer>();
    private readonly SceneObject bone;

    public ClipPlayerTests()
    {
        bone = new SceneObject("Bone", player.Owner);
        // With this step a slide from 0 to 10 over one second moves the bone by 2.5 a frame.
        Host.Step = 0.25;
    }

    /// <summary>
    /// Nine frames are 2.25 seconds, past the end, so a clip played once holds 10 and stops. At
    /// speed -1 it starts from its end, and one frame leads to 0.75 of the way, or 7.5. Five frames
    /// are 1.25 seconds: a loop has wrapped to 0.25, or 2.5, and a ping-pong has turned back to
    /// 0.75, or 7.5.
    /// </summary>
    [Theory]
    [InlineData(Playback.Once, 1, 2, 5, true)]
    [InlineData(Playback.Once, 2, 1, 5, true)]
    [InlineData(Playback.Once, 1, 9, 10, false)]
    [InlineData(Playback.Once, -1, 1, 7.5, true)]
    [InlineData(Playback.Loop, 1, 5, 2.5, true)]
    [InlineData(Playback.PingPong, 1, 5, 7.5, true)]
    public void AClipRunsAtItsSpeedAndEndsInItsWay(Playback playback, float speed, int frames, float x, bool plays)
    {
        player.Add(Slide("slide", playback)).Speed = speed;
        player.Play("slide");
        RunFrames(frames);

        Assert.Equal(x, bone.LocalPosition.X, 0.01f);
        Assert.Equal(plays, player.IsPlaying);
    }

    [Fact]
    public void PlayingAgainRestartsOnlyAStoppedClipAndAnUnknownNameChangesNothing()
    {
        var slot = player.Add(Slide("slide"));
        player.Play("slide");
        RunFrames(2);
        // The clip is still running, so this leaves its time at the 0.5 seconds of the two frames,
        // as does the unknown name after it. Only after Stop does Play begin again from 0.
        player.Play("slide");
        Assert.Null(player.Play("missing"));
        Assert.Equal(0.5f, slot.Time, 0.01f);

        player.Stop();
        player.Play("slide");
        Assert.Equal(0, slot.Time);
    }

    [Fact]
    public void SamplingPosesAtOnceEvenWhileDisabled()
    {
        player.Enabled = false;
        player.Add(Slide("slide"));
        player.Play()!.Progress = 1;
        // No frame is run and the player is disabled, so this call alone can have moved the bone.
        player.Sample();

        Assert.Equal(10, bone.LocalPosition.X);
    }

    [Fact]
    public void AClipFadesInEvenlyFromThePoseItFinds()
    {
        // A fade of one second takes four frames, so the bone goes from 2 to 6 in even steps of 1.
        // The first clip has none before it to fade from and takes hold in full at once.
        player.Fade = 1;
        player.Add(Slide("near", from: 2, to: 2));
        player.Add(Slide("far", Playback.Loop, from: 6, to: 6));
        player.Play("near");
        RunFrames();
        Assert.Equal(2, bone.LocalPosition.X);

        player.Play("far");
        foreach (var expected in new float[] { 3, 4, 5, 6, 6 })
        {
            RunFrames();
            Assert.Equal(expected, bone.LocalPosition.X, 0.01f);
        }
    }

    [Fact]
    public void ACopyCarriesAddedClipsInOrderAndMovesItsOwnBones()
    {
        // The slot goes by the second name while the clip keeps its own, so Slots and Clips list
        // this one differently.
        player.Add(Slide("z"), "second-name");
        player.Add(Slide("a", Playback.Loop)).Speed = 2;
        var copy = player.Owner.Copy().Get<ClipPlayer>()!;
        // Without a name the first slot plays. After four frames it has reached 10, while the
        // second, looping at twice the speed, would be back at 0.
        copy.Play();
        RunFrames(4);

        Assert.Equal(["second-name", "a"], copy.Slots.Select(slot => slot.Name));
        // The copy's bone has moved and the bone it was copied from has not.
        Assert.Equal((10, 0), (MathF.Round(copy.Owner.Children[0].LocalPosition.X), bone.LocalPosition.X));
        Assert.Equal((2, Playback.Loop), (copy.Find("a")!.Speed, copy.Find("a")!.Playback));
        Assert.Equal(["z", "a"], copy.Clips.Select(clip => clip.Name));
    }

    [Fact]
    public void AnUnseenFigureRestsAndIsPosedInTheFrameThatShowsIt()
    {
        // The camera looks along Z from beyond the figure, which is therefore behind it and not
        // drawn.
        var camera = new SceneObject("Camera") { LocalPosition = new(0, 0, 200) }.Add<Camera>();
        // The robe stands apart from the figure and is tied to it only through the bone, so the
        // player has to learn from this renderer whether it is seen.
        Dress(new SceneObject("Robe"), bone);
        player.RestsWhenUnseen = true;
        player.Add(Slide("slide", to: 1));
        player.Play();
        RunFrames(8);
        Assert.Equal(0, bone.LocalPosition.X);

        camera.Owner.LocalPosition = new(0, 0, -20);
        RunFrames();
        // A single step would give 0.25. The bone is at 1, the clip's end, so time went on while
        // the figure rested and only the posing was left out.
        Assert.Equal(1, bone.LocalPosition.X);
    }

    [Fact]
    public void AnAnimatorFollowsItsTriggersAndRestsAgainWhenHidden()
    {
        const string Xml = """
            <StateAnimator>
              <Clip name="shut"><Track of="Leaf" property="angles" keys="0: 0 0 0"/></Clip>
              <Clip name="open">
                <Track of="Leaf" property="angles" keys="0: 0 0 0, 1: 0 80 0"/>
                <Track of="Leaf" property="fieldOfView" keys="0: 10, 1: 50"/>
              </Clip>
              <Clip name="close" next="shut"><Track of="Leaf" property="active" keys="0: false, 0.5: true"/></Clip>
              <Camera name="Leaf"/>
            </StateAnimator>
            """;
        var door = Bundle.Of("doors", new BundleFile("door.xml", Xml)).Load<SceneObject>("door")!.Copy();
        var (animator, leaf) = (door.Get<StateAnimator>()!, door.Children[0]);

        // A trigger fired while the door is hidden is kept, and the clip runs once the door is
        // shown.
        door.SetActive(false);
        animator.Fire("open");
        door.SetActive(true);
        RunFrames(2);
        // Neither firing the running clip again nor an unknown name disturbs it. After three
        // frames, 0.75 seconds, the angle is 0.75 of 80, or 60, and the field of view is 10 plus
        // 0.75 of 40, or 40.
        animator.Fire("open");
        animator.Fire("unknown");
        RunFrames();
        Assert.Equal(60, leaf.LocalAngles.Y, 0.1f);
        Assert.Equal(40, leaf.Get<Camera>()!.FieldOfView, 0.1f);

        door.SetActive(false);
        door.SetActive(true);
        // Showing the door again returns it to its first clip at once, before any frame is run.
        Assert.Equal(0, leaf.LocalAngles.Y);

        animator.Fire("close");
        // The closing clip lasts half a second, so in four frames it ends and hands over to the
        // clip named as its next.
        RunFrames(4);
        Assert.Equal("shut", animator.Current!.Name);
    }

    [Fact]
    public void ASteadyFrameOfAThousandAnimatedObjectsAllocatesNothing()
    {
        new SceneObject("Camera") { LocalPosition = new(0, 0, -20) }.Add<Camera>();
        // The robe is a child of the figure here, so every copy is made with one.
        Dress(new SceneObject("Robe", player.Owner), bone);
        var scale = new PropertyTrack("Bone", "scale", new Curve([0, 1], [Vector4.One, 2 * Vector4.One]));
        player.Add(new Clip("pulse", Playback.Loop, [], [scale]));
        player.Add(Slide("slide", Playback.Loop));
        for (var i = 0; i < 1000; i++)
            player.Owner.Copy().Get<ClipPlayer>()!.Play(i % 2 == 0 ? "slide" : "pulse");
        // Lets the first plays allocate what they need, so that the twenty frames measured are
        // steady ones.
        RunFrames(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AClipFirstPlayedOnAFreshCopyFindsItsBonesWithoutGarbage()
    {
        _ = new SceneObject("Tip", bone);
        _ = new SceneObject("Hat", bone).Add<Camera>();
        // The last target names nothing in the figure and must be passed over without harm to the
        // others.
        player.Add(Wave("wave", "Tip", "Bone", "Missing"));
        player.Add(Wave("tilt", "Hat"));
        var copies = Enumerable.Range(0, 3).Select(_ => player.Owner.Copy().Get<ClipPlayer>()!).ToList();
        copies[0].Play("wave");
        RunFrames(2);
        // The slot itself is made as a clip is first asked for, and is not what is measured here.
        _ = copies[1].Find("wave");

        var before = GC.GetAllocatedBytesForCurrentThread();
        copies[1].Play("wave");
        RunFrames(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // What is no bone, such as a hat that holds a component, is found and moved as well.
        copies[2].Play("tilt");
        RunFrames(1);
        // After three frames in all the second copy's tip is at 7.5, and after one the third
        // copy's hat is at 2.5. The final 0 is the tip of the figure they were copied from, which
        // never played.
        Assert.Equal(
            [10 * copies[1].Current!.Progress, 10 * copies[2].Current!.Progress, 0],
            [
                copies[1].Owner.FindDescendant("Tip")!.LocalPosition.X,
                copies[2].Owner.FindDescendant("Hat")!.LocalPosition.X,
                bone.Children[0].LocalPosition.X,
            ]
        );
    }

    [Fact]
    public void AClipFirstAskedForTakesASlotMadeAheadWithoutGarbageAndPlaysAsAMadeOne()
    {
        player.Add(Slide("slide"));
        player.Add(Slide("back", from: 10, to: 0));
        var copies = Enumerable.Range(0, 3).Select(_ => player.Owner.Copy().Get<ClipPlayer>()!).ToList();
        var poses = new float[copies.Count];
        // What a clip's first play makes once for every copy is not what is measured here.
        Play(copies[0], 0);
        // Two spares are just enough for the two clips of the second copy, so the third finds none
        // left.
        ClipPlayer.MakeSpareSlots(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(copies[1], 1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // With the spares gone, a slot is made as it was.
        before = GC.GetAllocatedBytesForCurrentThread();
        Play(copies[2], 2);
        Assert.NotEqual(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal([7.5f, 7.5f, 7.5f], poses);
        Assert.Equal(["slide", "back"], copies[1].Slots.Select(slot => slot.Name));

        // Two frames of the slide bring the bone to 5. One frame of the way back then starts from
        // 10 and gives 7.5, so the pose shows that the second clip took over from its own
        // beginning.
        void Play(ClipPlayer copy, int index)
        {
            copy.Play("slide");
            RunFrames(2);
            copy.Play("back");
            RunFrames(1);
            poses[index] = copy.Owner.Children[0].LocalPosition.X;
            copy.Stop();
        }
    }

    [Fact]
    public void SlotsMadeForTemplatesOrReadiedLeaveTheOnesMadeAheadToPlay()
    {
        player.Add(Slide("slide"));
        var copies = Enumerable.Range(0, 2).Select(_ => player.Owner.Copy().Get<ClipPlayer>()!).ToList();
        copies[0].Play("slide");
        RunFrames(1);
        // Only one slot is made ahead. If any of the calls up to the measurement took it, the play
        // measured below would have to allocate.
        ClipPlayer.MakeSpareSlots(1);

        // The slots that a template or a call to ready clips makes must be new ones, since the
        // spare is meant for a clip first played during a game.
        var template = SceneObject.CreateTemplate("Template").Add<ClipPlayer>();
        template.Add(Slide("added"));
        template.AddReady(Slide("ready"), "ready");
        _ = template.Owner.CopyAsTemplate();
        var assembled = new SceneObject("Assembled").Add<ClipPlayer>();
        assembled.Clips = [Slide("one"), Slide("other")];
        assembled.ReadyAll();
        assembled.AddReady(Slide("readied"), "readied");

        var before = GC.GetAllocatedBytesForCurrentThread();
        copies[1].Play("slide");
        RunFrames(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2.5f, copies[1].Owner.Children[0].LocalPosition.X, 0.01f);
    }

    [Fact]
    public void AClipAddedReadyIsFirstPlayedOnItsCopiesWithoutGarbageAndTheOthersStayLazy()
    {
        _ = new SceneObject("Tip", bone);
        player.AddReady(Wave("wave", "Tip", "Bone"), "wave");
        player.Add(Slide("slide"));
        var copies = Enumerable.Range(0, 2).Select(_ => player.Owner.Copy().Get<ClipPlayer>()!).ToList();
        copies[0].ReadyClips();
        RunFrames(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        copies[0].Play("wave");
        // Readying the second copy is measured along with its first play, so being ready must have
        // come over with the copy itself.
        copies[1].ReadyClips();
        copies[1].Play("wave");
        RunFrames(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Both targets follow the same slide, so tip and bone stand at 5 after two frames.
        Assert.Equal(
            [10 * copies[1].Current!.Progress, 10 * copies[1].Current!.Progress],
            [copies[1].Owner.FindDescendant("Tip")!.LocalPosition.X, copies[1].Owner.Children[0].LocalPosition.X]
        );
        // The other clip's slot is still made as it is first asked for, and then plays as before.
        before = GC.GetAllocatedBytesForCurrentThread();
        copies[1].Play("slide");
        Assert.NotEqual(0, GC.GetAllocatedBytesForCurrentThread() - before);
        RunFrames(1);
        Assert.Equal(2.5f, copies[1].Owner.Children[0].LocalPosition.X, 0.01f);
    }

    [Fact]
    public void ACopyWithAllItsClipsReadiedFirstPlaysEachWithoutGarbageAndPosesAsALazyOne()
    {
        _ = new SceneObject("Tip", bone);
        player.Add(Slide("slide"));
        player.Add(Wave("wave", "Tip", "Bone"));
        var (readied, lazy) = (player.Owner.Copy().Get<ClipPlayer>()!, player.Owner.Copy().Get<ClipPlayer>()!);
        readied.ReadyAll();
        RunFrames(1);
        string[] names = ["wave", "slide"];
        var (readiedPoses, lazyPoses) = (new Vector3[4], new Vector3[4]);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Readying a second time is measured as well and must find nothing to do.
        readied.ReadyAll();
        Play(readied, readiedPoses);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        before = GC.GetAllocatedBytesForCurrentThread();
        // The same plays on a copy that was not readied serve as the control: they must allocate,
        // yet give the same poses.
        Play(lazy, lazyPoses);
        Assert.NotEqual(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(lazyPoses, readiedPoses);
        // Rules out that the two sets of poses agree only because nothing moved.
        Assert.NotEqual(Vector3.Zero, readiedPoses[0]);

        // Each clip for two frames, with where the bone and the tip then stand.
        void Play(ClipPlayer figure, Vector3[] poses)
        {
            var (figureBone, figureTip) = (figure.Owner.Children[0], figure.Owner.Children[0].Children[0]);
            for (var i = 0; i < names.Length; i++)
            {
                figure.Play(names[i]);
                RunFrames(2);
                (poses[2 * i], poses[2 * i + 1]) = (figureBone.LocalPosition, figureTip.LocalPosition);
            }
            figure.Stop();
        }
    }

    [Fact]
    public void CopiesWithTheirLayoutsReadiedFirstPlayTheirClipsFromSlotsMadeAheadWithoutGarbage()
    {
        _ = new SceneObject("Tip", bone);
        player.Add(Slide("slide"));
        player.Add(Wave("wave", "Tip", "Bone"));
        var copies = Enumerable.Range(0, 2).Select(_ => player.Owner.Copy().Get<ClipPlayer>()!).ToList();
        copies[0].ReadyLayouts();
        RunFrames(1);
        // Two copies with two clips each need exactly four slots.
        ClipPlayer.MakeSpareSlots(4);

        // The second copy lays its bones out as the first did, so readying it finds nothing left to do.
        var before = GC.GetAllocatedBytesForCurrentThread();
        copies[1].ReadyLayouts();
        foreach (var copy in copies)
            copy.Play("wave");
        RunFrames(2);
        foreach (var copy in copies)
            copy.Play("slide");
        RunFrames(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // The slide has no track for the tip, so both tips stay at the 5 that two frames of the
        // wave gave them, while one frame of the slide has put both bones at 2.5.
        Assert.Equal(
            [5, 5, 2.5f, 2.5f],
            copies
                .Select(copy => copy.Owner.FindDescendant("Tip")!.LocalPosition.X)
                .Concat(copies.Select(copy => copy.Owner.Children[0].LocalPosition.X))
        );
    }

    [Fact]
    public void FiguresThatShareAClipEachTakeThePoseOfTheirOwnTime()
    {
        // The second key is a turn of two radians about Y, as a quaternion holds the sine and
        // cosine of half the angle.
        var turn = Curve.OfRotations([0, 1], [Vector4.UnitW, new(0, MathF.Sin(1), 0, MathF.Cos(1))]);
        var level = new Curve([0, 1], [Vector4.One, Vector4.One]);
        var clip = new Clip(
            "sway",
            Playback.Loop,
            [new PoseTrack("Bone", Rotation: turn, Scale: level), new PoseTrack("Tip", Scale: level)]
        );
        var figures = Enumerable.Range(0, 3).Select(_ => new SceneObject("Figure").Add<ClipPlayer>()).ToList();
        foreach (var figure in figures)
        {
            var bone = new SceneObject("Bone", figure.Owner) { LocalPosition = new(0, 2, 0) };
            _ = new SceneObject("Tip", bone) { LocalScale = new(3, 3, 3) };
            figure.Add(clip);
            figure.Play();
        }
        // Two frames are half a second, which at this speed makes 0.75.
        figures[1].Current!.Speed = 1.5f;
        RunFrames(2);

        // The first and the last in step, the middle one ahead of them.
        float[] times = [0.5f, 0.75f, 0.5f];
        for (var i = 0; i < figures.Count; i++)
        {
            var bone = figures[i].Owner.Children[0];
            var expected = Vector4.Normalize(turn.At(times[i])).AsQuaternion();
            // The clip has no track of positions, so the place given to the bone stays. The tip's
            // scale of 3 does have a track and is brought to 1.
            Assert.Equal(new Vector3(0, 2, 0), bone.LocalPosition);
            // A quaternion and its negative are the same rotation, so only the size of the product
            // counts.
            Assert.Equal(1, MathF.Abs(Quaternion.Dot(expected, bone.LocalRotation)), 5);
            Assert.Equal(Vector3.One, bone.Children[0].LocalScale);
        }
    }

    [Fact]
    public void TheOwedPosesOfACrowdSampledTogetherAreThoseOfTheirOwnTimesToTheBitAndTheTracksKeepTheirOrder()
    {
        // A fixed seed gives the same keys on every run.
        var random = new Random(7);
        var times = Enumerable.Range(0, 9).Select(key => 0.25f * key).ToArray();
        var sway = new PoseTrack(
            "Bone",
            new Curve(times, [.. times.Select(_ => new Vector4(random.NextSingle(), random.NextSingle(), 0, 0))]),
            Curve.OfRotations(times, [.. times.Select(_ => Vector4.Normalize(new(random.NextSingle(), 1, 0, 1)))])
        );
        var swell = new PoseTrack("Tip", Scale: new Curve([0, 2], [Vector4.One, 3 * Vector4.One]));
        // An empty target means the object that holds the player, where the Beat component takes
        // the level.
        var beat = new PropertyTrack("", nameof(Beat.Level), new Curve([0, 2], [Vector4.Zero, Vector4.One]));
        var clip = new Clip("sway", Playback.Loop, [sway, swell], [beat]);
        var heard = new List<(int, float)>();
        // Twenty speeds for eighty figures: pairs stepped one after the other share a sampling, and each pair is in step
        // with three others stepped apart from it, which sample the same time again amid other times.
        var figures = Enumerable
            .Range(0, 80)
            .Select(index =>
            {
                var figure = new SceneObject("Figure").Add<ClipPlayer>();
                figure.Owner.Add<Beat>().Heard = (index, heard);
                _ = new SceneObject("Tip", new SceneObject("Bone", figure.Owner));
                // Division comes first, so figures 0 and 1 run at 1.00 and 2 and 3 at 1.01, until
                // figures 40 and 41 start again at 1.00.
                figure.Add(clip).Speed = 1 + index / 2 % 20 * 0.01f;
                figure.Play();
                return figure;
            })
            .ToList();
        // Some read, amid the step, the bone of the one stepped just before them, which owes its pose.
        var peeked = new List<(int, Vector3)>();
        // Nine figures, 8 to 72, each look at the bone of the figure one index higher.
        for (var i = 8; i < figures.Count; i += 8)
            figures[i].Owner.Get<Beat>()!.Peeks = (figures[i + 1].Owner.Children[0], peeked);
        RunFrames(2);
        // Drops what the first two frames noted, so that both lists hold the third frame alone.
        heard.Clear();
        peeked.Clear();
        // One stops, and still owes the pose of the step before.
        figures[0].Stop();
        RunFrames(1);

        foreach (var figure in figures)
        {
            var (bone, time) = (figure.Owner.Children[0], figure.Current!.Time);
            var (expected, tip) = (sway.At(time), swell.At(time));
            // Compared without tolerance: sampling many figures together must give the very bits
            // that the curves give for one.
            Assert.Equal(
                (expected.Position, expected.Rotation, tip.Scale),
                (bone.LocalPosition, bone.LocalRotation, bone.Children[0].LocalScale)
            );
        }
        // Each reader must find its neighbour's pose for the present step, though that pose was
        // still owed. Figure 72 is stepped before 8, hence the reversed order.
        Assert.Equal(
            Enumerable.Range(1, 9).Select(i => (8 * i, sway.At(figures[8 * i + 1].Current!.Time).Position)).Reverse(),
            peeked
        );
        // The players are stepped from the last shown to the first.
        Assert.Equal(
            Enumerable
                .Range(1, figures.Count - 1)
                .Reverse()
                .Select(i => (i, beat.Curve.At(figures[i].Current!.Time).X)),
            heard
        );
    }

    /// <summary>
    /// One track that moves Bone along X from the first value to the second in one second.
    /// </summary>
    private static Clip Slide(string name, Playback playback = Playback.Once, float from = 0, float to = 10) =>
        new(name, playback, [new PoseTrack("Bone", new Curve([0, 1], [new(from, 0, 0, 0), new(to, 0, 0, 0)]))]);

    /// <summary>
    /// Takes the single track of a slide and aims a copy of it at each target, so all of them go
    /// from 0 to 10 along X in step, in a loop.
    /// </summary>
    private static Clip Wave(string name, params string[] targets) =>
        new(name, Playback.Loop, [.. targets.Select(target => Slide(target).Poses[0] with { Target = target })]);

    /// <summary>
    /// Hangs a single triangle on the bone, with all three corners bound to it alone, so that a
    /// camera has something of the figure to draw.
    /// </summary>
    private static void Dress(SceneObject part, SceneObject bone)
    {
        var renderer = part.Add<SkinnedRenderer>();
        renderer.Mesh = new Mesh("robe", [Vector3.Zero, Vector3.UnitY, Vector3.UnitX], new PackedColor[3], [0, 1, 2])
        {
            Skin = new Skin(["Bone"], [Matrix4x4.Identity], [.. Enumerable.Repeat(BoneWeights.Rigid(0), 3)]),
        };
        renderer.Bones = [bone];
    }

    private sealed class Beat : Component
    {
        /// <summary>
        /// Has to be set before a clip plays, as the setter of Level adds to this list without
        /// checking it.
        /// </summary>
        public (int Index, List<(int, float)> Into) Heard { get; set; }

        /// <summary>A bone read as the level is set, and where its place is noted.</summary>
        public (SceneObject? Bone, List<(int, Vector3)>? Into) Peeks { get; set; }

        /// <summary>
        /// The value is only noted and not kept, so a test sees every setting in the order it was
        /// made.
        /// </summary>
        public float Level
        {
            get => 0;
            set
            {
                Heard.Into.Add((Heard.Index, value));
                // Both parts are null unless a test sets them, so other figures note their level
                // and nothing more.
                if (Peeks is ({ } bone, { } into))
                    into.Add((Heard.Index, bone.LocalPosition));
            }
        }
    }
}
