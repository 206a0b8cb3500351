namespace Lotus.Protocol;

/// <inheritdoc/>
public abstract class WireRecord<TSelf> : WireRecord
    where TSelf : WireRecord<TSelf>, new()
{
    private static readonly WireField[] Layout = WireField.LayoutOf(typeof(TSelf));

    /// <summary>The record's size on the wire, in bytes.</summary>
    public static int Size { get; } = new TSelf().Measure();

    private protected sealed override WireField[] Fields => Layout;

    /// <summary>Copies every field into this record's own arrays: afterwards the two share nothing.</summary>
    public void Assign(TSelf source) => CopyFrom(source);

    /// <summary>A new record with the same contents, for keeping one that its owner will overwrite.</summary>
    public TSelf Clone()
    {
        var copy = new TSelf();
        copy.CopyFrom(this);
        return copy;
    }

    private protected static string[] Texts(int count) => [.. Enumerable.Repeat("", count)];

    private protected static string[,] Texts(int rows, int columns)
    {
        string[,] texts = new string[rows, columns];
        WireField.ElementsOf<string>(texts).Fill("");
        return texts;
    }

    private protected static TRow[] Rows<TRow>(int count)
        where TRow : WireRecord, new() => [.. Enumerable.Range(0, count).Select(_ => new TRow())];
}
