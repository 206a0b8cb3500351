namespace Lotus.Engine.Scenes;

/// <summary>Names a component that is added to the object first, if it has none yet.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class NeedsAttribute(Type component) : Attribute
{
    public Type Component { get; } = component;
}
