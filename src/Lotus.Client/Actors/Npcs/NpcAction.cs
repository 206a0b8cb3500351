namespace Lotus.Client.Actors;

/// <summary>The indexes of an NPC's actions. The first two are also those of its motions.</summary>
public static class NpcAction
{
    public const int Idle = 1;
    public const int Greet = 2;

    /// <summary>Keeps facing my player until that player walks off.</summary>
    public const int Attend = 3;
}
