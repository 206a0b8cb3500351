/*
 * Handles fields whose elements are themselves records by passing each operation on to every
 * embedded record, which then runs it over its own fields, so a nested record's bytes lie inline.
 */
using System.Reflection;

namespace Lotus.Protocol;

/// <summary>Embedded records. They are filled in place and never replaced.</summary>
internal sealed class RecordField(FieldInfo field) : WireField<WireRecord>(field)
{
    public override int Measure(WireRecord record) => Elements(record).ToArray().Sum(row => row.Measure());

    public override void Read(WireRecord record, WireReader reader)
    {
        foreach (WireRecord row in Elements(record))
        {
            row.Read(reader);
        }
    }

    public override void Write(WireRecord record, WireWriter writer)
    {
        foreach (WireRecord row in Elements(record))
        {
            row.Write(writer);
        }
    }

    /// <summary>
    /// The inherited copy would move only references and leave both records sharing the same rows,
    /// so the contents are copied row by row instead.
    /// </summary>
    public override void Copy(WireRecord source, WireRecord target)
    {
        Span<WireRecord> sourceRows = Elements(source);
        Span<WireRecord> targetRows = Elements(target);
        for (int i = 0; i < targetRows.Length; i++)
        {
            targetRows[i].CopyFrom(sourceRows[i]);
        }
    }

    public override void Clear(WireRecord record)
    {
        foreach (WireRecord row in Elements(record))
        {
            row.Clear();
        }
    }
}
