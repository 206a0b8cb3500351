using System.Reflection;
using System.Runtime.Loader;

namespace Lotus.Testing;

/// <summary>Gives a test its own copy of the engine's and the client's static state, so that such tests can run side by side.</summary>
public static class Isolated
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Runs a lambda in a load context of its own. It may capture values of the runtime's types, such as a theory's
    /// arguments, but nothing of ours.
    /// </summary>
    public static void Run(Action body)
    {
        var context = new OwnStatics();
        var module = context.LoadFromAssemblyName(body.Method.Module.Assembly.GetName()).ManifestModule;
        var method = module.ResolveMethod(body.Method.MetadataToken)!;
        method.Invoke(CarryOver(body.Target, method.DeclaringType!), BindingFlags.DoNotWrapExceptions, null, [], null);
    }

    private static object? CarryOver(object? closure, Type twinType)
    {
        if (closure is null)
            return null;

        var twin = Activator.CreateInstance(twinType, nonPublic: true);
        foreach (var field in closure.GetType().GetFields(Fields))
            twinType.GetField(field.Name, Fields)!.SetValue(twin, field.GetValue(closure));
        return twin;
    }

    private sealed class OwnStatics : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("Lotus.", StringComparison.Ordinal)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll"))
                : null;
    }
}
