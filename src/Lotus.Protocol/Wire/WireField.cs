/*
 * Builds, by reflection, the handlers through which a record type does its wire work. LayoutOf
 * orders the fields and For picks a handler for each. WireRecord then runs them in that order,
 * which therefore decides every byte offset.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lotus.Protocol;

/// <summary>One field of a <see cref="WireRecord"/>, and how it is read, written, copied and emptied.</summary>
internal abstract class WireField(FieldInfo field)
{
    /// <summary>
    /// False for arrays and structs, even of numbers, so Initialize empties those but keeps a lone
    /// int.
    /// </summary>
    public bool IsPlainNumber { get; } = field.FieldType.IsPrimitive;

    /// <summary>
    /// GetFields promises no order, so sorting by metadata token restores that of declaration.
    /// </summary>
    public static WireField[] LayoutOf(Type record) =>
        [
            .. record
                .GetFields(BindingFlags.Public | BindingFlags.Instance)
                .OrderBy(field => field.MetadataToken)
                .Select(For),
        ];

    /// <summary>The elements of an array of any rank, row by row.</summary>
    public static Span<T> ElementsOf<T>(Array array) =>
        MemoryMarshal.CreateSpan(ref Unsafe.As<byte, T>(ref MemoryMarshal.GetArrayDataReference(array)), array.Length);

    public abstract int Measure(WireRecord record);

    public abstract void Read(WireRecord record, WireReader reader);

    public abstract void Write(WireRecord record, WireWriter writer);

    public abstract void Copy(WireRecord source, WireRecord target);

    public abstract void Clear(WireRecord record);

    private static WireField For(FieldInfo field)
    {
        // An int[,] gives int, hence ValueField<int>; a plain int has no element type and stands
        // for itself.
        Type element = field.FieldType.GetElementType() ?? field.FieldType;
        if (element == typeof(string))
        {
            return new TextField(field, field.GetCustomAttribute<WireTextAttribute>()?.Width ?? WireText.Name);
        }

        return element.IsValueType
            ? (WireField)Activator.CreateInstance(typeof(ValueField<>).MakeGenericType(element), field)!
            : new RecordField(field);
    }
}
