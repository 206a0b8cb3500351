using System.Collections.Concurrent;
using System.Reflection;

namespace Lotus.Engine.Scenes;

/// <summary>What reflection says about a component class, worked out once.</summary>
internal sealed class ComponentType
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ComponentType> Known = new();

    private readonly Type type;

    private ComponentType(Type type)
    {
        this.type = type;
        HasFirstFrame = Overrides("OnFirstFrame");
        HasFrame = Overrides("OnFrame");
        HasLateFrame = Overrides("OnLateFrame");
        Needs = [.. type.GetCustomAttributes<NeedsAttribute>().Select(needs => needs.Component)];
        Members = [.. DeclaredMembers(type).Select(ComponentMember.From).OfType<ComponentMember>()];
    }

    public bool HasFirstFrame { get; }
    public bool HasFrame { get; }
    public bool HasLateFrame { get; }
    public Type[] Needs { get; }

    /// <summary>The wired and authored members, those of base classes first.</summary>
    public ComponentMember[] Members { get; }

    public static ComponentType Of(Type type) => Known.GetOrAdd(type, static type => new ComponentType(type));

    public ComponentMember? FindWired(string name) =>
        Array.Find(Members, member => member.Wired is not null && member.Name == name);

    public ComponentMember? FindAuthored(string attribute) =>
        Array.FindLast(Members, member => member.IsAuthored && TemplateAttribute.SameName(member.Name, attribute));

    public Component Create()
    {
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        component.Kind = this;
        return component;
    }

    // Properties, then fields, as a type lists its members. Only those are asked for: asking for all its members would
    // have the runtime make and keep an object for each of its methods as well, some 10,000 of them in the game.
    private static IEnumerable<MemberInfo> DeclaredMembers(Type? type) =>
        type is null
            ? []
            : DeclaredMembers(type.BaseType)
                .Concat(type.GetProperties(Instance | BindingFlags.DeclaredOnly))
                .Concat(type.GetFields(Instance | BindingFlags.DeclaredOnly));

    private bool Overrides(string hook) =>
        type.GetMethod(hook, Instance, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
