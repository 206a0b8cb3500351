using System.Xml.Linq;
using Lotus.Engine.Rendering;

namespace Lotus.Packer.Pictures;

/// <summary>Lays pictures out in rows on one sheet, where each becomes a sprite of its own name.</summary>
public static class AtlasWriter
{
    /// <summary>Keeps neighbours out of each other's mipmaps.</summary>
    private const int Gap = 8;

    /// <summary>The sheet and its list of sprites, which load together as a <see cref="SpriteAtlas"/>.</summary>
    public static BundleFile[] Files(string name, IEnumerable<Texture> pictures)
    {
        var places = Arrange([.. pictures.OrderByDescending(picture => picture.Height)]);
        var width = places.Max(place => place.X + place.Picture.Width) + Gap;
        var height = places.Max(place => place.Y + place.Picture.Height) + Gap;
        var sheet = new Texture(name, width, height);
        var list = new XElement("Atlas");
        foreach (var (picture, x, y) in places)
        {
            for (var row = 0; row < picture.Height; row++)
                picture
                    .Colors.Slice(row * picture.Width, picture.Width)
                    .CopyTo(sheet.Colors[((y + row) * width + x)..]);

            var region = $"{x} {y} {picture.Width} {picture.Height}";
            list.Add(new XElement("Sprite", new XAttribute("name", picture.Name), new XAttribute("region", region)));
        }
        return
        [
            new($"{name}.png", sheet.EncodePng()),
            new($"{name}.atlas", list.ToString(SaveOptions.DisableFormatting)),
        ];
    }

    /// <summary>
    /// Each picture as a file of its own in a folder of the atlas's name, and the list of them, which load together as a
    /// <see cref="SpriteAtlas"/> that the interface draws through its own atlas: only the pictures shown are decoded,
    /// at the sizes they are shown at, rather than one sheet of them all with its smaller copies.
    /// </summary>
    public static BundleFile[] Apart(string name, IEnumerable<Texture> pictures)
    {
        var files = new List<BundleFile>();
        var list = new XElement("Atlas");
        foreach (var picture in pictures)
        {
            var path = $"{name}/{picture.Name}";
            files.Add(new($"{path}.png", picture.EncodePng()));
            list.Add(new XElement("Sprite", new XAttribute("name", picture.Name), new XAttribute("picture", path)));
        }
        return [.. files, new($"{name}.atlas", list.ToString(SaveOptions.DisableFormatting))];
    }

    private static List<(Texture Picture, int X, int Y)> Arrange(Texture[] tallestFirst)
    {
        var side = Math.Sqrt(tallestFirst.Sum(picture => (picture.Width + Gap) * (picture.Height + Gap)));
        var places = new List<(Texture, int, int)>();
        var (x, y, nextRow) = (Gap, Gap, Gap);
        foreach (var picture in tallestFirst)
        {
            if (x > side)
                (x, y) = (Gap, nextRow);
            places.Add((picture, x, y));
            x += picture.Width + Gap;
            nextRow = Math.Max(nextRow, y + picture.Height + Gap);
        }
        return places;
    }
}
