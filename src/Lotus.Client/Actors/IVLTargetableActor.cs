namespace Lotus.Client.Actors;

/// <summary>An actor that shows when it is my player's target.</summary>
public interface IVLTargetableActor
{
    /// <summary>Called on every frame for as long as the actor is the target.</summary>
    /// <param name="param">2 if my player may attack it, and 1 otherwise.</param>
    void SelectedAsTarget(int param);

    void ReleasedFromTarget();
}
