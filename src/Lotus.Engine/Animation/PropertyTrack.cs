using System.Reflection;

namespace Lotus.Engine.Animation;

/// <summary>
/// Drives "position", "angles", "scale" or "active" of the object of a name, or a public property of one of its
/// components: a number, a vector, a colour or a flag.
/// </summary>
/// <param name="Target">Empty for the player's own object.</param>
public sealed record PropertyTrack(string Target, string Property, Curve Curve)
{
    private const BindingFlags Search = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    /// <summary>Returns what sets the property, or null if the object has none that a curve can drive.</summary>
    internal Action<Vector4>? Bind(SceneObject target) =>
        Property switch
        {
            "position" => value => target.LocalPosition = value.AsVector3(),
            "angles" => value => target.LocalAngles = value.AsVector3(),
            "scale" => value => target.LocalScale = value.AsVector3(),
            "active" => value => target.SetActive(IsOn(value)),
            _ => BindFirstComponent(target),
        };

    private Action<Vector4>? BindFirstComponent(SceneObject target)
    {
        foreach (var component in target.Components)
        {
            if (BindComponent(component) is { } setter)
                return setter;
        }
        return null;
    }

    private Action<Vector4>? BindComponent(Component component)
    {
        if (component.GetType().GetProperty(Property, Search) is not { SetMethod: { } setter, PropertyType: var type })
            return null;

        return Through(value => value.X)
            ?? Through(value => value.AsVector2())
            ?? Through(value => value.AsVector3())
            ?? Through(value => new Color(value.X, value.Y, value.Z, value.W))
            ?? Through(IsOn);

        // A typed delegate, because reflection would box a value on every frame.
        Action<Vector4>? Through<T>(Func<Vector4, T> convert)
        {
            if (type != typeof(T))
                return null;
            var set = setter.CreateDelegate<Action<T>>(component);
            return value => set(convert(value));
        }
    }

    private static bool IsOn(Vector4 value) => value.X > 0.5f;
}
