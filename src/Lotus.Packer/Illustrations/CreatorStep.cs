using System.Text.Json;
using System.Xml.Linq;
using SkiaSharp;

namespace Lotus.Packer.Illustrations;

/// <summary>Writes the creators whom the realm's sponsorship service lists, and paints their pictures.</summary>
public sealed class CreatorStep : PackStep
{
    private const int Quality = 92;

    public override IEnumerable<string> Inputs => ArtBook.Inputs;

    public override void Run(PackContext pack)
    {
        var art = new ArtBook(pack);
        foreach (var creator in art.All("Creator"))
        {
            using var bitmap = art.Paint(
                creator.Element("Picture") ?? throw creator.Fault("The creator has no picture.")
            );
            using var file = bitmap.Encode(SKEncodedImageFormat.Webp, Quality);
            pack.AddForRealm(new BundleFile($"creators/{creator.Required("code")}.webp", file.ToArray()));
        }

        pack.AddForRealm(
            new BundleFile("creators/list.json", JsonSerializer.Serialize(art.All("Creator").Select(Describe)))
        );
    }

    private static object Describe(XElement creator) =>
        new
        {
            Code = creator.Required("code"),
            Nickname = creator.Required("nickname"),
            Channel = creator.Required("channel"),
            Comment = creator.Required("comment"),
        };
}
