/*
 * Turns a parsed template into a tree of scene objects, recursing over its elements. For each
 * element an object is created first, by name, by copying or by including another template, and is
 * then configured from the attributes and children that remain. Taking an attribute removes it
 * from the element, so whatever is left must name a member, or it is a fault. The wiring gathers
 * bindings and components along the way and is connected once, after the whole tree stands.
 */
namespace Lotus.Engine.Assets;

/// <summary>Builds the object tree that an XML template describes; docs/templates.md has the grammar.</summary>
internal sealed class TemplateBuilder
{
    /// <summary>
    /// Sixteen inclusions may be nested and the seventeenth throws, so a template that includes
    /// itself ends in a fault and not in a stack overflow.
    /// </summary>
    private const int DeepestInclusion = 16;

    private readonly TemplateWiring wiring = new();
    private int depth;

    // Within the file being included: the object that takes the children of the including element.
    private SceneObject? slot;

    public static SceneObject Build(AssetFile file)
    {
        var builder = new TemplateBuilder();
        var root = builder.BuildObject(TemplateElement.RootOf(file), null).Root;
        // Comes last, when all objects and components of the tree exist.
        builder.wiring.Connect();
        return root;
    }

    /// <summary>Returns the new object, and the one below it that takes further children.</summary>
    private (SceneObject Root, SceneObject Container) BuildObject(TemplateElement element, SceneObject? parent)
    {
        // Create must come first: it takes "src" and the arguments of an inclusion off the
        // element, which Configure would otherwise try to set as members.
        var (target, container) = Create(element, parent);
        Configure(element, target, container);
        return (target, container);
    }

    private (SceneObject, SceneObject) Create(TemplateElement element, SceneObject? parent)
    {
        // Components are looked up before templates, so a template that shares a component's name
        // cannot be included by it.
        var type = Templates.FindComponent(element.Name);
        if (type is null && element.Name != "Object")
            return Include(element, parent);

        var target = element.Take("src") is { } source
            ? CopyOf(source.As<SceneObject>(), parent)
            : SceneObject.CreateTemplate(element.Name, parent);
        // Added after the copy is made, so where a copied component has the same member, this one
        // takes the attribute.
        if (type is not null)
            AddComponent(type, target, element);
        return (target, target);
    }

    private static SceneObject CopyOf(SceneObject source, SceneObject? parent)
    {
        var copy = Copier.Copy(source);
        copy.MoveTo(parent, null);
        return copy;
    }

    private (SceneObject, SceneObject) Include(TemplateElement element, SceneObject? parent)
    {
        // The including file's own bundle is searched first, so its template hides a built-in one
        // of the same name.
        var path = $"{Resources.SharedTemplateFolder}{element.Name}.xml";
        var file =
            element.File.Bundle.Read(path)
            ?? Resources.Bundle?.Read(path)
            ?? throw element.Fault($"<{element.Name}> is neither a component nor a template.");
        if (++depth > DeepestInclusion)
            throw element.Fault($"<{element.Name}> includes itself.");

        // The field serves one file at a time. The outer file's slot is put aside, so that a mark
        // in this file neither overwrites it nor is confused with it.
        var outerSlot = slot;
        slot = null;
        // Attributes that the file declares as parameters are taken here; the others stay and
        // configure the root later. With "param.label" declared, label="Go" fills "$label", while
        // position="1 2 3" moves the root.
        var (root, container) = BuildObject(TemplateElement.RootOf(file, element), parent);
        // Set before the including element is configured, so that its "name" attribute still wins.
        root.Name = element.Name;
        (container, slot) = (slot ?? container, outerSlot);
        depth--;
        return (root, container);
    }

    private void Configure(TemplateElement element, SceneObject target, SceneObject container)
    {
        // Scripts are added before the attributes are read, so that these can set members of the
        // new components.
        if (element.Take("script") is { } scripts)
        {
            foreach (var name in scripts.Words)
                AddComponent(ComponentNamed(name, scripts), target, element);
        }
        // The last mark in a file wins. Include has restored the outer slot by now, so a mark on
        // an including element counts for the file in which that element is written.
        if (element.Take("slot")?.As<bool>() == true)
            slot = container;

        wiring.Bind(element.Take("bind"), target, null);
        foreach (var attribute in element.Attributes)
        {
            // Components are asked first; the object itself gets only the names that none of them
            // has.
            if (!TrySetMember(target.Components, attribute))
                SetOnObject(target, attribute);
        }
        foreach (var child in element.Children)
            BuildChild(child, target, container);
    }

