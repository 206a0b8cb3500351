namespace Lotus.Engine.Animation;

/// <summary>
/// A door, a result flourish: each clip is a state, entered by the trigger of its name. The first clip is the state
/// of rest, to which the animator returns when it is hidden.
/// </summary>
public sealed class StateAnimator : ClipPlayer
{
    /// <summary>
    /// Enters a state, at once or as soon as the animator is shown. The trigger of the state that it is in already,
    /// or of none, does nothing: an open door does not swing open again.
    /// </summary>
    public void Fire(string trigger)
    {
        if (Current?.Name == trigger && Current.Clip.Next is null)
            return;
        if (Find(trigger) is null)
            return;

        Stop();
        Play(trigger);
    }

    protected override void OnShown()
    {
        base.OnShown();
        var waiting = Current;
        Reset();
        Play();
        Sample();
        if (waiting is not null)
            Fire(waiting.Name);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Reset();
    }
}
