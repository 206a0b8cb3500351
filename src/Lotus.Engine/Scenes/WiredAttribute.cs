namespace Lotus.Engine.Scenes;

/// <summary>
/// Marks a field that a template fills with one of its own objects or components, by <c>bind="field"</c>. An array or
/// a list takes every such binding, in document order. A copy of the object points at its own counterparts.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WiredAttribute : Attribute
{
    /// <summary>Whether a template may leave the field unbound.</summary>
    public bool Optional { get; init; }
}
