using System.Reflection;
using System.Reflection.Emit;

namespace Lotus.Protocol;

/// <summary>A field seen as a run of elements: an array's, or the single one that the field itself is.</summary>
internal abstract class WireField<T>(FieldInfo field) : WireField(field)
{
    private readonly Locator? locate = field.FieldType.IsArray ? null : EmitLocator(field);
    private readonly Func<WireRecord, Array>? array = field.FieldType.IsArray ? EmitArrayReader(field) : null;

    private delegate ref T Locator(WireRecord record);

    public override void Copy(WireRecord source, WireRecord target) => Elements(source).CopyTo(Elements(target));

    protected Span<T> Elements(WireRecord record) =>
        locate is null ? ElementsOf<T>(array!(record)) : new Span<T>(ref locate(record));

    // Reflection would box every number that it sets, so the field is reached through its address.
    private static Locator EmitLocator(FieldInfo field)
    {
        var method = new DynamicMethod(field.Name, typeof(T).MakeByRefType(), [typeof(WireRecord)]);
        ILGenerator code = method.GetILGenerator();
        code.Emit(OpCodes.Ldarg_0);
        code.Emit(OpCodes.Castclass, field.DeclaringType!);
        code.Emit(OpCodes.Ldflda, field);
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Locator>();
    }

    // Reading an array field through reflection costs more than copying a small array, and records hold many.
    private static Func<WireRecord, Array> EmitArrayReader(FieldInfo field)
    {
        var method = new DynamicMethod(field.Name, typeof(Array), [typeof(WireRecord)]);
        ILGenerator code = method.GetILGenerator();
        code.Emit(OpCodes.Ldarg_0);
        code.Emit(OpCodes.Castclass, field.DeclaringType!);
        code.Emit(OpCodes.Ldfld, field);
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<WireRecord, Array>>();
    }
}
