using System.Reflection;
using System.Runtime.ExceptionServices;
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
    public static void Run(Action body) => Invoke(body, new OwnStatics(), []);

    /// <summary>
    /// Like <see cref="Run(Action)"/>, with a fixture that lives in the same context. When both the body and the fixture's
    /// disposal fail, both failures are reported.
    /// </summary>
    public static void Run<TFixture>(Action<TFixture> body)
        where TFixture : IDisposable, new()
    {
        var context = new OwnStatics();
        var twinType = ModuleIn(context, typeof(TFixture).Module).ResolveType(typeof(TFixture).MetadataToken);
        var fixture = (IDisposable)Activator.CreateInstance(twinType)!;

        List<Exception> failures = [];
        Attempt(() => Invoke(body, context, [fixture]), failures);
        Attempt(fixture.Dispose, failures);
        if (failures.Count > 0)
            ExceptionDispatchInfo.Throw(failures is [var only] ? only : new AggregateException(failures));
    }

    /// <summary>
    /// Makes an object in a load context of its own, beside the caller's: a second client in the same test. Reach it
    /// with <see cref="RunOn{T}"/>; it may be handed values of the runtime's types only, such as delegates.
    /// </summary>
    public static object Create<T>(params object[] arguments)
    {
        var context = new OwnStatics();
        var twinType = ModuleIn(context, typeof(T).Module).ResolveType(typeof(T).MetadataToken);
        return Activator.CreateInstance(twinType, arguments)!;
    }

    /// <summary>Runs a lambda in the context of an object that <see cref="Create{T}"/> made, with that object.</summary>
    public static void RunOn<T>(object twin, Action<T> body)
    {
        var context = (OwnStatics)AssemblyLoadContext.GetLoadContext(twin.GetType().Assembly)!;
        Invoke(body, context, [twin]);
    }

    private static void Invoke(Delegate body, OwnStatics context, object[] arguments)
    {
        var method = ModuleIn(context, body.Method.Module).ResolveMethod(body.Method.MetadataToken)!;
        var closure = CarryOver(body.Target, method.DeclaringType!);
        method.Invoke(closure, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private static Module ModuleIn(OwnStatics context, Module module) =>
        context.LoadFromAssemblyName(module.Assembly.GetName()).ManifestModule;

    private static void Attempt(Action step, List<Exception> failures)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            failures.Add(failure);
        }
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
