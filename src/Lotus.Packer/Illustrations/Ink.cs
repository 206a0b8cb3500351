using System.Xml.Linq;
using SkiaSharp;

namespace Lotus.Packer.Illustrations;

internal static class Ink
{
    /// <summary>A paint of one colour, or of several that run from the top of an area to its bottom.</summary>
    public static SKPaint Of(IEnumerable<Color> colors, SKRect area)
    {
        SKColor[] stops = [.. colors.Select(Palette.ToSkia)];
        if (stops is [var only])
            return new SKPaint { IsAntialias = true, Color = only };

        using var gradient = SKShader.CreateLinearGradient(
            new(0, area.Top),
            new(0, area.Bottom),
            stops,
            SKShaderTileMode.Clamp
        );
        return new SKPaint
        {
            IsAntialias = true,
            IsDither = true,
            Shader = gradient,
        };
    }

    public static SKPaint Of(XElement element, string attribute, Palette palette, SKRect area) =>
        Of(SourceXml.Split(element.Required(attribute)).Select(word => palette.Read(element, word)), area);
}
