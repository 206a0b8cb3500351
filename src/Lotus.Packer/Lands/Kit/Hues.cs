/*
 * Keeps the fixed palette in one place, so that changing an entry recolours each prop that uses
 * it; colours that vary come from Season instead.
 */
namespace Lotus.Packer.Lands;

/// <summary>The colours that no season changes. Those with a low alpha shine by themselves.</summary>
internal static class Hues
{
    public static readonly Color Bark = Color.FromRgb(0x5E4534);
    public static readonly Color Timber = Color.FromRgb(0x8A6543);
    public static readonly Color DarkTimber = Color.FromRgb(0x45302A);
    public static readonly Color Straw = Color.FromRgb(0xCDB06A);
    public static readonly Color Stone = Color.FromRgb(0xA9A79C);
    public static readonly Color Marble = Color.FromRgb(0xD8D4C6);
    public static readonly Color Iron = Color.FromRgb(0x3B4046);
    public static readonly Color Bronze = Color.FromRgb(0x5F7462);
    public static readonly Color Gold = Color.FromRgb(0xDDB45A);
    public static readonly Color Clay = Color.FromRgb(0x8F5538);
    public static readonly Color Linen = Color.FromRgb(0xEDE3CB);
    public static readonly Color Bamboo = Color.FromRgb(0x8DB552);
    /// <summary>
    /// The alpha is part of the hue, so whatever is painted with it glows. A builder that wants the
    /// plain colour has to set alpha back to 1, as the stall does with Lantern.
    /// </summary>
    public static readonly Color Paper = Color.FromRgb(0xF2D9A0).WithAlpha(0.45f);
    public static readonly Color Flame = Color.FromRgb(0xF5A845).WithAlpha(0.05f);
    public static readonly Color Lantern = Color.FromRgb(0xD9432F).WithAlpha(0.25f);
    public static readonly Color Foam = Color.FromRgb(0xD5EAEC).WithAlpha(0.3f);

    /// <summary>
    /// Only the reference is read-only. The array is shared, so writing to an element would change
    /// the flowers for all its users.
    /// </summary>
    public static readonly Color[] Flowers =
    [
        Color.FromRgb(0xFBF6E8),
        Color.FromRgb(0xF6D04D),
        Color.FromRgb(0xD98AD0),
    ];
}
