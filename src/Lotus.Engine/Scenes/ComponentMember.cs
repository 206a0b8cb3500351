using System.Reflection;

namespace Lotus.Engine.Scenes;

/// <summary>A wired or authored field or property.</summary>
internal sealed class ComponentMember
{
    private readonly MemberInfo member;

    private ComponentMember(MemberInfo member, WiredAttribute? wired, AuthoredAttribute? authored)
    {
        this.member = member;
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

    public object? Get(Component component) =>
        member is FieldInfo info ? info.GetValue(component) : ((PropertyInfo)member).GetValue(component);

    public void Set(Component component, object? value)
    {
        if (member is FieldInfo info)
            info.SetValue(component, value);
        else
            ((PropertyInfo)member).SetValue(component, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}
