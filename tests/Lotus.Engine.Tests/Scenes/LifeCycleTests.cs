/*
 * Runs small object trees through creation, showing, frames, hiding and release, and checks which
 * hooks ran and in what order. The constructor builds a template "a" with a child "b", both
 * carrying a Probe. Most tests copy that template, act on the copy, call RunFrames to let deferred
 * work happen, and then compare the Probe journal or count allocated bytes. Journal and Reaction
 * are static and outlive a test, so the constructor resets both. The later tests cover scene
 * loading, key state across a load, and isolated statics.
 */
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;

namespace Lotus.Engine.Tests.Scenes;

public sealed class LifeCycleTests : EngineTest
{
    private readonly SceneObject template = SceneObject.CreateTemplate("a");

    public LifeCycleTests()
    {
        Probe.Journal.Clear();
        Probe.Reaction = null;
        // The list holds the child's probe, a reference inside the tree, which lets the copy tests
        // see whether it is redirected to the copied child.
        template.Add<Probe>().Friends = [SceneObject.CreateTemplate("b", template).Add<Probe>()];
    }

    [Fact]
    public void HooksFollowTheHierarchyAndFireOnlyOnAChange()
    {
        var a = template.Copy();
        // The whole tree is created before anything in it is shown, parent before child. The
        // template itself wrote nothing, or its names would stand here twice.
        Assert.Equal("a.create b.create a.shown b.shown", Probe.TakeJournal());

        RunFrames();
        Assert.Equal("a.first b.first a.frame b.frame a.late b.late", Probe.TakeJournal());

        // Disabling one component hides just that one. When its parent then goes inactive "b" has
        // nothing left to report, and it stays hidden when the parent returns.
        a.Children[0].Get<Probe>()!.Enabled = false;
        a.SetActive(false);
        a.SetActive(false);
        RunFrames();
        a.SetActive(true);
        Assert.Equal("b.hidden a.hidden a.shown", Probe.TakeJournal());

        a.Destroy();
        // Destroy waits for the frame, so "a" still gets its frame and late hooks before it is
        // hidden and released. "b" was already hidden, so it is released without a second hidden.
        Assert.True(a.IsAlive());
        RunFrames();
        Assert.Equal("a.frame a.late a.hidden a.release b.release", Probe.TakeJournal());
        Assert.False(a.Children[0].Get<Probe>().IsAlive());
    }

    [Fact]
    public void ReleaseReachesWhatWasNeverShown()
    {
        template.SetActive(false);
        template.Copy().Destroy();
        RunFrames();
        // The copy starts inactive, so neither create nor shown was written, yet release still
        // arrives, parent first.
        Assert.Equal("a.release b.release", Probe.TakeJournal());
    }

    [Fact]
    public void AChildMovedAwayByItsDyingParentSurvivesAndReleaseMayDestroyMore()
    {
        var (a, shelter, bystander) = (template.Copy(), new SceneObject("shelter"), new SceneObject("bystander"));
        var b = a.Children[0];
        Probe.Reaction = (probe, hook) =>
        {
            // The parent's hidden hook is the last moment to rescue the child: it moves "b" out
            // before the release reaches down the tree.
            if (probe.Owner == a && hook == "hidden")
                b.SetParent(shelter);
            // Asks for another destruction while one is being carried out. The single RunFrames
            // below must finish both.
            if (hook == "release")
                bystander.Destroy();
        };

        a.Destroy();
        RunFrames();

        Assert.True(b.IsAlive() && b.Get<Probe>()!.IsShown);
        Assert.False(bystander.IsAlive());
    }

    [Fact]
    public void DestroyingATreeAmidPlayMakesNoGarbage()
    {
        var plain = SceneObject.CreateTemplate("plain");
        SceneObject.CreateTemplate("limb", plain);
        var (first, second) = (plain.Copy(), plain.Copy());
        // The first tree is destroyed as a warm-up, so that one-time allocations fall outside the
        // measured stretch. The trees carry no Probe, whose journal strings would count as
        // garbage.
        first.Destroy();
        RunFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        second.Destroy();
        RunFrames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(second.Children[0].IsAlive() || second.IsAlive());
    }

