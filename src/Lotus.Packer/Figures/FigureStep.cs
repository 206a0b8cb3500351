/*
 * Reads the descriptions into one library, then lets two packers share it and one output.
 */
namespace Lotus.Packer.Figures;

/// <summary>Models and animates everyone and everything described under content/figures.</summary>
public sealed class FigureStep : PackStep
{
    public override IEnumerable<string> Inputs =>
        ["content/figures", "src/Lotus.Packer/Figures", "src/Lotus.Packer/Modelling"];

    public override void Run(PackContext pack)
    {
        var library = new FigureLibrary(pack.Sources("figures", "*.xml").Where(file => !file.IsSharedTemplate));
        var output = new FigureOutput(pack);
        // Both plans are complete before any piece starts, and the call returns only when all have
        // ended.
        Parallel.Invoke([.. new PlayerPacker(library, output).Plan(), .. new CastPacker(library, output).Plan()]);
    }
}
