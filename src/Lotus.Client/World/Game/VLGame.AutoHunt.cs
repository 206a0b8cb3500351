/*
 * Switches auto-hunt on and off and picks what it goes for. ChooseAutoHuntTarget keeps the current
 * monster or item while KeepsAutoHuntTarget allows it, and otherwise looks for loot first and a
 * monster second. CheckAutoHuntPrey judges a monster by tribe, death, distance and reachability.
 * RememberAttacker notes the nearest attacker, and InitNextAutoTargetMobInfo forgets it.
 */
using Lotus.Client.Actors;
using static Lotus.Client.Core.VLDT.ActorType;

namespace Lotus.Client.World;

public sealed partial class VLGame
{
    private const float DeadTargetSeconds = 1;

    private float _RetargetDelayForDeadMob;

    public bool IsAutoHuntMode { get; private set; }

    /// <summary>The nearest monster that has hit my player, which the hunt turns to next; 0 for none.</summary>
    public int NextAutoTargetMobObjectIndex { get; set; }

    public int NextAutoTargetMobUniqueNumber { get; set; }

    /// <summary>How far off that monster stood when it struck.</summary>
    public float DistSqToNextAutoTargetMob { get; set; }

    /// <summary>Whether a hunter who keeps to one spot has left it to answer the target's attack.</summary>
    public bool IsForcedAutoHuntTarget { get; set; }

    private bool IsAtHuntPost => DistSqTo(MyPlayer.AutoHuntPostCoord) <= VLGameDef.DIST_SQ_1_X_1;

    public void TurnAutoHuntMode(bool val)
    {
        // Asking for the mode already set neither saves nor broadcasts again.
        if (val == IsAutoHuntMode)
            return;

        // Set before the broadcast, so that listeners who read the property see the new value.
        IsAutoHuntMode = val;
        PrefsStore.SetInt(VLPPK.AUTO_HUNT_MODE, val ? 1 : 0);
        VLMessenger<bool>.Broadcast(VLMsgID.AUTO_HUNT_MODE_CHANGED, val);
    }

    public void ToggleAutoHuntMode() => TurnAutoHuntMode(!IsAutoHuntMode);

    public void InitNextAutoTargetMobInfo() =>
        (NextAutoTargetMobObjectIndex, NextAutoTargetMobUniqueNumber, DistSqToNextAutoTargetMob) = (0, 0, 0);

    private void RememberAttacker(VLMonsterActor monster)
    {
        var distSq = DistSqTo(monster);
        // Index 0 means nothing is remembered, so the first attacker is taken at any distance.
        // After one at squared distance 25, another at 16 replaces it, but one at 25 or more does
        // not.
        if (NextAutoTargetMobObjectIndex != 0 && distSq >= DistSqToNextAutoTargetMob)
            return;

        NextAutoTargetMobObjectIndex = monster.ObjectIndex;
        NextAutoTargetMobUniqueNumber = monster.UniqueNumber;
        DistSqToNextAutoTargetMob = distSq;
    }

    private void ChooseAutoHuntTarget()
    {
        // A duel ends the hunt and clears the target, as monsters cannot be attacked during one.
        if (MyPlayer.IsInDuel)
        {
            TurnAutoHuntMode(false);
            InitCurTargetInfo();
            return;
        }

        if (TargetObjectSort is MONSTER or ITEM && KeepsAutoHuntTarget())
            return;

        DropTarget();
        // Four consecutive settings are read from FirstPickUp on, so the array must reach at least
        // that far.
        var picksUp = MyCharacter.mAutoHuntInfo.AsSpan(AutoHuntOption.FirstPickUp);
        if (!TrySetTargetItem(picksUp[0], picksUp[1], picksUp[2], picksUp[3]))
            TrySetTargetMonster();
    }

    /// <summary>A slain monster is kept for a moment, in which its loot can fall.</summary>
    private bool KeepsAutoHuntTarget()
    {
        switch (CheckIfCurTargetIsValid())
        {
            case TargetStays:
                return true;
            case TargetKilled when _RetargetDelayForDeadMob <= DeadTargetSeconds:
                // Counts in unscaled time, so slow motion does not stretch the wait. At 0.25 s a
                // call the corpse is kept for five calls, until the sum is 1.25; the sixth resets
                // it and lets go.
                _RetargetDelayForDeadMob += Clock.UnscaledDeltaTime;
                return true;
            default:
                _RetargetDelayForDeadMob = 0;
                return false;
        }
    }

    private int CheckAutoHuntPrey(VLMonsterActor monster)
    {
        if (IsOfMyTribe(monster))
            return TargetLost;
        // Tested before the distance, so that a slain monster out of range still counts as killed
        // and gets its moment for loot.
        if (monster.IsDead)
            return TargetKilled;

        var distSq = DistSqTo(monster);
        // A hunter who keeps to one spot must stand at the post with the monster within casting
        // distance. Otherwise, or for a forced target, the monster must be near enough both to my
        // player and to the post, which stops the hunt from drifting away.
        var isInRange =
            VLAppOption.IsHuntInPlaceMode && !IsForcedAutoHuntTarget
                ? IsAtHuntPost && distSq <= MyPlayer._SkillCastDistSq
                : distSq <= VLGameDef.DIST_SQ_100_X_100 && DistSqFromPost(monster) <= VLGameDef.AH_VALID_TARGET_DIST_SQ;
        return isInRange && IsReachable(monster) ? TargetStays : TargetLost;
    }

    private float DistSqFromPost(VLMonsterActor monster) =>
        Vector3.DistanceSquared(MyPlayer.AutoHuntPostCoord, monster.GetCoord1());
}
