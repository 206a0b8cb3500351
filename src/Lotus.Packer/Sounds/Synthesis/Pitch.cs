using System.Xml.Linq;

namespace Lotus.Packer.Sounds.Synthesis;

internal static class Pitch
{
    public const int Octave = 12;

    private const float MiddleC = 261.626f;
    private const string NamesFromC = "C D EF G A B";

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    /// <summary>Reads a frequency in hertz, or a note such as "A4".</summary>
    public static float Hertz(XElement element, string word) =>
        char.IsLetter(word[0]) ? MiddleC * Ratio(Semitones(element, word)) : element.ToNumber(word);

    /// <summary>How far a note such as "F#3" lies above middle C.</summary>
    public static int Semitones(XElement element, string note) =>
        note is [>= 'A' and <= 'G' and var name, .. ("" or "#") and var sharp, >= '0' and <= '9' and var octave]
            ? NamesFromC.IndexOf(name) + sharp.Length + (octave - '4') * Octave
            : throw element.Fault($"'{note}' is not a note.");
}
