/*
 * Checks a skill command and turns it into a request to the server. DO_SKILL hands over to
 * UseSkill, which sends a long jump down its own path and puts other skills through shared checks
 * before it splits them into stun, relief, attack and self-cast. Each step returns a
 * CommandOutcome, and the first check that fails decides which text, if any, explains the refusal,
 * so the order of checks matters. An accepted cast ends in Cast, while a stun or attack that is
 * out of reach may end in ChaseWith, which starts a run and notes the skill for later.
 */
using static Lotus.Client.Actors.CommandOutcome;

namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    /// <summary>
    /// In world units. A landing nearer than this is refused as too near.
    /// </summary>
    private const float ShortestLongJump = 3;

    /// <summary>
    /// Both parts are needed: the zone must restrict region skills, and my player must stand where
    /// they cannot be used.
    /// </summary>
    private bool IsRegionSkillBarredHere =>
        VLZoneUtil.IsRegionSkillRestrictZone() && !VLSkillUtil.CanUseRegionSkill(Position);

    /// <param name="checkMessageState">Whether a refusal is explained to the player.</param>
    /// <param name="checkPresentTarget">Takes the target of the current action instead of the selected one.</param>
    /// <param name="limitAttackObjectNum">The fewest monsters that a region attack on a monster must cover.</param>
    /// <param name="destPos">Where a long jump lands.</param>
    /// <returns>0 if refused, 1 if the cast was requested, 2 if my player runs towards the target first.</returns>
    public int DO_SKILL(
        int skillIndex,
        bool checkMessageState,
        bool checkPresentTarget,
        int limitAttackObjectNum,
        Vector3 destPos
    ) => UseSkill(skillIndex, checkPresentTarget, limitAttackObjectNum, destPos).Conclude(checkMessageState);

    /// <summary>Casts a region attack on the spot, whether or not anything is near. 1 if it was requested.</summary>
    public int DO_REGION_ATTACK_SKILL(int skillIndex)
    {
        // The conditions are tried from the top, and a bare Refused carries no text. No target is
        // looked for, and the full mana cost applies.
        var outcome =
            !IsFreeToAct || !IsReadyFor(skillIndex) ? Refused
            : IsRegionSkillBarredHere ? RefusedFor(PlayerText.RegionSkillRestricted)
            : !CheckMana(ManaCostOf(skillIndex)) ? RefusedFor(PlayerText.NotEnoughMana)
            : CastInPlace(skillIndex);
        return outcome.Conclude(explain: true);
    }

    /// <summary>Whether enough living monsters stand within the radius.</summary>
    public bool CheckIfRegionAttackIsPossible(float attackRadius, int limitAttackObjectNum)
    {
        // Monsters never count during a duel, so a region attack on a monster is refused then.
        if (!IsMyPlayer || IsDead || IsInDuel)
            return false;

        var covered = 0;
        foreach (var monster in OwnerGame.Monsters)
        {
            if (!monster.ValidState || monster.IsDead)
                continue;
            // The count rises only for a monster in reach, whose own radius extends that reach,
            // and the search stops once the limit is met: with a limit of 3, at the third. A limit
            // of 0 still needs one monster, because the comparison is made only after a count.
            if (Reaches(monster.GetCoord1(), monster.OBJECT_RADIUS + attackRadius) && ++covered >= limitAttackObjectNum)
                return true;
        }
        return false;
    }

    private CommandOutcome UseSkill(int skill, bool checkPresentTarget, int fewestMonsters, Vector3 landing)
    {
        if (!IsFreeToAct)
            return Refused;
        // Leaves before the shared checks, because UseLongJump makes its own and explains most
        // refusals with texts of its own.
        if (IsLongJumpSkill(skill))
            return UseLongJump(skill, landing);
        if (IsPartySkill(skill) && VLZoneUtil.IsCurZoneIS801Type())
            return RefusedFor(PlayerText.SkillNotAllowedHere);

        var isAimed = IsLockSkill(skill) || IsFreeSkill(skill) || IsAttackSkill(skill);
        // A skill of neither group stops here without a text. This is what lets the last branch
        // below treat everything left over as a self-cast.
        if (!(isAimed || IsSelfSkill(skill)) || !IsReadyFor(skill))
            return Refused;
        if (!CanPayFor(skill))
            return RefusedFor(PlayerText.NotEnoughMana);

        // Only the stun and the attack take heed of checkPresentTarget, and only the attack of the
        // monster limit.
        return IsLockSkill(skill) ? UseLock(skill, checkPresentTarget)
            : IsFreeSkill(skill) ? UseRelief(skill)
            : IsAttackSkill(skill) ? UseAttackSkill(skill, checkPresentTarget, fewestMonsters)
            : CastInPlace(skill);
    }

    private bool IsReadyFor(int skill) => CheckIfActionCommandIsPossible(checkDoSkill: true) && CheckSkillExist(skill);

    /// <summary>
    /// These skills need no target and are cast on the spot by CastInPlace.
    /// </summary>
    private bool IsSelfSkill(int skill) =>
        IsPartySkill(skill)
        || IsChugGyeongSkill(skill)
        || IsCheolPoGongSkill(skill)
        || IsRecoverySkill(skill)
        || IsFreeUntilGraded(skill);

    /// <summary>The buffs that cost no mana at grade 0.</summary>
    private bool IsFreeUntilGraded(int skill) =>
        IsWeaponBuffSkill(skill)
        || IsCommonBuffSkill(skill)
        || IsBangTanSe(skill)
        || IsYeokKeunKong(skill)
        || IsSoHonYeogSkill(skill)
        || IsCheonSalGongSkill(skill);

    /// <summary>
    /// Recovery is let through without a look at the mana. A buff from IsFreeUntilGraded is checked
    /// against 0 at grade 0 and against its table cost from grade 1 on.
    /// </summary>
    private bool CanPayFor(int skill) =>
        IsRecoverySkill(skill)
        || CheckMana(IsFreeUntilGraded(skill) && GetSkillGrade(skill) < 1 ? 0 : ManaCostOf(skill));

    /// <summary>
    /// Every refusal but the first and the missing table entry has its own text, so a new check
    /// must be placed with care: it hides the texts of those below it.
    /// </summary>
    private CommandOutcome UseLongJump(int skill, Vector3 landing)
    {
        if (IsInJumpAction())
            return Refused;
        if (!VLZoneUtil.IsUseJumSkillZone())
            return RefusedFor(PlayerText.NoLongJumpInZone);
        if (VLZoneUtil.IsTribeHallZone(VLZoneUtil.CurrentType))
            return RefusedFor(PlayerText.SkillNotAllowedHere);
        if (!CheckIfActionCommandIsPossible(checkDoSkill: true))
            return RefusedFor(PlayerText.LongJumpNotNow);
        if (!CheckSkillExist(skill))
            return RefusedFor(PlayerText.LongJumpNotLearned);
        // The table entry is fetched once and passed on, since LeapTo takes both the mana cost and
        // the range from it.
        if (VLSkillDataTable.TRY_GET_SKILL_DATA(skill, out var data))
            return LeapTo(landing, skill, data);

        Debug.LogErrorFormat("SkillData not found!! ({0})", skill);
        return Refused;
    }

    private CommandOutcome LeapTo(Vector3 landing, int skill, VL_SKILL_DATA data)
    {
        var grade = GetSkillGrade(skill);
        if (!CheckMana(VLSkillUtil.GET_SKILL_MANA_USE_VALUE(data, grade)))
            return RefusedFor(PlayerText.NotEnoughMana);
        if (IsCloserThan(landing, ShortestLongJump))
            return RefusedFor(PlayerText.LongJumpTooNear);
        // The skill's speed value serves as the range of the jump, in tenths of a unit. A value of
        // 120 gives 12 units, so a landing 8 units away passes, while one at 15 is too far.
        if (!Reaches(landing, VLSkillUtil.GET_SKILL_FAST_RUN_SPEED_VALUE(data, grade) * SkillUnit))
            return RefusedFor(PlayerText.LongJumpTooFar);
        if (!VLPhysics.CHECK_LONG_JUMP_POSSIBLE_FOR_PC(this, AvatarInfo.RealTribe, Position, landing))
            return RefusedFor(PlayerText.LongJumpBlocked);

        // Facing sets both coordinates to the present position, so the end point must be replaced,
        // or the jump would be requested to land where it starts.
        return Cast(Facing(landing, VLPCA.L_JUMP_START, skill) with { mCoord_2 = landing }, skill);
    }

    /// <summary>
    /// Out of reach, my player runs to the target even when it hunts in place; only UseAttackSkill
    /// makes that exception.
    /// </summary>
    private CommandOutcome UseLock(int skill, bool checkPresentTarget)
    {
        if (!TryAim(checkPresentTarget, Assault.Stun, out var opponent, out var refusal))
            return refusal;

        return Reaches(opponent, AttackRadiusOf(skill))
            ? CastAt(opponent.Target, opponent.Position, skill)
            : ChaseWith(skill, opponent);
    }

    /// <summary>
    /// The selected target plays no part, and there is no chase: without a stunned ally in reach
    /// the cast is refused. My own radius is added here because FindStunnedAlly measures to the
    /// ally's position and adds none.
    /// </summary>
    private CommandOutcome UseRelief(int skill) =>
        FindStunnedAlly(AttackRadiusOf(skill) + Radius) is { } ally
            ? CastAt(ActionTarget.Of(ally), ally.Position, skill)
            : RefusedFor(PlayerText.NoStunnedAlly);

    /// <summary>The nearest that can be got at. In a duel only the partner counts.</summary>
    private VLPlayerActor? FindStunnedAlly(float reach)
    {
        VLPlayerActor? nearest = null;
        var nearestDistance = float.MaxValue;
        foreach (var player in OwnerGame.Players)
        {
            if (player == this || !player.ValidState || player.IsDead || !player.IsStunned() || !IsAlly(player))
                continue;
            if (!Reaches(player.Position, reach) || (IsInDuel && !IsDuelPartner(player)))
                continue;

            // Squared distances suffice to find the nearest; they are compared only with each
            // other.
            var distance = Vector3.DistanceSquared(Position, player.Position);
            // The path is tested only for a player nearer than the best so far. One that cannot be
            // walked to does not replace it, so an ally behind a wall never hides a reachable one
            // farther off. On equal distances the earlier player stays.
            if (distance < nearestDistance && CanWalkTo(player.Position, Radius))
                (nearest, nearestDistance) = (player, distance);
        }
        return nearest;
    }

    private CommandOutcome UseAttackSkill(int skill, bool checkPresentTarget, int fewestMonsters)
    {
        if (!TryAim(checkPresentTarget, Assault.Attack, out var opponent, out var refusal))
            return refusal;

        var isRegion = IsRegionAttackSkill(skill);
        if (isRegion && IsRegionSkillBarredHere)
            return RefusedFor(PlayerText.RegionSkillRestricted);

        // The factor applies only when the target comes from the current action, and it affects
        // only this test of reach; the count of monsters below uses the unscaled radius.
        var radius = isRegion
            ? AttackRadiusOf(skill) * (checkPresentTarget ? RegionApproachFactor : 1)
            : SingleTargetRadius(skill, opponent);
        var isInReach = Reaches(opponent, radius);

        // A region attack is spent on monsters only where they already crowd round.
        if (isRegion && opponent.Target.IsMonster)
        {
            // A region attack never sets off a chase after a monster: out of reach, it is refused
            // just as when too few monsters stand near. Only other opponents can lead to the run
            // below.
            if (!isInReach || !CheckIfRegionAttackIsPossible(AttackRadiusOf(skill), fewestMonsters))
                return Refused;
        }

        return isInReach ? CastAt(opponent.Target, opponent.Position, skill)
            : IsHuntingInPlace ? Refused
            : ChaseWith(skill, opponent);
    }

    private CommandOutcome ChaseWith(int skill, in Opponent opponent)
    {
        if (!TryRunAt(opponent, skill))
            return Refused;

        // Noted only after the run has been accepted, so that a refused run does not leave this
        // skill marked as pending.
        _AttackSkillIndex = skill;
        return Approaching;
    }

    private CommandOutcome CastInPlace(int skill) => CastAt(target: default, Position, skill);

    /// <summary>
    /// Action 0 means that this tribe and weapon have no motion for the skill, so nothing is sent.
    /// The skill index goes through GetSkillActiveIndex, while the broadcast in Cast gets the plain
    /// one.
    /// </summary>
    private CommandOutcome CastAt(ActionTarget target, Vector3 point, int skill) =>
        GET_SKILL_ACTION_INDEX(skill) is not 0 and var action
            ? Cast(Facing(point, action, GetSkillActiveIndex(skill), target), skill)
            : RefusedFor(PlayerText.SkillHasNoAction);

    /// <summary>Sends the request, and has the skill's buttons start their cool-down.</summary>
    private CommandOutcome Cast(in G_ACTION_INFO request, int skill)
    {
        if (!RequestAndStand(request))
            return Refused;

        // Sent only once the request was accepted; otherwise a refused cast would set off the
        // cool-down.
        VLMessenger<int>.Broadcast(VLMsgID.REQ_CAST_SKILL, skill);
        return Requested;
    }
}
