namespace Lotus.Protocol;

/// <summary>
/// A record whose declaration is its wire layout: the public fields in the order written, packed, arrays at the
/// length that they are created with and row by row. A new record is empty and ready for use.
/// </summary>
/// <remarks>
/// Records that hold numbers alone are plain structs instead, and are copied to and from the wire as they lie in
/// memory, which is little-endian on every machine that the game runs on.
/// </remarks>
public abstract class WireRecord
{
    private protected abstract WireField[] Fields { get; }

    /// <summary>Fills this record, and the arrays that it already has, from the reader's position.</summary>
    public void Read(WireReader reader)
    {
        foreach (WireField field in Fields)
        {
            field.Read(this, reader);
        }
    }

    public void Write(WireWriter writer)
    {
        foreach (WireField field in Fields)
        {
            field.Write(this, writer);
        }
    }

    /// <summary>Empties the texts, arrays and embedded records. Plain numbers keep their values.</summary>
    public virtual void Initialize()
    {
        foreach (WireField field in Fields)
        {
            if (!field.IsPlainNumber)
            {
                field.Clear(this);
            }
        }
    }

    /// <summary>Makes the record as good as new.</summary>
    public void Clear()
    {
        foreach (WireField field in Fields)
        {
            field.Clear(this);
        }
    }

    internal int Measure() => Fields.Sum(field => field.Measure(this));

    internal void CopyFrom(WireRecord source)
    {
        foreach (WireField field in Fields)
        {
            field.Copy(source, this);
        }
    }
}
