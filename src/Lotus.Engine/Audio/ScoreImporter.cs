/*
 * Parses each line into a Note and renders the notes into one clip. Import guards Read against
 * re-entry; Read has ReadNote load and check each note, and takes the clip's length from the note
 * that ends last. Mixing is put off until the clip's samples are first asked for, but the source
 * clips' samples are read at once, because Note needs their count.
 */
using System.Globalization;

namespace Lotus.Engine.Audio;

/// <summary>
/// Music as a list of notes over a few recorded ones, which takes kilobytes where its samples would take megabytes. Each
/// line is a note: its start in seconds, the clip that it plays, the semitones that it is shifted by, and its volume.
/// </summary>
internal sealed class ScoreImporter() : AssetImporter<SoundClip>(".score")
{
    private const int SampleRate = 22050;
    private const float LongestSeconds = 600;
    private const float WidestShift = 24;

    /// <summary>
    /// Set while notes are read, since requiring a note's clip can lead back to Import if that clip
    /// is a score too. It is cleared even on failure, so that one bad score does not block the
    /// next.
    /// </summary>
    private bool isReading;

    protected override SoundClip Import(AssetFile file)
    {
        if (isReading)
            throw new InvalidDataException("A score cannot be a note of a score.");

        isReading = true;
        try
        {
            return Read(file);
        }
        finally
        {
            isReading = false;
        }
    }

    private static SoundClip Read(AssetFile file)
    {
        var lines = file.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Note[] notes = [.. lines.Select(line => ReadNote(line, file))];
        var sampleCount = notes.Max(note => note.Start + note.SampleCount);
        return new SoundClip(sampleCount, SampleRate, () => Mix(notes, sampleCount));
    }

    private static Note ReadNote(string line, AssetFile file)
    {
        if (line.Split(' ') is not [var start, var clipName, var semitones, var volume])
            throw new InvalidDataException($"'{line}' is not a note.");

        var clip = file.Require<SoundClip>(clipName);
        // Source samples to advance per mixed sample: a 22050 Hz clip shifted 12 semitones up
        // gives 2, and so does an unshifted 44100 Hz clip.
        var speed = MathF.Pow(2, Number(semitones, -WidestShift, WidestShift) / 12) * clip.SampleRate / SampleRate;
        return new Note((int)(Number(start, 0, LongestSeconds) * SampleRate), clip, speed, Number(volume, 0, 1));
    }

    private static float Number(string text, float least, float most) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw new InvalidDataException($"'{text}' is not a number from {least} to {most}.");

    private static short[] Mix(Note[] notes, int sampleCount)
    {
        var mix = new float[sampleCount];
        foreach (var note in notes)
        {
            var source = note.Clip.Samples;
            var target = mix.AsSpan(note.Start, note.SampleCount);
            for (var i = 0; i < target.Length; i++)
            {
                var position = i * note.Speed;
                var index = (int)position;
                target[i] += float.Lerp(source[index], source[index + 1], (float)(position - index)) * note.Volume;
            }
        }
        // Overlapping notes can add up beyond 16 bits, so they are summed as floats and clamped
        // only here.
        return Array.ConvertAll(mix, sample => (short)Math.Clamp(sample, short.MinValue, short.MaxValue));
    }

    private sealed record Note(int Start, SoundClip Clip, double Speed, float Volume)
    {
        /// <summary>
        /// Stops early enough for Mix to read index + 1: 5 samples at speed 2 give 2, read from
        /// positions 0 and 2. An empty clip gives 0.
        /// </summary>
        public int SampleCount { get; } = (int)(Math.Max(Clip.Samples.Length - 1, 0) / Speed);
    }
}
