using System.Text.Json;
using System.Xml.Linq;
using SkiaSharp;

namespace Lotus.Packer.Illustrations;

/// <summary>
/// Writes the creators whom the realm's sponsorship service lists, and paints their pictures: in WebP unless the
/// creator asks for PNG, or for a damaged file that no decoder reads.
/// </summary>
public sealed class CreatorStep : PackStep
{
    private const int Quality = 92;
    private const string Broken = "broken";

    public override IEnumerable<string> Inputs => ArtBook.Inputs;

    public override void Run(PackContext pack)
    {
        var art = new ArtBook(pack);
        foreach (var creator in art.All("Creator"))
        {
            using var bitmap = art.Paint(
                creator.Element("Picture") ?? throw creator.Fault("The creator has no picture.")
            );
            var format = FormatOf(creator);
            using var file = bitmap.Encode(
                format == "png" ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Webp,
                Quality
            );
            var bytes = file.ToArray();

            // Only the head of the file survives, as after a download that broke off.
            if (creator.Text("format") == Broken)
                bytes = bytes[..(bytes.Length / 8)];
            pack.AddForRealm(new BundleFile($"creators/{PictureOf(creator)}", bytes));
        }

        pack.AddForRealm(
            new BundleFile("creators/list.json", JsonSerializer.Serialize(art.All("Creator").Select(Describe)))
        );
    }

    private static string FormatOf(XElement creator) =>
        creator.Text("format") switch
        {
            null or Broken or "webp" => "webp",
            "png" => "png",
            _ => throw creator.Fault("A creator's picture is in webp, png or broken."),
        };

    private static string PictureOf(XElement creator) => $"{creator.Required("code")}.{FormatOf(creator)}";

    private static object Describe(XElement creator) =>
        new
        {
            Code = creator.Required("code"),
            Nickname = creator.Required("nickname"),
            Channel = creator.Required("channel"),
            Comment = creator.Text("comment") ?? "",
            Picture = PictureOf(creator),
        };
}
