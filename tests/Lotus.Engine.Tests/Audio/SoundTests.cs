/*
 * Plays clips through a SoundSource, moves time on with RunSeconds and reads the outcome from the
 * static Voice.All; the last tests cover score and wave files instead. The tests for garbage
 * compare the bytes allocated by the current thread before and after a span, so only work done on
 * the test's own thread counts. Asserts are kept outside those spans, since they may allocate
 * themselves.
 */
using CsCheck;
using Lotus.Engine.Assets;
using Lotus.Engine.Audio;
using Lotus.Engine.Scenes;
using Lotus.Engine.Timing;

namespace Lotus.Engine.Tests.Audio;

public class SoundTests : EngineTest
{
    private const int Rate = 22050;

    /// <summary>
    /// One second of sound, as it holds as many samples as the rate. Its constant value of 1000
    /// lets the score test read a mix from single samples.
    /// </summary>
    private readonly SoundClip second = new([.. Enumerable.Repeat<short>(1000, Rate)], Rate);
    private readonly SoundSource source = new SceneObject("Source").Add<SoundSource>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClipPlaysForItsLengthEvenWhileTimeStandsStill(bool loops)
    {
        // With game time stopped, the clip must still end by real length: it plays at 0.9 seconds
        // and is over at 1.1 unless it loops.
        Clock.TimeScale = 0;
        (source.Clip, source.Loops) = (second, loops);
        source.Play();

        RunSeconds(0.9f);
        Assert.True(source.IsPlaying);
        RunSeconds(0.2f);
        Assert.Equal(loops, source.IsPlaying);
        Assert.Equal(loops ? 1 : 0, Voice.All.Count);
    }

    [Fact]
    public void OneShotsOverlapUntilTheSourceIsHidden()
    {
        source.PlayOnce(second);
        source.PlayOnce(second);
        // A null clip adds no voice, so two remain.
        source.PlayOnce(null);
        Assert.Equal([true, true], Voice.All.Select(voice => voice.IsPlaying));

        // Hiding the source cuts off both voices, and a play while hidden adds none. The cut
        // voices are still listed because no frame has run since.
        source.Owner.SetActive(false);
        source.PlayOnce(second);
        Assert.Equal([true, true], Voice.All.Select(voice => voice.IsCutOff));
    }

    [Fact]
    public void AVoiceThatHasEndedPlaysAgainAsANewRoundWithoutGarbage()
    {
        // A tenth of a second long, so each run of 0.2 seconds below outlasts it.
        var blip = new SoundClip([.. Enumerable.Repeat<short>(1000, Rate / 10)], Rate);
        RunSeconds(0.1f);
        source.PlayOnce(blip);
        source.PlayOnce(blip);
        Voice[] first = [.. Voice.All];

        // The first voices of a source end, and are taken back, without garbage too.
        var firstEnd = GC.GetAllocatedBytesForCurrentThread();
        RunSeconds(0.2f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - firstEnd;
        Assert.Empty(Voice.All);

        // The voices' first play was round 1, so the count starts at 2 and must match each voice's
        // Round as it is used again.
        for (var round = 2; round < 20; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            source.PlayOnce(blip);
            source.PlayOnce(blip);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal(first.Length, Voice.All.Count);
            Assert.All(Voice.All, voice => Assert.Equal((round, true), (voice.Round, voice.IsPlaying)));
            Assert.True(source.IsPlaying);

            before = GC.GetAllocatedBytesForCurrentThread();
            RunSeconds(0.2f);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.False(source.IsPlaying);
        }
        Assert.Equal(0, allocated);
        Assert.Equal(first.ToHashSet(), [.. Voice.All.Concat(first)]);

        // One cut off while playing is left for the host to see, and is not taken back in the same frame.
        source.PlayOnce(blip);
        var cut = Voice.All[^1];
        source.Stop();
        source.PlayOnce(blip);
        // The cut voice comes first and the new one last, so the second play did not revive the
        // first.
        Assert.Equal([true, false], Voice.All.Select(voice => voice.IsCutOff));
        Assert.NotSame(cut, Voice.All[^1]);
    }

    [Fact]
    public void ASourceWithRoomMadeForAVoiceMakesNothingAsItFirstSounds()
    {
        source.PlayOnce(second);
        source.PlayOnce(second);
        var kept = new SceneObject("Kept").Add<SoundSource>();
        // There is room for one voice only: the first play costs nothing, while the second
        // overlaps it and has to allocate. That second figure also shows that the measure notices
        // an allocation.
        kept.MakeRoomForVoice();

        var before = GC.GetAllocatedBytesForCurrentThread();
        kept.PlayOnce(second);
        var first = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        kept.PlayOnce(second);
        var overlapping = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, first);
        Assert.NotEqual(0, overlapping);
        Assert.Equal(4, Voice.All.Count);
        Assert.All(Voice.All, voice => Assert.Same(second, voice.Clip));
    }

