/*
 * Takes a component through its hooks: Create once, Refresh as its flags change, RunFirstFrame
 * when FrameHooks empties its queue, and Release last. The private flags and IsShown make a
 * repeated call do nothing. Hooks pass through Run, which logs an exception instead of letting it
 * out.
 */
namespace Lotus.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>
    /// Indexes into the FrameHooks rosters, rewritten when a roster closes its gaps.
    /// </summary>
    internal int FrameSlot;
    internal int LateFrameSlot;

    private bool isCreated;
    private bool isReleased;
    private bool hadFirstFrame;

    internal ComponentType Kind { get; set; } = null!;

    internal void Create()
    {
        if (isCreated || isReleased || !Owner.IsActiveInHierarchy)
            return;

        isCreated = true;
        Run(Hook.Create);
    }

    /// <summary>Shows or hides the component to match its flags.</summary>
    internal void Refresh()
    {
        var wanted = isCreated && !isReleased && Enabled && Owner.IsActiveInHierarchy;
        if (wanted == IsShown)
            return;

        // Set before the hook, so that a hook that switches Enabled re-enters Refresh with the new
        // state.
        IsShown = wanted;
        if (wanted)
            FrameHooks.Join(this, isNew: !hadFirstFrame);
        else
            FrameHooks.Leave(this);
        Run(wanted ? Hook.Shown : Hook.Hidden);
    }

    internal void RunFirstFrame()
    {
        // Hidden and shown again before its first frame, a component is queued twice; the second
        // turn ends here.
        if (hadFirstFrame || !IsShown)
            return;

        hadFirstFrame = true;
        Run(Hook.FirstFrame);
    }

    internal void Release()
    {
        if (isReleased)
            return;

        // Set first, so that Refresh hides a shown component, and Hidden runs before Release.
        isReleased = true;
        StopRoutines();
        Refresh();
        if (!Owner.IsTemplate)
            Run(Hook.Release);
    }

    internal void FinishCopy(Component original, Copier copier) => OnCopied(original, copier);

    internal void Run(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Create:
                OnCreate();
                break;
            case Hook.Shown:
                OnShown();
                break;
            case Hook.FirstFrame:
                OnFirstFrame();
                break;
            case Hook.Frame:
                OnFrame();
                break;
            case Hook.LateFrame:
                OnLateFrame();
                break;
            case Hook.Hidden:
                OnHidden();
                break;
            case Hook.Release:
                OnRelease();
                break;
        }
    }
}
