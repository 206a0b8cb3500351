/*
 * Parses a melody written as bars of eight words into notes, each with a start tick, a step and a
 * length, and finds the step that dominates a bar. Read refuses a phrase that opens with a dash,
 * so the first note starts at tick 0, and RootOf relies on this to find a sounding note at any
 * tick. Steps may be negative until WithinOctave folds them into 0 to 4.
 */
using System.Xml.Linq;

namespace Lotus.Packer.Sounds;

/// <summary>Some bars of melody. Pitches are steps of the five-note scale above its keynote; times are in ticks.</summary>
internal sealed record Phrase(IReadOnlyList<(int Tick, int Step, int Ticks)> Notes, int Bars)
{
    public const int TicksPerBar = 8;
    public const int StepsPerOctave = 5;

    /// <summary>
    /// A digit's position here is its step, so 5 is step 3, and 4 is refused.
    /// </summary>
    private const string Degrees = "12356";

    public static Phrase Read(XElement element)
    {
        var bars = Array.ConvertAll(SourceXml.Split(element.Value, '|'), bar => SourceXml.Split(bar));
        if (bars.Any(bar => bar.Length != TicksPerBar) || bars is [] or [["-", ..], ..])
            throw element.Fault($"A phrase begins with a note, and every bar has {TicksPerBar} ticks.");

        var notes = new List<(int Tick, int Step, int Ticks)>();
        foreach (var (tick, word) in bars.SelectMany(bar => bar).Index())
        {
            // A dash holds the note before it for one more tick: "1 - 3 -" gives (0, 0, 2) and (2,
            // 2, 2).
            if (word == "-")
                notes[^1] = notes[^1] with { Ticks = notes[^1].Ticks + 1 };
            else
                notes.Add((tick, StepOf(element, word), 1));
        }
        return new Phrase(notes, bars.Length);
    }

    /// <summary>The step that sounds longest in a bar, within one octave: what the accompaniment should lean on.</summary>
    public int RootOf(int bar) =>
        Enumerable
            .Range(bar * TicksPerBar, TicksPerBar)
            .Select(tick => Notes.Last(note => note.Tick <= tick).Step)
            .CountBy(WithinOctave)
            .MaxBy(step => step.Value)
            .Key;

    /// <summary>
    /// The addition brings negative steps into range: -1 becomes 4, where % alone would leave -1.
    /// </summary>
    public static int WithinOctave(int step) => (step % StepsPerOctave + StepsPerOctave) % StepsPerOctave;

    /// <summary>
    /// An apostrophe raises by an octave and a comma lowers: 1' is step 5, and 6, is 4 - 5 = -1.
    /// </summary>
    private static int StepOf(XElement element, string word) =>
        Degrees.Contains(word[0]) && word[1..] is "" or "'" or ","
            ? Degrees.IndexOf(word[0]) + StepsPerOctave * (word.Count('\'') - word.Count(','))
            : throw element.Fault($"'{word}' is not a note of the five-note scale.");
}
