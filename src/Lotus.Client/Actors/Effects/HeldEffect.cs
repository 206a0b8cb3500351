namespace Lotus.Client.Actors;

/// <summary>
/// A reference to a pooled effect that empties itself when the effect goes back to its pool, so that a late stop cannot
/// hit the effect's next owner.
/// </summary>
public readonly struct HeldEffect(VLEffect? effect)
{
    private readonly int loan = effect?.Loan ?? 0;

    public VLEffect? Effect => effect.IsAlive() && effect.Loan == loan ? effect : null;
}
