/*
 * Moves strings to and from fixed-width slots, so the measured size depends on the element count,
 * not the texts.
 */
using System.Reflection;

namespace Lotus.Protocol;

/// <summary>Texts of one fixed width.</summary>
internal sealed class TextField(FieldInfo field, int width) : WireField<string>(field)
{
    public override int Measure(WireRecord record) => Elements(record).Length * width;

    public override void Read(WireRecord record, WireReader reader)
    {
        // The ref stores each result in the record, and passing the old text lets an unchanged one
        // be reused.
        foreach (ref string text in Elements(record))
        {
            text = reader.ReadText(width, text);
        }
    }

    public override void Write(WireRecord record, WireWriter writer)
    {
        foreach (string text in Elements(record))
        {
            writer.Text(text, width);
        }
    }

    public override void Clear(WireRecord record) => Elements(record).Fill("");
}
