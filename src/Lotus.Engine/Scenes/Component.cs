using System.Collections;

namespace Lotus.Engine.Scenes;

/// <summary>Behaviour or data on a <see cref="SceneObject"/>. An exception in a hook is logged, and the frame goes on.</summary>
public abstract partial class Component : EngineObject
{
    private List<Routine>? routines;

    public SceneObject Owner { get; internal set; } = null!;

    public override string Name
    {
        get => Owner.Name;
        set => Owner.Name = value;
    }

    /// <summary>Switches this component alone; its object's active flag is a separate matter.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnShown"/> to <see cref="OnHidden"/>: enabled, on an object active in the hierarchy.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Runs a routine at once to its first wait. It ends when the object is deactivated, and never starts on an inactive one.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (!Owner.IsActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        Scheduler.Add(routine).Begin();
        return routine;
    }

    public void StopRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    public TimedCall CallLater(Action call, float delay) => Scheduler.Add(new TimedCall(this, call, delay));

    public TimedCall CallRepeatedly(Action call, float firstDelay, float interval) =>
        Scheduler.Add(new TimedCall(this, call, firstDelay, interval));

    public void StopTimedCalls() => Scheduler.Stop<TimedCall>(this);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Destruction.Enqueue(this);

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    /// <summary>Runs once, when the object is first active in the hierarchy, even if the component is not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnShown() { }

    /// <summary>Runs once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after every <see cref="OnFrame"/>, routine and animation of the frame.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Also runs before destruction, if the component is shown.</summary>
    protected virtual void OnHidden() { }

    /// <summary>Runs on destruction, even if the component was never created or shown.</summary>
    protected virtual void OnRelease() { }

    /// <summary>Carries over what is neither wired nor authored. It runs on the copy, before <see cref="OnCreate"/>.</summary>
    protected virtual void OnCopied(Component original, Copier copier) { }

    /// <summary>The object has a new parent. Runs whether or not it is active.</summary>
    internal virtual void OnParentChanged() { }

    /// <summary>A child came, went, moved in the order or was switched. Runs whether or not the object is active.</summary>
    internal virtual void OnChildrenChanged() { }

    /// <summary>The object made room for as many children as it is about to take.</summary>
    internal virtual void OnChildrenReserved(int count) { }

    /// <summary>The object was put on another layer. Runs whether or not it is active.</summary>
    internal virtual void OnLayerChanged() { }
}
