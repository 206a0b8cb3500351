using System.Text;

namespace Lotus.Client.UI.Framework;

/// <summary>
/// A text put into an announcement, written from its parts, such as a name and the tags that colour it, without
/// making a string of them. One is kept for each place in which news puts such a text, and given each text in turn.
/// </summary>
public sealed class AnnouncedText : ISpanFormattable
{
    private const int MostParts = 4;
    private const string ColorClosing = "</color>";

    private readonly ReadOnlyMemory<char>[] parts = new ReadOnlyMemory<char>[MostParts];
    private int count;

    /// <summary>Takes a text that is only lent for the call, and is then put in for it.</summary>
    public AnnouncedText Of(ReadOnlyMemory<char> lent)
    {
        (parts[0], count) = (lent, 1);
        return this;
    }

    /// <summary>Takes the parts to write one after the other, and is then put in for them.</summary>
    public AnnouncedText Of(params ReadOnlySpan<string> texts)
    {
        if (texts.Length > MostParts)
            throw new ArgumentException($"At most {MostParts} parts make a text.", nameof(texts));

        for (count = 0; count < texts.Length; count++)
            parts[count] = texts[count].AsMemory();
        return this;
    }

    /// <summary>A name in its tribe's colour, as <see cref="VLTribeUtil.GetTribeColorWithName"/> writes it.</summary>
    public AnnouncedText InTribeColor(int tribe, string name) =>
        VLTribeUtil.ColorOpeningOf(tribe) is { } opening ? Of(opening, name, ColorClosing)
        : tribe == VLDT.TribeType.COMMON ? Of(name)
        : Of();

    public bool TryFormat(
        Span<char> destination,
        out int charsWritten,
        ReadOnlySpan<char> format,
        IFormatProvider? provider
    )
    {
        charsWritten = 0;
        foreach (var part in parts.AsSpan(0, count))
        {
            if (!part.Span.TryCopyTo(destination[charsWritten..]))
            {
                charsWritten = 0;
                return false;
            }
            charsWritten += part.Length;
        }
        return true;
    }

    public string ToString(string? format, IFormatProvider? formatProvider) => ToString();

    public override string ToString()
    {
        var text = new StringBuilder();
        foreach (var part in parts.AsSpan(0, count))
            text.Append(part.Span);
        return text.ToString();
    }
}
