/*
 * Gives one way to read, write and copy a component's marked field or property. ComponentType
 * passes each declared member to From, drops the nulls that unmarked ones give, and keeps the rest
 * for lookup by name. Copier tries TryCopyPlainValue first; failing that, it passes what Get
 * returns through its own mapping of references and hands the result to Set.
 */
using System.Reflection;

namespace Lotus.Engine.Scenes;

/// <summary>A wired or authored field or property.</summary>
internal sealed class ComponentMember
{
    private readonly MemberInfo member;
    private readonly Action<Component, Component>? copyPlainValue;

    private ComponentMember(MemberInfo member, WiredAttribute? wired, AuthoredAttribute? authored)
    {
        this.member = member;
        copyPlainValue = PlainValueCopier(member);
        Wired = wired;
        IsAuthored = authored is not null;
        Name = authored?.Name ?? member.Name;
    }

    public string Name { get; }
    public WiredAttribute? Wired { get; }
    public bool IsAuthored { get; }
    public Type Type => member is FieldInfo info ? info.FieldType : ((PropertyInfo)member).PropertyType;

    public static ComponentMember? From(MemberInfo member)
    {
        var wired = member.GetCustomAttribute<WiredAttribute>(inherit: false);
        var authored = member.GetCustomAttribute<AuthoredAttribute>(inherit: false);
        return wired is null && authored is null ? null : new ComponentMember(member, wired, authored);
    }

    /// <summary>
    /// Copies a value property straight from one component to another, without boxing it on the way, as a pool that
    /// grows copies many of them. Returns false for any other member, which the caller copies through
    /// <see cref="Get"/> and <see cref="Set"/>.
    /// </summary>
    public bool TryCopyPlainValue(Component from, Component to)
    {
        if (copyPlainValue is null)
            return false;

        copyPlainValue(from, to);
        return true;
    }

    public object? Get(Component component) =>
        member is FieldInfo info ? info.GetValue(component) : ((PropertyInfo)member).GetValue(component);

    /// <summary>
    /// For a property, DoNotWrapExceptions lets the setter's own exception reach the caller, not a
    /// TargetInvocationException around it.
    /// </summary>
    public void Set(Component component, object? value)
    {
        if (member is FieldInfo info)
            info.SetValue(component, value);
        else
            ((PropertyInfo)member).SetValue(component, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private static Action<Component, Component>? PlainValueCopier(MemberInfo member)
    {
        // Fields are left to Get and Set, as are reference types, whose values Copier may have to
        // replace by counterparts. A property that lacks a getter or setter, or takes an index,
        // does not fit the two delegates.
        if (
            member is not PropertyInfo { PropertyType.IsValueType: true, GetMethod: { IsStatic: false } } property
            || property.SetMethod is null
            || property.GetIndexParameters().Length > 0
            || property.DeclaringType is not { IsValueType: false } owner
        )
            return null;

        // The types are known only at run time, so the generic method is closed over them here:
        // for a bool property declared on a class Door, TOwner is Door and TValue is bool.
        var make = typeof(ComponentMember).GetMethod(
            nameof(CopyPlainValue),
            BindingFlags.NonPublic | BindingFlags.Static
        )!;
        return (Action<Component, Component>)
            make.MakeGenericMethod(owner, property.PropertyType).Invoke(null, [property])!;
    }

    private static Action<Component, Component> CopyPlainValue<TOwner, TValue>(PropertyInfo property)
    {
        // Neither delegate is bound to an instance, so one pair serves all components of the type.
        var get = property.GetMethod!.CreateDelegate<Func<TOwner, TValue>>();
        var set = property.SetMethod!.CreateDelegate<Action<TOwner, TValue>>();
        // The casts go through object because no constraint ties TOwner to Component.
        return (from, to) => set((TOwner)(object)to, get((TOwner)(object)from));
    }
}
