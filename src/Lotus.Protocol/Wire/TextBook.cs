namespace Lotus.Protocol;

/// <summary>
/// Texts that come over and over, such as the names of those about, kept so that reading one again gives back the
/// string read before. Past its size it begins afresh. It has room for its size from the start, so that a new text
/// costs only its own string.
/// </summary>
public sealed class TextBook(int size)
{
    private readonly HashSet<string> texts = new(size, StringComparer.Ordinal);

    public int Count => texts.Count;

    public string Keep(ReadOnlySpan<char> text)
    {
        if (texts.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var known))
            return known;

        return Add(text.ToString());
    }

    /// <summary>As <see cref="Keep(ReadOnlySpan{char})"/>, for a text already read into a string.</summary>
    public string Keep(string text) => texts.TryGetValue(text, out var known) ? known : Add(text);

    private string Add(string text)
    {
        if (texts.Count >= size)
            texts.Clear();
        texts.Add(text);
        return text;
    }
}
