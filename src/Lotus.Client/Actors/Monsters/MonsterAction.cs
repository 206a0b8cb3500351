namespace Lotus.Client.Actors;

/// <summary>The indexes of a monster's actions, which are also those of its motions.</summary>
public static class MonsterAction
{
    public const int Appear = 1;
    public const int Idle = 2;
    public const int Walk = 3;
    public const int Run = 4;
    public const int Attack = 5;
    public const int Recoil = 6;
    public const int Die = 7;

    /// <summary>A second attack, which never fires a projectile.</summary>
    public const int SpecialAttack = 10;
}
