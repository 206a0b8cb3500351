namespace Lotus.Realm.Core;

/// <summary>One slice of the game: its requests, its timers and what it does as players come and go.</summary>
internal abstract class Feature(World world)
{
    protected World World => world;

    protected GameData Data => world.Data;

    protected Timeline Time => world.Time;

    protected Random Random => world.Random;

    public virtual void Register(RequestTable requests) { }

    /// <param name="elapsed">Seconds since the last tick.</param>
    public virtual void Tick(float elapsed) { }

    public virtual void EachSecond() { }

    /// <summary>The zone is needed for the first time, and is still empty.</summary>
    public virtual void OnOpened(Zone zone) { }

    /// <summary>
    /// The player is in its zone and has been sent its own state, so anything may be pushed to it now.
    /// </summary>
    public virtual void OnEntered(Player player) { }

    /// <summary>The player has left its zone, for another or for good. Nothing reaches it any more.</summary>
    public virtual void OnLeft(Player player) { }

    /// <summary>The zone has been told of the last blow and of the life at 0.</summary>
    public virtual void OnDied(Fighter victim, Fighter? killer) { }
}
