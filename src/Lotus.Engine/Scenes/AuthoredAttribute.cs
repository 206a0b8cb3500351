namespace Lotus.Engine.Scenes;

/// <summary>Marks a value that a template may set by an XML attribute, and that a copy of the object carries.</summary>
/// <param name="name">The attribute's name, where it is not the member's (case and underscores never count).</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}
