namespace Lotus.Realm.Core;

/// <summary>A player or a monster: something that has life to lose.</summary>
internal abstract class Fighter(Zone zone, ObjectSort sort, int uniqueNumber) : ZoneObject(zone, sort, uniqueNumber)
{
    protected const int Maximum = 0;
    protected const int Present = 1;

    public ref int Life => ref LifeInfo[Present];
    public ref int MaxLife => ref LifeInfo[Maximum];

    public bool IsAlive => Life > 0;

    /// <summary>1 to 3, or 0 for a wild monster.</summary>
    public abstract int Tribe { get; }

    public abstract bool IsStunned { get; }

    /// <summary>On the world's timeline.</summary>
    public double LastFought { get; set; } = double.NegativeInfinity;

    protected abstract int[] LifeInfo { get; }

    /// <summary>Tells the zone. Nobody dies of it: only the combat feature's wounds kill.</summary>
    public void SetLife(int life)
    {
        Life = Math.Clamp(life, 0, MaxLife);
        Zone.Broadcast(About(R_OBJECT_LIFE_INFO, MaxLife, Life));
    }
}
