namespace Lotus.Protocol;

/// <summary>
/// Texts that come over and over, such as the names of those about, kept so that reading one again gives back the
/// string read before. Past its size it begins afresh.
/// </summary>
public sealed class TextBook(int size)
{
    private readonly HashSet<string> texts = new(StringComparer.Ordinal);

    public int Count => texts.Count;

    public string Keep(ReadOnlySpan<char> text)
    {
        if (texts.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var known))
            return known;

        if (texts.Count >= size)
            texts.Clear();
        var made = text.ToString();
        texts.Add(made);
        return made;
    }
}
