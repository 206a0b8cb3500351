/*
 * Turns a piece and its melody into a list of timed notes. Arrange plays the two phrases in a
 * fixed order, and each pass adds melody, chords and drums relative to start, the tick at which
 * the pass begins, then moves start on. Pitched notes go through Add, which turns scale steps into
 * semitones, while drums are added directly. Every small variation draws on one random sequence
 * seeded by the piece's number, so an extra or reordered draw alters all the notes after it.
 */
using System.Xml.Linq;
using Lotus.Packer.Sounds.Synthesis;

namespace Lotus.Packer.Sounds;

/// <summary>Sets a melody for a small band: ornaments, a broken-chord accompaniment, a second voice and drums.</summary>
internal sealed class Arranger(XElement piece, Dictionary<string, XElement> melodies)
{
    private const string Accompanist = "zither";
    private const int Octave = Phrase.StepsPerOctave;
    private const float LeadVolume = 0.26f;
    private const float SecondVolume = 0.11f;
    private const float BassVolume = 0.16f;
    private const float ChordVolume = 0.085f;
    private const float DrumVolume = 0.22f;
    /// <summary>
    /// In seconds. Notes are delayed by up to this much, never hurried.
    /// </summary>
    private const float LongestDrag = 0.014f;

    /// <summary>
    /// Semitones above the keynote for the five degrees of the scale; its length must match Octave.
    /// </summary>
    private static readonly int[] ScaleSemitones = [0, 2, 4, 7, 9];

    // Steps above the bar's root for each tick. Three steps are a fifth, and five an octave.
    private static readonly int?[] SparseChords = [0, null, 3, null, 5, null, null, null];
    /// <summary>
    /// A null leaves its tick silent.
    /// </summary>
    private static readonly int?[] FlowingChords = [0, 3, 5, 3, 8, null, 5, 3];

    private static readonly Dictionary<char, string> Drums = new()
    {
        ['B'] = "drum",
        ['t'] = "tom",
        ['w'] = "block",
    };

    /// <summary>
    /// Filled voice by voice, so the notes are not in order of time.
    /// </summary>
    private readonly List<Note> notes = [];
    private readonly Random hand = new((int)piece.Number("number"));
    private readonly int keynote = Pitch.Semitones(piece, piece.Required("key"));
    /// <summary>
    /// A tick is half a beat: at tempo 120 it lasts 0.25 seconds.
    /// </summary>
    private readonly float tickSeconds = 30 / piece.Number("tempo");
    private readonly string lead = piece.Text("lead") ?? Accompanist;
    private int start;

    /// <summary>The first phrase alone, then with the band; the second; a quiet return; and both once more in full.</summary>
    public List<Note> Arrange()
    {
        var melody =
            melodies.GetValueOrDefault(piece.Required("melody")) ?? throw piece.Fault("There is no such melody.");
        if (melody.Elements("Phrase").Select(Phrase.Read).ToArray() is not [var verse, var chorus])
            throw melody.Fault("A melody has two phrases.");

        // The sweep comes first because it moves start on by half a bar, making room for itself
        // before the verse.
        PlaySweep(verse.Notes[0].Step);
        Play(verse, inFull: false);
        Play(verse, inFull: true);
        Play(chorus, inFull: true);
        Play(verse, inFull: false);
        Play(chorus, inFull: true);
        Play(verse, inFull: true);
        PlayLastChord(verse.RootOf(verse.Bars - 1));
        return notes;
    }

    private void Play(Phrase phrase, bool inFull)
    {
        foreach (var (tick, step, ticks) in phrase.Notes)
        {
            PlayOrnamented(tick, step, ticks, inFull);
            if (inFull && ticks > 1 && piece.Text("second") is { } second)
                Add(tick, second, step, SecondVolume);
        }

        for (var bar = 0; bar < phrase.Bars; bar++)
        {
            PlayChord(bar * Phrase.TicksPerBar, phrase.RootOf(bar), inFull ? FlowingChords : SparseChords);
            PlayDrums(bar * Phrase.TicksPerBar, inFull ? DrumVolume : DrumVolume / 2);
        }
        start += phrase.Bars * Phrase.TicksPerBar;
    }

