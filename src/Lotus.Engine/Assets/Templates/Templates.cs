using System.Reflection;

namespace Lotus.Engine.Assets;

/// <summary>What a game tells the template loader. A template can name nothing that was not registered here.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Type> ComponentTypes = [];

    static Templates() => Register(typeof(Templates).Assembly);

    /// <summary>The text that "@id" stands for, or null for an unknown id. Asked when a template is first loaded.</summary>
    public static Func<int, string?> Strings { get; set; } = _ => null;

    /// <summary>The number of a layer that a template gives by name, or null for an unknown name.</summary>
    public static Func<string, int?> Layers { get; set; } = _ => null;

    /// <summary>Lets templates use an assembly's components, by their class names.</summary>
    public static void Register(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (type is { IsAbstract: false, IsGenericType: false } && type.IsSubclassOf(typeof(Component)))
                ComponentTypes[type.Name] = type;
        }
    }

    internal static Type? FindComponent(string name) => ComponentTypes.GetValueOrDefault(name);
}
