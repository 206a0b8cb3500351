using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Lotus.Engine.Scenes;

/// <summary>Copies a tree of objects, pointing the references within it at their new counterparts.</summary>
public sealed class Copier
{
    // The maps of a copy grew with it, and were let go after it: kept for the next copy and cleared, they grow no more
    // once they have held the largest, but for those of a copy larger than any that play makes, such as a scene's,
    // which would hold their room for good. Only clips are imported on other threads, but each thread keeps its own all
    // the same, so that a copy made off the loop's thread shares none; and a stack of them, since a hook may make a copy
    // while its own is being made.
    private const int LargestKept = 2048;

    [ThreadStatic]
    private static Stack<Copier>? idle;

    private readonly Dictionary<EngineObject, EngineObject> counterparts = [];
    private readonly List<(Component Original, Component Copy)> components = [];

    private Copier() { }

    /// <summary>The copy of something inside the copied tree; anything else stays as it is.</summary>
    [return: NotNullIfNotNull(nameof(original))]
    public T? Counterpart<T>(T? original)
        where T : EngineObject => original is null ? null : (T)counterparts.GetValueOrDefault(original, original);

    /// <summary>Returns the copy as a template: in no scene, with no hook run.</summary>
    internal static SceneObject Copy(SceneObject original)
    {
        var kept = idle ??= new();
        var copier = kept.TryPop(out var made) ? made : new Copier();
        try
        {
            var root = copier.CopyTree(original, null);
            foreach (var (source, copy) in copier.components)
                copier.CopyMembers(source, copy);
            foreach (var (source, copy) in copier.components)
                copy.FinishCopy(source, copier);
            return root;
        }
        finally
        {
            if (copier.counterparts.Count <= LargestKept)
            {
                copier.counterparts.Clear();
                copier.components.Clear();
                kept.Push(copier);
            }
        }
    }

    private SceneObject CopyTree(SceneObject original, SceneObject? parent)
    {
        var copy = SceneObject.CreateTemplate(original.Name, parent);
        copy.Layer = original.Layer;
        copy.Tag = original.Tag;
        copy.SetLocalPose(original.LocalPosition, original.LocalRotation, original.LocalScale);
        copy.SetActive(original.IsActiveSelf);
        counterparts.Add(original, copy);

        foreach (var component in original.Components)
        {
            var twin = copy.Attach(component.Kind);
            twin.Enabled = component.Enabled;
            counterparts.Add(component, twin);
            components.Add((component, twin));
        }
        copy.ReserveChildren(original.Children.Count);
        foreach (var child in original.Children)
            CopyTree(child, copy);
        return copy;
    }

    private void CopyMembers(Component original, Component copy)
    {
        foreach (var member in original.Kind.Members)
        {
            if (!member.TryCopyPlainValue(original, copy))
                member.Set(copy, CopyValue(member.Get(original)));
        }
    }

    private object? CopyValue(object? value) =>
        value switch
        {
            EngineObject reference => Counterpart(reference),
            Array array => CopyArray(array),
            IList { IsReadOnly: false } list => CopyList(list),
            IDictionary { IsReadOnly: false } dictionary => CopyDictionary(dictionary),
            _ => value,
        };

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        if (copy is object?[] references)
        {
            for (var i = 0; i < references.Length; i++)
                references[i] = CopyValue(references[i]);
        }
        return copy;
    }

    private IList CopyList(IList original)
    {
        var copy = (IList)Activator.CreateInstance(original.GetType())!;
        foreach (var item in original)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        foreach (DictionaryEntry entry in original)
            copy.Add(entry.Key, CopyValue(entry.Value));
        return copy;
    }
}
