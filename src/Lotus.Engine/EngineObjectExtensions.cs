using System.Diagnostics.CodeAnalysis;

namespace Lotus.Engine;

public static class EngineObjectExtensions
{
    /// <summary>False for null, for a destroyed object or component, and for an asset of an unloaded bundle.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };
}
