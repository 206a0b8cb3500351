/*
 * Arranges every piece first, since the notes that come out decide which samples are needed. Each
 * piece becomes a score of one line per note, and each distinct sample name among all the notes is
 * synthesised once, in parallel.
 */
using Lotus.Client.Assets;
using Lotus.Packer.Sounds.Synthesis;

namespace Lotus.Packer.Sounds;

/// <summary>Arranges each piece as a score, and synthesises the few notes from which all the scores are played.</summary>
public sealed class MusicStep : PackStep
{
    /// <summary>
    /// The arranging code is an input as well, so a change to it renews the scores.
    /// </summary>
    public override IEnumerable<string> Inputs => ["content/sounds", "src/Lotus.Packer/Sounds"];

    public override void Run(PackContext pack)
    {
        foreach (var music in pack.Sources("sounds/music.xml").Select(SourceXml.ReadXml))
        {
            var melodies = music.Elements("Melody").ByName();
            // Made into a list because it is walked twice, for scores and for samples, and should
            // be arranged once.
            var pieces = music
                .Elements("Piece")
                .Select(piece => (piece, notes: new Arranger(piece, melodies).Arrange()))
                .ToList();
            foreach (var (piece, notes) in pieces)
                pack.Add(
                    BundleNames.Music,
                    $"z{piece.Number("number"):000}.score",
                    string.Join('\n', notes.Select(note => note.ScoreLine))
                );

            var synthesiser = new Synthesiser(pack.Source("sounds/recipes.xml").ReadXml());
            // Where pieces share a sample name, one piece's note stands for them all.
            var samples = pieces
                .SelectMany(each => each.notes, (each, note) => (each.piece, note))
                .DistinctBy(each => each.note.SampleName);
            Parallel.ForEach(
                samples,
                sample =>
                {
                    // The wave is made for the note's octave, not its exact pitch.
                    var wave = synthesiser.Wave(
                        sample.piece,
                        sample.note.Instrument,
                        sample.note.Octave * Pitch.Octave
                    );
                    pack.Add(BundleNames.Music, $"{sample.note.SampleName}.wav", wave);
                }
            );
        }
    }
}