    [Fact]
    public void ACopyPointsAtItsOwnPartsAndIsFoundWhileItIsCreated()
    {
        var outsider = SceneObject.CreateTemplate("outsider").Add<Probe>();
        var original = template.Get<Probe>()!;
        (original.Strength, original.Friends) = (7, [original.Friends[0], outsider]);
        // The condition holds at once for other hooks, so the search is made during create alone.
        Probe.Reaction = (_, hook) => Assert.True(hook != "create" || Stage.Find<Probe>() is not null);

        var copy = template.Copy();

        Assert.Equal(7, copy.Get<Probe>()!.Strength);
        Assert.Equal([copy.Children[0].Get<Probe>()!, outsider], copy.Get<Probe>()!.Friends);
    }

    [Fact]
    public void HundredsOfHookedComponentsShownAmidPlayGrowNoList()
    {
        // Made hidden, so that none of them has ever joined the hooks; as many without hooks are shown and hidden
        // first, since showing more at once than ever before grows the list of what a change reaches.
        var (hidden, inert) = (new SceneObject("hidden"), new SceneObject("inert"));
        hidden.SetActive(false);
        inert.SetActive(false);
        // ToList makes the 600 objects here. Left lazy, they would be made later, inside the
        // measured stretch.
        var tickers = Enumerable.Range(0, 600).Select(_ => new SceneObject("ticking", hidden).Add<Ticker>()).ToList();
        for (var i = 0; i < tickers.Count; i++)
            new SceneObject("still", inert).Add<Inert>();
        inert.SetActive(true);
        inert.SetActive(false);
        RunFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        hidden.SetActive(true);
        RunFrames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One RunFrames is one frame, and components shown just before it get both hooks in that
        // same frame.
        Assert.All(tickers, ticker => Assert.Equal((1, 1), ticker.Hooks));
    }

    [Fact]
    public void CopyingATreeAgainMakesLessThanTheFirstCopyAndEachCopyPointsAtItsOwnParts()
    {
        // With "b" this makes 301 children. The 300 new ones point back up at the root's probe, so
        // a copy has many references to redirect.
        for (var i = 0; i < 300; i++)
            SceneObject.CreateTemplate($"n{i}", template).Add<Probe>().Friends = [template.Get<Probe>()!];
        var (made, copies) = (new long[3], new SceneObject[3]);
        // A thread of its own, whose copier has made no copy yet.
        var copying = new Thread(() =>
        {
            for (var i = 0; i < copies.Length; i++)
            {
                // The count is kept per thread, so it has to be read on the copying thread itself.
                var before = GC.GetAllocatedBytesForCurrentThread();
                copies[i] = template.CopyAsTemplate();
                made[i] = GC.GetAllocatedBytesForCurrentThread() - before;
            }
        });
        copying.Start();
        copying.Join();

        Assert.Equal(made[1], made[2]);
        // The first copy pays for working storage that later ones reuse. The second must stay
        // under 80 percent of the first, and the third must cost exactly what the second did.
        Assert.True(made[1] < 0.8 * made[0], $"{made[1]} bytes after {made[0]}");
        Assert.All(copies, copy => Assert.Same(copy.Get<Probe>(), copy.Children[^1].Get<Probe>()!.Friends[0]));
    }

    [Fact]
    public void ACopyKeepsItsOriginalsTagsAndChildrenInOrderAndTakesTheScene()
    {
        template.Tag = "Player";
        _ = SceneObject.CreateTemplate("c", template);
        template.Children[0].Tag = "Part";

        var copy = template.Copy();
        // "c" was given no tag, so its copy reads as an empty string, in third place after the
        // root and "b".
        Assert.Equal(["Player", "Part", ""], copy.SelfAndDescendants().Select(part => part.Tag));
        // Detaching the last child must leave "b" as the sole entry, with no trace of "c" in the
        // copied child list.
        copy.Children[1].SetParent(null);

        Assert.Equal(["b"], copy.Children.Select(child => child.Name));
        Assert.Equal([Stage.ActiveScene, null], new[] { copy.Children[0].Scene, template.Scene });
        Assert.Empty(copy.Children[0].Children);
    }

