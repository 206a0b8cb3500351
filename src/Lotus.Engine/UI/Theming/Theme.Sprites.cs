/*
 * Builds the interface's sprites once, when the static fields of Theme are initialised, and then
 * answers lookups by name from that one table. Two lists of frame styles are turned into frame
 * sprites, and the fades and the library's glyphs join them, so that all share a single set of
 * names. A new frame needs only a new entry in one of the lists.
 */
using System.Diagnostics.CodeAnalysis;
using Lotus.Engine.Rendering;

namespace Lotus.Engine.UI.Theming;

public static partial class Theme
{
    private const float SmallRadius = 4;
    private const float Radius = 8;
    private const float LargeRadius = 12;

    /// <summary>
    /// ToDictionary throws on a repeated name, so a glyph called "ring" would clash with the frame
    /// and keep Theme from initialising. The entries may use constants and computed properties such
    /// as Gold, but not a static field from another part of the class, since the order of
    /// initialisation between parts is not defined.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Sprites = CreateSprites().ToDictionary(sprite => sprite.Name);

    public static IEnumerable<string> SpriteNames => Sprites.Keys;

    /// <summary>A frame, a fade or a vector glyph. Draw what its <see cref="Sprite.ForDrawing"/> gives.</summary>
    public static Sprite Sprite(string name) =>
        Sprites.GetValueOrDefault(name) ?? throw new ArgumentException($"The theme has no sprite '{name}'.");

    /// <summary>
    /// An unknown name gives false and null, where Sprite throws. Names match exactly, case
    /// included.
    /// </summary>
    public static bool TryGetSprite(string name, [NotNullWhen(true)] out Sprite? sprite) =>
        Sprites.TryGetValue(name, out sprite);

    private static IEnumerable<Sprite> CreateSprites() =>
        [
            .. WhiteFrames().Concat(ColouredFrames()).Select(frame => new FrameSprite(frame.Name, frame.Style)),
            new FadeSprite("fade-up", Vector2.UnitY),
            new FadeSprite("fade-down", -Vector2.UnitY),
            new FadeSprite("fade-left", -Vector2.UnitX),
            new FadeSprite("fade-right", Vector2.UnitX),
            new FadeSprite("glow", Vector2.Zero),
            .. GlyphLibrary.All.Select(glyph => new GlyphSprite(glyph.Key, glyph.Value)),
        ];

    /// <summary>Shapes that take their colour from whoever draws them.</summary>
    private static (string Name, FrameStyle Style)[] WhiteFrames() =>
        [
            ("solid", new(0, Color.White)),
            ("round-small", new(SmallRadius, Color.White)),
            ("round", new(Radius, Color.White)),
            ("round-large", new(LargeRadius, Color.White)),
            ("pill", new(FrameStyle.FullyRound, Color.White)),
            ("outline-small", new(SmallRadius, Edge: Color.White)),
            ("outline", new(Radius, Edge: Color.White)),
            ("outline-large", new(LargeRadius, Edge: Color.White)),
            ("outline-thick", new(Radius, Edge: Color.White) { EdgeWidth = 4 }),
            ("tile", new(Radius, new Color(0.3f, 0.3f, 0.3f, 1), Color.White)),
            ("corners", new() { Corners = Color.White }),
            ("shadow", new(LargeRadius, Color.White) { Softness = 40 }),
            ("circle", Circle(Color.White, null)),
            ("ring", Circle(null, Color.White)),
            ("ring-thick", Circle(null, Color.White) with { EdgeWidth = 6 }),
        ];

    /// <summary>
    /// These carry their own colours, read from the theme's properties while the table is built: a
    /// change to Gold reaches "hud-gold", "toast" and "button" alike, while the literal colours
    /// must be changed entry by entry.
    /// </summary>
    private static (string Name, FrameStyle Style)[] ColouredFrames() =>
        [
            ("panel", new(LargeRadius, Panel.WithAlpha(0.97f), Line)),
            ("panel-ornate", new(LargeRadius, Panel.WithAlpha(0.97f), Line) { Corners = Gold }),
            ("hud", new(LargeRadius, Panel.WithAlpha(0.85f), Line.WithAlpha(0.85f))),
            ("hud-gold", new(LargeRadius, Panel.WithAlpha(0.88f), Gold)),
            ("toast", new(LargeRadius, Ink.WithAlpha(0.96f), Gold)),
            ("well", new(SmallRadius, Ink, Line)),
            ("slot", new(Radius, Ink, Color.FromRgb(0x2C353A))),
            ("card", new(Radius, Raised, Line)),
            ("button", new(Radius, Color.FromRgb(0x2D3439), Gold)),
            ("button-primary", new(Radius, Jade, Color.FromRgb(0x7FD6BC))),
            ("button-danger", new(Radius, Color.FromRgb(0x8E3222), Color.FromRgb(0xE8806C))),
            ("button-disabled", new(Radius, Color.FromRgb(0x22292E), Line)),
            ("disc", Circle(Panel.WithAlpha(0.92f), Gold)),
            ("disc-primary", Circle(Color.FromRgb(0x1B4A40), Color.FromRgb(0x7FD6BC))),
            ("disc-danger", Circle(Color.FromRgb(0x642E26), Gold)),
        ];

    /// <summary>
    /// Callers can still override the edge width on the result, as "ring-thick" does when it
    /// replaces 2.5 with 6.
    /// </summary>
    private static FrameStyle Circle(Color? fill, Color? edge) =>
        new(FrameStyle.FullyRound, fill, edge) { EdgeWidth = 2.5f, IsSliced = false };
}
