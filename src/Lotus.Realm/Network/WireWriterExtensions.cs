/*
 * Writes an optional record at its full fixed size, with zeros for null, so that later fields keep
 * their offsets.
 */
namespace Lotus.Realm.Network;

internal static class WireWriterExtensions
{
    public static WireWriter RecordOrEmpty<T>(this WireWriter writer, T? record)
        where T : WireRecord<T>, new() => record is null ? writer.Zeros(WireRecord<T>.Size) : writer.Record(record);
}
