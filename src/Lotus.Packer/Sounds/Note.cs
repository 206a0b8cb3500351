using Lotus.Packer.Sounds.Synthesis;

namespace Lotus.Packer.Sounds;

/// <param name="Time">In seconds from the start of the piece.</param>
/// <param name="Instrument">A recipe that sounds middle C.</param>
/// <param name="Semitones">Above middle C.</param>
internal readonly record struct Note(float Time, string Instrument, int Semitones, float Volume)
{
    /// <summary>Each instrument is synthesised once an octave, and a note is played from the nearest.</summary>
    public int Octave => (int)MathF.Round((float)Semitones / Pitch.Octave);

    public string SampleName => $"{Instrument}_c{4 + Octave}";

    public string ScoreLine => $"{Time:0.000} {SampleName} {Semitones - Octave * Pitch.Octave} {Volume:0.000}";
}
