/*
 * Bundles the three numbers that name a target, so that they are read from an action or an actor,
 * and written to an action, as one value. Of builds it and WriteTo puts it back into a
 * G_ACTION_INFO.
 */
namespace Lotus.Client.Actors;

/// <summary>The object that an action is aimed at, as the server knows it. The default is no target.</summary>
/// <param name="Sort">A <see cref="VLDT.ActorType"/>.</param>
internal readonly record struct ActionTarget(int Sort, int ObjectIndex, int UniqueNumber)
{
    /// <summary>
    /// Sort alone decides; the other two numbers are not looked at.
    /// </summary>
    public bool IsNone => Sort == 0;

    public bool IsItem => Sort == VLDT.ActorType.ITEM;

    public bool IsMonster => Sort == VLDT.ActorType.MONSTER;

    public bool IsCharacter => Sort is VLDT.ActorType.PLAYER or VLDT.ActorType.NPC or VLDT.ActorType.MONSTER;

    public static ActionTarget Of(in G_ACTION_INFO action) =>
        new(action.mTargetObjectSort, action.mTargetObjectServerIndex, action.mTargetObjectUniqueNumber);

    public static ActionTarget Of(VLPlayerActor player) =>
        new(VLDT.ActorType.PLAYER, player.ObjectIndex, player.UniqueNumber);

    public static ActionTarget Of(VLNPCActor npc) => new(VLDT.ActorType.NPC, npc.ObjectIndex, npc.UniqueNumber);

    public static ActionTarget Of(VLMonsterActor monster) =>
        new(VLDT.ActorType.MONSTER, monster.ObjectIndex, monster.UniqueNumber);

    /// <summary>
    /// Deconstructs in the order of the record's parameters. All three are ints, so swapping
    /// parameters would still compile but fill the wrong fields. Writing the default clears the
    /// target.
    /// </summary>
    public void WriteTo(ref G_ACTION_INFO action) =>
        (action.mTargetObjectSort, action.mTargetObjectServerIndex, action.mTargetObjectUniqueNumber) = this;
}
