/*
 * Runs particle effects through simulated frames and checks how many particles live, where they
 * are drawn, and that playing them allocates nothing. Spawn makes a fresh effect of a bare root
 * emitter and one drawing child; the tests steer the root and count on the child, so commands must
 * travel down. The allocation tests first bring buffers to their working size and read the
 * thread's counter only after that.
 */
using Lotus.Engine.Assets;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;
using Lotus.Testing;

namespace Lotus.Engine.Tests.Rendering;

public sealed class ParticleTests : EngineTest
{
    /// <summary>
    /// A blank sheet with one 2 by 2 sprite, put into each effect's bundle so that the child's
    /// picture can be found.
    /// </summary>
    private static readonly BundleFile[] Atlas =
    [
        new("sheet.png", new Texture("sheet", 4, 4).EncodePng()),
        new("sheet.atlas", """<Atlas><Sprite name="dot" region="0 0 2 2"/></Atlas>"""),
    ];

    /// <summary>
    /// Ten units back from the origin, where effects appear.
    /// </summary>
    private readonly Camera camera = new SceneObject("Camera") { Position = -Vector3.UnitZ * 10 }.Add<Camera>();

    [Fact]
    public void ABurstWaitsForItsDelayAndComesAgainWhenTheRootIsPlayed()
    {
        // At 0.4 s the delay still runs; at 0.6 s the burst is out; at 1.6 s its life, which ended
        // at about 1.5 s, is over.
        var (root, part) = Spawn("""delay="0.5" burst="7" life="1" """);
        RunSeconds(0.4f);
        Assert.Equal(0, part.ParticleCount);
        RunSeconds(0.2f);
        Assert.Equal(7, part.ParticleCount);
        RunSeconds(1);
        Assert.Equal(0, part.ParticleCount);

        root.Play();
        RunSeconds(0.6f);
        Assert.Equal(7, part.ParticleCount);
    }

    [Theory]
    [InlineData("""loops="true" rate="20" life="1" """)]
    [InlineData("""loops="true" burst="1" holds="true" life="1" """)]
    public void StoppingLetsTheLiveParticlesFinish(string settings)
    {
        var (root, part) = Spawn(settings);
        RunSeconds(3);
        // About 20 for the stream (20 a second, each living 1 s), and 1 for the held burst.
        var steady = part.ParticleCount;
        root.Play();
        RunSeconds(3);
        // Playing again must not pile a second stream on the first. A steady 20 allows 19 to 22; a
        // steady 1 allows only 1, as the integer division adds nothing.
        Assert.InRange(part.ParticleCount, Math.Max(steady - 1, 1), steady + steady / 10);

        root.Stop();
        RunSeconds(0.5f);
        Assert.InRange(part.ParticleCount, 1, steady);
        // Now 1.1 s after the stop, longer than the life of 1 s, so even the youngest particle has
        // ended.
        RunSeconds(0.6f);
        Assert.Equal(0, part.ParticleCount);
    }

    [Theory]
    [InlineData("true", 0)]
    [InlineData("false", 3)]
    public void OnlyTrailingParticlesStayBehind(string trails, float expectedX)
    {
        // With size 0 the corners fall together on the particle's centre, so the first vertex
        // gives its exact place.
        var (root, _) = Spawn($"""burst="1" size="0" trails="{trails}" """);
        RunFrames();
        // Moved after the birth at X 0: a trailing particle stays there, and another is carried
        // along to 3.
        root.Owner.Position = new Vector3(3, 0, 0);
        RunFrames();

        Assert.Equal(expectedX, Graphics.Frame.Views[0].Particles.Vertices[0].Position.X);
    }

    [Fact]
    public void ASteadyStreamAllocatesNothingAndIsNotDrawnFromAfar()
    {
        Spawn("""loops="true" rate="200" life="0.5 1" """);
        // Longer than the longest life of 1 s, so births and deaths balance and buffers have
        // stopped growing before the count.
        RunSeconds(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunSeconds(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Now 100 units away rather than 10.
        camera.Owner.Position *= 10;
        RunFrames();
        Assert.True(Graphics.Frame.Views[0].IsEmpty);
    }

    /// <summary>
    /// A pool's copy is made long before it is first played, which then finds its room ready, and playing or stopping
    /// it reaches the emitters below it without listing them.
    /// </summary>
    [Fact]
    public void ACopysFirstBurstAndPlayAllocateNothing()
    {
        const string Settings = """burst="40" rate="30" life="1 2" """;

        // Another copy goes through the same first, and its particles end, so that what the frame draws them into has
        // grown to what one such copy takes, whichever tests ran before.
        var (warm, _) = Spawn(Settings);
        // The same calls as in the measured part, so that whatever they set up once is set up
        // here.
        warm.Stop();
        warm.Play();
        RunSeconds(1);
        warm.Stop();
        // Outlasts the longest life of 2 s, so the measured copy has the frame's buffers to
        // itself.
        RunSeconds(2.5f);
        var (root, part) = Spawn(Settings);

        var before = GC.GetAllocatedBytesForCurrentThread();
        root.Stop();
        root.Play();
        RunSeconds(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The burst of 40 outlives the second, or nearly, and the rate adds at most about 30.
        Assert.InRange(part.ParticleCount, 40, 70);
    }

    [Fact]
    public void ACopysStreamInLongFramesAllocatesNothing()
    {
        const string Settings = """loops="true" rate="40" life="0.3" """;
        // Each frame of 0.25 s brings 40 × 0.25 = 10 particles, and a life of 0.3 s carries them
        // into the next frame, so about 20 are live at once.
        Host.Step = 0.25;
        var (warm, _) = Spawn(Settings);
        RunFrames(8);
        warm.Stop();
        RunFrames(4);
        var (root, part) = Spawn(Settings);
        root.Stop();

        var before = GC.GetAllocatedBytesForCurrentThread();
        root.Play();
        RunFrames(8);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(part.ParticleCount, 15, 25);
    }

    /// <summary>A view takes room for the sparks of a busy moment as it first draws more than a few.</summary>
    [Fact]
    public void ANewPeakOfParticlesInViewGrowsNothing()
    {
        var (few, _) = Spawn("""burst="20" life="2" """);
        RunFrames();
        var (many, part) = Spawn("""burst="600" life="2" """);
        // Stopped before any frame runs, so that its burst falls within the measured part.
        many.Stop();

        var before = GC.GetAllocatedBytesForCurrentThread();
        many.Play();
        RunSeconds(0.5f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((20, 600), (few.Owner.Children[0].Get<ParticleEmitter>()!.ParticleCount, part.ParticleCount));
        // Both effects are in view, each particle drawn as two triangles of three vertices.
        Assert.Equal(620 * 6, Graphics.Frame.Views[0].Particles.Vertices.Length);
    }

    private static (ParticleEmitter Root, ParticleEmitter Part) Spawn(string settings)
    {
        var xml = $"""<ParticleEmitter><ParticleEmitter atlas="sheet" picture="dot" {settings}/></ParticleEmitter>""";
        var effect = Bundle.Of("effects", [.. Atlas, new("effect.xml", xml)]).Load<SceneObject>("effect")!.Copy();
        return (effect.Get<ParticleEmitter>()!, effect.Children[0].Get<ParticleEmitter>()!);
    }
}