    [Fact]
    public void AFailingHookIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        template.Copy();
        Probe.Reaction = (probe, hook) =>
            _ = (probe.Name, hook) is ("b", "frame") ? throw new InvalidOperationException("boom") : 0;
        RunFrames();

        Assert.Equal(["Probe on a/b: boom"], TakeErrors());
        // The throw in b's frame hook stops neither the late hook of "a" nor that of "b" itself.
        Assert.EndsWith("a.late b.late", Probe.TakeJournal());
    }

    [Fact]
    public void ScenesSwapAtTheNextFrameAndSpareLastingObjects()
    {
        var (lasting, passing) = (new SceneObject("lasting"), new SceneObject("passing"));
        lasting.KeepAcrossScenes();

        var load = Stage.Load(template, LoadMode.Single);
        Stage.Load(SceneObject.CreateTemplate("overlay"), LoadMode.Additive);
        // Loading is only queued at this point: the old object lives on and the load is not done
        // until a frame runs.
        Assert.True(passing.IsAlive() && !load.IsDone && Stage.HasPendingChanges);
        RunFrames();
        Assert.True(load.IsDone && lasting.IsAlive() && !passing.IsAlive() && !Stage.HasPendingChanges);
        // New objects go to the scene named after the singly loaded template, although the overlay
        // was loaded after it.
        Assert.Equal("a", new SceneObject("new").Scene!.Name);

        Probe.Journal.Clear();
        Stage.Unload("a");
        Assert.True(Stage.HasPendingChanges);
        RunFrames();
        // The whole scene is hidden before its first release. The overlay, the scene that remains,
        // then becomes the active one.
        Assert.Equal("a.hidden b.hidden a.release b.release", Probe.TakeJournal());
        Assert.Equal("overlay", Stage.ActiveScene.Name);
    }

    [Fact]
    public void KeysHeldOrTypedAsAScreenLoadsDoNothingOnTheNewScreen()
    {
        InputFeed.SetKey(Key.Escape, true);
        RunFrames();
        var loads = Stage.LoadCount;

        Stage.Load(template, LoadMode.Single);
        // Escape was down before the load and A goes down while the load is pending. Both must be
        // ignored afterwards.
        InputFeed.SetKey(Key.A, true);
        RunFrames();
        Assert.Equal(loads + 1, Stage.LoadCount);
        Assert.False(Keyboard.IsDown(Key.Escape) || Keyboard.IsDown(Key.A) || Keyboard.WasPressed(Key.A));
        Assert.Equal(0, Keyboard.Strokes.Length);

        InputFeed.SetKey(Key.Escape, false);
        RunFrames();
        // The new screen did not see Escape go down, so it must not see it come up either. A fresh
        // press counts again.
        Assert.False(Keyboard.WasReleased(Key.Escape));

        InputFeed.SetKey(Key.Escape, true);
        RunFrames();
        Assert.True(Keyboard.WasPressed(Key.Escape));
    }

    [Fact]
    public void EachIsolatedRunHasStaticsOfItsOwn()
    {
        var cap = 60;
        GameLoop.FrameCap = cap;
        Isolated.Run(() => GameLoop.FrameCap = cap + 1);
        // Reads 0, neither the 60 set outside nor the 61 set by the run before, so a run shares
        // statics with neither.
        Isolated.Run(() => Assert.Equal(0, GameLoop.FrameCap));
        Assert.Equal(60, GameLoop.FrameCap);
    }

    private sealed class Inert : Component;

    private sealed class Ticker : Component
    {
        /// <summary>
        /// Counts in a value tuple, so that counting makes no garbage in the measured frame.
        /// </summary>
        public (int Frames, int LateFrames) Hooks { get; private set; }

        protected override void OnFrame() => Hooks = Hooks with { Frames = Hooks.Frames + 1 };

        protected override void OnLateFrame() => Hooks = Hooks with { LateFrames = Hooks.LateFrames + 1 };
    }
}
