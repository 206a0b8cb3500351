namespace Lotus.Realm.Core;

/// <summary>One slice of the game: its requests, its timers and what it does as players come and go.</summary>
internal abstract class Feature(World world)
{
    protected World World => world;

    protected GameData Data => world.Data;

    public virtual void Register(RequestTable requests) { }

    /// <param name="elapsed">Seconds since the last tick.</param>
    public virtual void Tick(float elapsed) { }

    /// <summary>The player is in its zone and has been sent its own state, so anything may be pushed to it now.</summary>
    public virtual void OnEntered(Player player) { }

    /// <summary>The player has left its zone, for another or for good. Nothing reaches it any more.</summary>
    public virtual void OnLeft(Player player) { }
}