    [Fact]
    public void ManySourcesWithRoomMadeSoundInOneFrameWithoutGarbage()
    {
        // The manager's sources, as a burst of news comes amid the blows and drops of a hunt.
        var kept = new SoundSource[30];
        for (var i = 0; i < kept.Length; i++)
        {
            kept[i] = new SceneObject($"Kept {i}").Add<SoundSource>();
            kept[i].MakeRoomForVoice();
        }

        // Making the sources and their room is left out of the count; only the thirty first plays
        // are measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var sound in kept)
            sound.PlayOnce(second);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(kept.Length, Voice.All.Count);
    }

    [Fact]
    public void VolumeFollowsTheSourceItsGroupAndItsDistance()
    {
        (source.Volume, source.Group) = (0.5f, new SoundGroup("SFX", 0.5f));
        source.PlayOnce(second);
        new SceneObject("Ears").Add<SoundListener>().Owner.Position = new Vector3(0, 0, 15);
        // Source 0.5 times group 0.5 gives 0.25, which the listener 15 away does not yet reduce.
        // With a range of 30 that distance halves it to 0.125, on a voice that is already playing.
        Assert.Equal(0.25f, Voice.All[0].Volume);

        source.Range = 30;
        Assert.Equal(0.125f, Voice.All[0].Volume);
    }

    [Fact]
    public void AScoreMixesItsNotesAndAFaultyOneIsRefused()
    {
        // A score line holds a start in seconds, a clip, a shift in semitones and a volume. The
        // second note is an octave down, so it lasts two seconds and ends at 2.5. At 0.75 seconds
        // both sound, 1000 + 500; at 2 seconds only the second does, 500. The word "loud" is no
        // volume, so that score loads as null with an error.
        var bundle = Bundle.Of(
            "music",
            [
                new BundleFile("note.wav", WaveFile.Encode(second)),
                new BundleFile("tune.score", "0 note 0 1\n0.5 note -12 0.5"),
                new BundleFile("broken.score", "0 note 0 loud"),
            ]
        );
        var tune = bundle.Load<SoundClip>("tune")!;

        Assert.Equal(2.5, tune.Length, 0.01);
        Assert.Equal([1000, 1500, 500], (int[])[tune.Samples[0], tune.Samples[Rate * 3 / 4], tune.Samples[Rate * 2]]);
        Assert.Null(bundle.Load<SoundClip>("broken"));
        Assert.Contains("broken.score", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ADamagedWaveFileIsReadOrRefusedCleanly()
    {
        var file = WaveFile.Encode(new SoundClip([1, -2, 3], Rate));
        Assert.Equal([1, -2, 3], WaveFile.Decode(file).Samples.ToArray());

        // Replaces one byte anywhere in the file and cuts up to eight from its end. Decoding may
        // succeed or throw InvalidDataException; any other exception, such as an index out of
        // range, fails the sample.
        Gen.Select(Gen.Int[0, file.Length - 1], Gen.Byte, Gen.Int[0, 8])
            .Sample(
                (index, value, cut) =>
                {
                    byte[] damaged = [.. file[..index], value, .. file[(index + 1)..]];
                    var failure = Record.Exception(() => WaveFile.Decode(damaged.AsSpan(..^cut)));
                    return failure is null or InvalidDataException;
                },
                iter: 2000
            );
    }
}
