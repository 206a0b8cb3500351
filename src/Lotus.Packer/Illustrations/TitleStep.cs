using SkiaSharp;

namespace Lotus.Packer.Illustrations;

/// <summary>Paints the pictures that are needed before anything has been downloaded: the title scenes and the logo.</summary>
public sealed class TitleStep : PackStep
{
    private const int Quality = 92;

    public override IEnumerable<string> Inputs => ArtBook.Inputs;

    public override void Run(PackContext pack)
    {
        var art = new ArtBook(pack);
        Parallel.ForEach(
            art.All("Resource"),
            resource =>
            {
                using var bitmap = art.Paint(resource);
                using var file = bitmap.Encode(SKEncodedImageFormat.Webp, Quality);
                pack.AddResource(new BundleFile($"{resource.Required("path")}.webp", file.ToArray()));
            }
        );
    }
}
