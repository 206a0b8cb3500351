using System.Globalization;

namespace Lotus.Client.UI.Framework;

/// <summary>
/// A number put into an announcement as an interpolated string writes it, whatever format its placeholder asks,
/// without making that string. One is kept for each place in which news puts a number, and given each number in turn:
/// a number of its own would be boxed wherever the formatting code is not yet compiled to see through it.
/// </summary>
public sealed class AnnouncedNumber : ISpanFormattable
{
    private const string InThousands = "N0";

    private int value;
    private string? format;

    /// <summary>Takes the number to write, in groups of thousands if asked, and is then put in for it.</summary>
    public AnnouncedNumber Of(int number, bool inThousands = false)
    {
        (value, format) = (number, inThousands ? InThousands : null);
        return this;
    }

    public bool TryFormat(
        Span<char> destination,
        out int charsWritten,
        ReadOnlySpan<char> format,
        IFormatProvider? provider
    ) => value.TryFormat(destination, out charsWritten, this.format, CultureInfo.InvariantCulture);

    public string ToString(string? format, IFormatProvider? formatProvider) => ToString();

    public override string ToString() => value.ToString(format, CultureInfo.InvariantCulture);
}