    /// <summary>A plucked string cannot hold a note, so a long one is trembled, or led into from below.</summary>
    private void PlayOrnamented(int tick, int step, int ticks, bool inFull)
    {
        const int LongNote = 4;
        const float GraceTicks = 0.22f;

        // Notes on odd ticks fall off the beat and are played at 80% of the volume.
        Add(tick, lead, step, tick % 2 == 0 ? LeadVolume : LeadVolume * 0.8f);
        if (inFull && ticks >= LongNote)
        {
            // Eight repeats a third of a tick apart, from 1/3 to 8/3, fade from 0.335 to 0.16 of
            // the lead's volume. They end before tick 3, inside even the shortest long note.
            for (var third = 1; third < 3 * (LongNote - 1); third++)
                Add(tick + third / 3f, lead, step, LeadVolume * (0.36f - 0.025f * third));
        }
        else if (ticks > 1 && hand.Next(4) == 0)
        {
            // One in four of the remaining notes longer than a tick gets a soft note one step
            // lower, just before it.
            Add(tick - GraceTicks, lead, step - 1, LeadVolume * 0.35f);
        }
    }

    private void PlayChord(int barTick, int root, int?[] pattern)
    {
        // Roots 0 to 4 give a bass of -5, -4, -5, -7 and -6, so it stays in a narrow range below
        // the melody.
        var bass = BassOf(root);
        foreach (var (tick, step) in pattern.Index())
        {
            if (step is { } above)
                Add(barTick + tick, Accompanist, bass + above, tick == 0 ? BassVolume : ChordVolume);
        }
    }

    // The third degree has no fifth in this scale, so the keynote carries it instead.
    private static int BassOf(int root) =>
        root switch
        {
            2 => -Octave,
            < 2 => root - Octave,
            _ => root - 2 * Octave,
        };

    private void PlayDrums(int barTick, float volume)
    {
        // One character stands for one tick of the bar; a character not in Drums is a rest, and a
        // piece without the attribute has no drums.
        foreach (var (tick, beat) in (piece.Text("drums") ?? "").Index())
        {
            if (Drums.TryGetValue(beat, out var drum))
                notes.Add(new Note(SecondsAt(barTick + tick), drum, 0, volume));
        }
    }

    private void PlaySweep(int firstStep)
    {
        const int Strings = 9;

        // Nine notes a quarter of a tick apart climb to the step just below the melody's first
        // note.
        for (var index = 0; index < Strings; index++)
            Add(index / 4f, Accompanist, firstStep - Strings + index, ChordVolume);
        start += Phrase.TicksPerBar / 2;
    }

    private void PlayLastChord(int root)
    {
        // Rolled upwards a quarter of a tick apart; start stays put, as nothing follows.
        foreach (var (index, above) in ((int[])[0, 3, 5, 8, 10]).Index())
            Add(index / 4f, Accompanist, BassOf(root) + above, BassVolume * 0.8f);
    }

    private void Add(float tick, string instrument, int step, float volume)
    {
        var degree = Phrase.WithinOctave(step);
        // Subtracting the degree first makes the division exact below the keynote too: step -1
        // with degree 4 gives octave -1, so 9 semitones up and one octave down.
        var semitones = keynote + ScaleSemitones[degree] + (step - degree) / Octave * Pitch.Octave;
        notes.Add(new Note(SecondsAt(tick), instrument, semitones, volume * float.Lerp(0.85f, 1, hand.NextSingle())));
    }

    // No hand is exactly on the beat.
    private float SecondsAt(float tick) => (start + tick) * tickSeconds + hand.NextSingle() * LongestDrag;
}
