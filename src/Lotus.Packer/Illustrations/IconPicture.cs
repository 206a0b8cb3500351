using System.Text.RegularExpressions;
using System.Xml.Linq;
using Lotus.Engine.UI.Theming;

namespace Lotus.Packer.Illustrations;

/// <summary>
/// An icon in a few words: the name of a drawing, or a glyph with its tint and perhaps a badge in the corner, as in
/// "sword:purple+fall".
/// </summary>
internal static partial class IconPicture
{
    private const int Side = 128;
    private const string DefaultTint = "white";

    /// <returns>The drawing that the words stand for, or null if a name among them is unknown.</returns>
    public static XElement? Find(ArtBook art, string picture)
    {
        if (art.FindDrawing(picture) is { } drawing)
            return drawing;

        var parts = Form().Match(picture).Groups;
        var tint = parts["tint"].Success ? parts["tint"].Value : DefaultTint;
        var (shape, badge) = (GlyphName(art, parts["shape"].Value), parts["badge"]);
        if (shape is null || art.Palette.Find(tint) is null)
            return null;
        if (!badge.Success)
            return Square(tint, Glyph(shape, "64", size: 112));

        return art.FindDrawing($"badge-{badge.Value}") is null
            ? null
            : Square(
                tint,
                Glyph(shape, "58", size: 104),
                new("Use", new XAttribute("drawing", $"badge-{badge.Value}"))
            );
    }

    private static string? GlyphName(ArtBook art, string shape) =>
        art.All("Shape").FirstOrDefault(alias => alias.Required("name") == shape)?.Required("glyph")
        ?? (GlyphLibrary.All.ContainsKey(shape) ? shape : null);

    private static XElement Square(string tint, params XElement[] parts) =>
        new("Drawing", new XAttribute("size", Side), new XAttribute("color.tint", tint), parts);

    private static XElement Glyph(string name, string centre, int size) =>
        XElement.Parse(
            $"""<Glyph name="{name}" at="{centre}" size="{size}" fill="tint*1.25 tint*0.75" stroke="{LineColor(name)}" width="1.2"/>"""
        );

    // A glyph of strokes alone has no body to show its tint.
    private static string LineColor(string glyph) => GlyphLibrary.All[glyph].HasBody ? "text" : "tint*1.5";

    [GeneratedRegex(@"^(?<shape>[a-z-]+)(:(?<tint>[a-z]+))?(\+(?<badge>[a-z-]+))?$")]
    private static partial Regex Form();
}