    /// <summary>
    /// A child is tried as data before it is built as an object, so a name that a component reads
    /// as data never becomes an object there. Objects go under the container; the other kinds
    /// concern the target.
    /// </summary>
    private void BuildChild(TemplateElement child, SceneObject target, SceneObject container)
    {
        if (child.Name == "With")
        {
            BuildComponent(child, target);
        }
        else if (child.Name == "At")
        {
            var name = child.Require("name");
            // Only what exists already can be found: objects from a copy or an inclusion, and
            // those built from earlier siblings.
            var inner = target.FindDescendant(name.Value) ?? throw name.Fault($"{target.Name} holds no such object.");
            Configure(child, inner, inner);
        }
        else if (!TryReadData(target.Components, child))
        {
            BuildObject(child, container);
        }
    }

    /// <summary>
    /// Here attributes and children belong to this one component, and nothing falls back to the
    /// object.
    /// </summary>
    private void BuildComponent(TemplateElement element, SceneObject target)
    {
        var type = element.Require("type");
        var component = AddComponent(ComponentNamed(type.Value, type), target, element);
        component.Enabled = element.Take("enabled")?.As<bool>() ?? true;
        wiring.Bind(element.Take("bind"), target, component);
        // The search does the work: its test sets each attribute in turn, and it stops at the
        // first that cannot be set. The children below are read in the same way.
        if (element.Attributes.Find(attribute => !TrySetMember([component], attribute)) is { } unknown)
            throw unknown.Fault($"{type.Value} has no such member.");
        if (element.Children.FirstOrDefault(child => !TryReadData([component], child)) is { } stray)
            throw stray.Fault($"{type.Value} takes no <{stray.Name}>.");
    }

    /// <summary>
    /// Components are added through here so that the wiring knows each one, with its element,
    /// before it connects.
    /// </summary>
    private Component AddComponent(Type type, SceneObject target, TemplateElement element)
    {
        var component = target.Add(type);
        wiring.Expect(component, element);
        return component;
    }

    private static Type ComponentNamed(string name, TemplateAttribute attribute) =>
        Templates.FindComponent(name) ?? throw attribute.Fault($"{name} is not a component.");

    private static bool TryReadData(ReadOnlySpan<Component> components, TemplateElement child)
    {
        try
        {
            // The first component that accepts the child keeps it, and the rest are not asked.
            return components.ToArray().OfType<IDataElements>().Any(reader => reader.TryRead(child.Xml));
        }
        catch (Exception exception)
        {
            throw child.Fault(exception.Message, exception);
        }
    }

    /// <summary>Where several components have the member, the one added last takes it.</summary>
    private static bool TrySetMember(ReadOnlySpan<Component> components, TemplateAttribute attribute)
    {
        for (var i = components.Length - 1; i >= 0; i--)
        {
            if (components[i].Kind.FindAuthored(attribute.Name) is { } member)
            {
                member.Set(components[i], attribute.As(member.Type));
                return true;
            }
        }
        return false;
    }

    private static void SetOnObject(SceneObject target, TemplateAttribute attribute)
    {
        switch (attribute.Name)
        {
            case "name":
                target.Name = attribute.Value;
                break;
            case "tag":
                target.Tag = attribute.Value;
                break;
            case "active":
                target.SetActive(attribute.As<bool>());
                break;
            case "layer":
                var layer = Templates.Layers(attribute.Value) ?? attribute.As<int>();
                // Reaches the objects that a copy or an inclusion brought. The element's own
                // children are built after its attributes, so they are not among them.
                target.SelfAndDescendants().ForEach(each => each.Layer = layer);
                break;
            case "position":
                target.LocalPosition = attribute.As<Vector3>();
                break;
            case "angles":
                target.LocalAngles = attribute.As<Vector3>();
                break;
            case "scale":
                target.LocalScale = attribute.As<Vector3>();
                break;
            default:
                throw attribute.Fault($"{target.Name} has no such member.");
        }
    }
}
