using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lotus.Protocol;

/// <summary>Numbers, or records of numbers, which lie on the wire as they lie in memory.</summary>
internal sealed class ValueField<T>(FieldInfo field) : WireField<T>(field)
    where T : unmanaged
{
    public override int Measure(WireRecord record) => Elements(record).Length * Unsafe.SizeOf<T>();

    public override void Read(WireRecord record, WireReader reader) => reader.ReadInto(Elements(record));

    public override void Write(WireRecord record, WireWriter writer) => writer.Values<T>(Elements(record));

    public override void Clear(WireRecord record) => Elements(record).Clear();
}
