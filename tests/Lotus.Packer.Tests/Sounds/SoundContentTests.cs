/*
 * Measures the packed sounds by their samples: how loud they are, how they end and, for one note,
 * its pitch. The base class has put the bundles into VLAssetServer before a test starts, so the
 * tests look sounds up as the game does.
 */
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Engine.Assets;
using Lotus.Engine.Audio;

namespace Lotus.Packer.Tests.Sounds;

public class SoundContentTests : PackedContentTest
{
    [Fact]
    public void EveryEffectIsAudibleAndEndsWithoutAClick()
    {
        var effects =
            from bundle in Bundle.Loaded
            from file in bundle.FileNames
            where file.EndsWith(".wav")
            select bundle.Load<SoundClip>(Path.ChangeExtension(file, null))!;

        Assert.All(
            effects,
            clip =>
            {
                Assert.InRange(Peak(clip.Samples), 0.05, 0.95);
                // The last four samples must be close to silence, for a sudden drop at the end is
                // heard as a click. The limit of 0.005 allows a sample of at most 163 out of
                // 32767.
                Assert.InRange(Peak(clip.Samples[^4..]), 0, 0.005);
            }
        );
    }

    [Fact]
    public void TheSoundsThatTheCodeNamesLoad()
    {
        VLApp.LoadData();
        int[] extras = [.. Enumerable.Range(1, 217), 418, 419, .. Enumerable.Range(501, 13)];

        Assert.All(extras, number => Assert.NotNull(VLAssetServer.LoadExtraSound(number)));
        Assert.NotNull(VLAssetServer.LoadSound(VLSoundID.GetPCFastRunSoundID(1, 1)));
        Assert.NotNull(VLAssetServer.LoadSound(VLSoundID.GetPCFastRunSoundID(3, 2)));
        Assert.NotNull(Resources.Load<SoundMixer>("sound/audio_mixer")?.FindGroup("SFX"));
    }

    [Fact]
    public void EveryLandHasMinutesOfMusicThatNeverClips()
    {
        foreach (var number in (int[])[.. Enumerable.Range(0, 9), 11, 37, 38, 43, 55, 81, 91, 143, 801])
        {
            var music = VLAssetServer.LoadBGMSound(number)!;
            Assert.InRange(music.Length, 80, 240);
            Assert.InRange(Peak(music.Samples), 0.2, 0.95);
        }
    }

    [Fact]
    public void ThePluckedStringIsInTune()
    {
        const float MiddleC = 261.63f;

        var note = Bundle.Find(BundleNames.Music)!.Load<SoundClip>("zither_c4")!;
        var samples = note.Samples[..(note.SampleRate / 2)].ToArray();
        // Correlates the first half second with a rotation at the given frequency; the sum grows
        // largest where the two keep in step. Whole frequencies from 200 to 319 are tried, so with
        // the tolerance of 1 either 261 or 262 passes.
        double StrengthAt(int hertz) =>
            samples
                .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / note.SampleRate))
                .Aggregate(Complex.Add)
                .Magnitude;

        Assert.Equal(MiddleC, Enumerable.Range(200, 120).MaxBy(StrengthAt), 1f);
    }

    private static double Peak(ReadOnlySpan<short> samples)
    {
        var peak = 0;
        // Widening to int matters: Math.Abs of the short -32768 would overflow.
        foreach (int sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return (double)peak / short.MaxValue;
    }
}
