/*
 * Turns the names written in a template into references between its objects and components. While
 * the tree is built, Bind and Expect only take notes. Connect must come afterwards, since its
 * search climbs parents and looks among components that may not exist earlier. It first resolves
 * each binding from its target outwards, through ValueOf or AddCompanion to Fill, and then checks
 * the expected components. The filled set links the two passes: it tells a first binding from a
 * repeat, and excuses a field from the final check.
 */
using System.Collections;

namespace Lotus.Engine.Assets;

/// <summary>Gathers a template's bindings while it is built, and fills the wired fields once the whole tree stands.</summary>
internal sealed class TemplateWiring
{
    private readonly List<(TemplateAttribute Attribute, SceneObject Target, Component? Component)> bindings = [];
    private readonly List<(Component Component, TemplateElement Element)> expected = [];
    private readonly HashSet<(Component, ComponentMember)> filled = [];

    public void Bind(TemplateAttribute? attribute, SceneObject target, Component? component)
    {
        if (attribute is not null)
            bindings.Add((attribute, target, component));
    }

    /// <summary>Notes a component whose wired fields must all be filled.</summary>
    public void Expect(Component component, TemplateElement element) => expected.Add((component, element));

    public void Connect()
    {
        foreach (var (attribute, target, component) in bindings)
        {
            foreach (var field in attribute.Words)
                Connect(field, attribute, target, component);
        }

        foreach (var (component, element) in expected)
        {
            var unbound = component
                .Kind.Members.Where(member => IsUnbound(component, member))
                .Select(member => member.Name);
            if (string.Join(", ", unbound) is { Length: > 0 } names)
                throw element.Fault($"{component.GetType().Name} is left without {names}.");
        }
    }

    /// <summary>
    /// A required field is unbound only if no binding filled it and it still holds null or an empty
    /// collection, so a value that it got in another way is enough.
    /// </summary>
    private bool IsUnbound(Component component, ComponentMember member) =>
        member.Wired is { Optional: false }
        && !filled.Contains((component, member))
        && member.Get(component) is null or ICollection { Count: 0 };

    /// <summary>The nearest script that has the field takes it. "Type.field" passes over scripts of other types.</summary>
    private void Connect(string field, TemplateAttribute attribute, SceneObject target, Component? component)
    {
        // Only a name of exactly two parts carries a type: "Door.handle" gives "Door" and
        // "handle", while a bare "handle" fits a script of any type.
        var (typeName, name) = field.Split('.') is [var type, var bare] ? (type, bare) : (null, field);
        for (var holder = target; holder is not null; holder = holder.Parent)
        {
            foreach (var script in holder.Components)
            {
                if (
                    script.Kind.FindWired(name) is not { } member
                    || (typeName ?? script.GetType().Name) != script.GetType().Name
                )
                    continue;

                var value =
                    ValueOf(ItemTypeOf(member.Type), target, component)
                    ?? AddCompanion(ItemTypeOf(member.Type), target)
                    ?? throw attribute.Fault(
                        $"{name} takes a {ItemTypeOf(member.Type).Name}, which this element is not."
                    );
                // A script does not take itself as the value of its own field; the search goes on
                // outwards instead.
                if (value == script)
                    continue;

                Fill(script, member, value, attribute);
                return;
            }
        }
        throw attribute.Fault($"No enclosing script has a wired field {field}.");
    }

    /// <summary>
    /// A list or an array of SoundClip gives SoundClip, and any other type gives itself. A list is
    /// known by the non-generic IList, and its first type argument is taken as the item type.
    /// </summary>
    private static Type ItemTypeOf(Type type) =>
        type.GetElementType() ?? (type.IsAssignableTo(typeof(IList)) ? type.GenericTypeArguments[0] : type);

    private static object? ValueOf(Type type, SceneObject target, Component? component) =>
        type == typeof(SceneObject) ? target
        : type.IsInstanceOfType(component) ? component
        : target.Components.ToArray().FirstOrDefault(type.IsInstanceOfType);

    /// <summary>Adds a script that only accompanies what the object already has, such as a game's own side of a button.</summary>
    private static Component? AddCompanion(Type type, SceneObject target)
    {
        if (type.IsAbstract || !type.IsSubclassOf(typeof(Component)))
            return null;

        var kind = ComponentType.Of(type);
        // A companion must need something, because All holds for an empty list and would accept a
        // type without needs. It may have no required wired field, since it is not added to the
        // expected components here and a gap would go unreported.
        var fits =
            kind.Needs.Length > 0
            && kind.Needs.All(needed => ValueOf(needed, target, null) is not null)
            && !kind.Members.Any(member => member.Wired is { Optional: false });
        return fits ? target.Add(type) : null;
    }

    private void Fill(Component script, ComponentMember member, object value, TemplateAttribute attribute)
    {
        var isFirst = filled.Add((script, member));
        if (ItemTypeOf(member.Type) == member.Type)
        {
            member.Set(script, isFirst ? value : throw attribute.Fault($"{member.Name} is bound twice."));
            return;
        }

        // The first binding replaces whatever the collection held, and each later one rebuilds it
        // one longer: binding a, then b, sets [a], then [a, b].
        object?[] earlier = isFirst ? [] : [.. (IList)member.Get(script)!];
        var items = Array.CreateInstance(ItemTypeOf(member.Type), earlier.Length + 1);
        earlier.CopyTo(items, 0);
        items.SetValue(value, earlier.Length);
        member.Set(script, member.Type.IsArray ? items : Activator.CreateInstance(member.Type, [items]));
    }
}
