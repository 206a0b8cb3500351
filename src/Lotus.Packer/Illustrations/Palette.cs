using System.Xml.Linq;
using Lotus.Engine.UI.Theming;
using SkiaSharp;

namespace Lotus.Packer.Illustrations;

/// <summary>The colour names in force at some place of a drawing: its own, then those around it, then the theme's.</summary>
internal sealed class Palette(IReadOnlyDictionary<string, Color> colors, Palette? outer = null)
{
    private const string NamePrefix = "color.";

    public static Palette Empty { get; } = new(new Dictionary<string, Color>());

    /// <summary>Adds the colours that an element names by attributes such as color.robe="#AA3322".</summary>
    public Palette With(XElement element) =>
        new(
            element
                .Attributes()
                .Where(attribute => attribute.Name.LocalName.StartsWith(NamePrefix, StringComparison.Ordinal))
                .ToDictionary(
                    attribute => attribute.Name.LocalName[NamePrefix.Length..],
                    attribute => Read(element, attribute.Value)
                ),
            this
        );

    /// <param name="text">A name or a hex colour, then perhaps "*0.8" to shade it, then perhaps "/0.5" to fade it.</param>
    public Color Read(XElement element, string text) =>
        text.Split('/', 2) is [var opaque, var alpha] ? Read(element, opaque).WithAlpha(element.ToNumber(alpha))
        : text.Split('*', 2) is [var plain, var shade] ? Read(element, plain).Shaded(element.ToNumber(shade))
        : Find(text) ?? throw element.Fault($"'{text}' is not a colour.");

    public Color? Find(string name) =>
        colors.TryGetValue(name, out var color) ? color
        : outer is not null ? outer.Find(name)
        : Theme.TryGetColor(name, out color) ? color
        : null;

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
