namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    private const float StunHitTime = 16 / HitFramesPerSecond;
    private const float ReliefHitTime = 14 / HitFramesPerSecond;
    private const int MostRegionHits = 5;

    private bool IsHalfTimeReportDue => IsMyPlayer && !_HitState && IsMotionPastHalf;

    /// <summary>My player may not leave a motion before its report has gone out.</summary>
    private bool HasMadeReport => !IsMyPlayer || _HitState;

    /// <summary>One frame of the end of a party skill.</summary>
    public void A_060() => CastOnSelf(GET_IDLE_ACTION_INDEX());

    /// <summary>One frame of a charge or a buff.</summary>
    public void A_061() => CastOnSelf(GET_IDLE_ACTION_INDEX());

    /// <summary>One frame of a single-target skill of weapon type 1.</summary>
    public void A_066() => Strike(isRegionAttack: false, GET_IDLE_ACTION_INDEX());

    /// <summary>One frame of a region attack of weapon type 1.</summary>
    public void A_068() => Strike(isRegionAttack: true, GET_IDLE_ACTION_INDEX());

    /// <summary>One frame of a single-target skill of weapon type 2.</summary>
    public void A_076() => Strike(isRegionAttack: false, GET_IDLE_ACTION_INDEX());

    /// <summary>One frame of a region attack of weapon type 2.</summary>
    public void A_078() => Strike(isRegionAttack: true, GET_IDLE_ACTION_INDEX());

    /// <summary>One frame of a single-target skill of weapon type 3, which fires bullets.</summary>
    public void A_086() => Shoot(GET_IDLE_ACTION_INDEX());

    /// <summary>One frame of a region attack of weapon type 3.</summary>
    public void A_088() => Strike(isRegionAttack: true, GET_IDLE_ACTION_INDEX());

    /// <summary>Deals the skill's blow once for each hit window. A bullet reports its own hit.</summary>
    public void PROCESS_FOR_SKILL_ATTACK(float curFrame, int skillIndex, bool isBulletAttack, bool isRegionAttack)
    {
        if (!EntersHitWindow(VLPCSkillAttackHitFrameTable.CHECK_HIT_FRAME(curFrame, skillIndex)))
            return;

        if (isBulletAttack)
            OwnerGame.CREATE_BULLET_OBJECT(ClientIndex, VLDT.ActorType.PLAYER, ObjectIndex, UniqueNumber, ActionInfo);
        else if (IsMyPlayer && isRegionAttack)
            HitRegion(skillIndex);
        else if (IsMyPlayer)
            ReportHit(OwnTarget, skillIndex);
    }

    /// <summary>The server grants the buff when it hears that half of the motion has played.</summary>
    private void CastOnSelf(int nextAction)
    {
        if (IsHalfTimeReportDue)
            _HitState = Report(ActionInfo.mIndex);
        if (HasMadeReport)
            EndMotionIn(nextAction);
    }

    private void Strike(bool isRegionAttack, int nextAction)
    {
        if (IsMotionOver)
        {
            CHANGE_ACTION(nextAction);
            return;
        }

        FaceTarget();
        if (IsMyPlayer)
            PROCESS_FOR_SKILL_ATTACK(MotionFrame, ActionInfo.mSkillIndex, isBulletAttack: false, isRegionAttack);
    }

    private void Shoot(int nextAction)
    {
        if (!IsMotionOver)
        {
            FaceTarget();
            PROCESS_FOR_SKILL_ATTACK(MotionFrame, ActionInfo.mSkillIndex, isBulletAttack: true, isRegionAttack: false);
        }
        else if (!OwnerGame.FindPlayerBullet(ObjectIndex, UniqueNumber))
            ReportAndChange(nextAction);
    }

    /// <summary>One frame of a stun, or of its relief. The hit is tried once only.</summary>
    private void TouchTarget(float hitTime)
    {
        if (IsMotionOver)
        {
            CHANGE_ACTION(GET_IDLE_ACTION_INDEX());
            return;
        }

        FaceTarget();
        if (!IsMyPlayer || _HitState || _TimeForMotion <= hitTime)
            return;

        _HitState = true;
        var (sort, index, number) = SelectedTarget;
        if (ActionInfo.mIndex == VLPCA.RELIEVE_STUN || OwnerGame.CHECK_STUN_TARGET_POSSIBLE(sort, index, number))
            ReportHit(OwnTarget, ActionInfo.mSkillIndex);
    }

    /// <summary>Hits the selected target first, then players, monsters and NPCs in the order of their slots.</summary>
    private void HitRegion(int skill)
    {
        var radius = AttackRadiusOf(skill);
        var hits = 0;

        var selected = FindOpponent(SelectedTarget, Assault.RegionAttack);
        if (selected is { MayBeAssaulted: true } first && IsCloserThan(first.Position, radius + first.Radius))
            Hit(first);

        foreach (var player in OwnerGame.Players)
        {
            if (player != this && player.ValidState && !player.IsGM() && !player.IsDead)
                HitIfCovered(SizeUp(player, Assault.RegionAttack));
        }
        foreach (var monster in OwnerGame.Monsters)
        {
            if (monster.ValidState && !monster.IsDead)
                HitIfCovered(SizeUp(monster, Assault.RegionAttack));
        }
        foreach (var npc in OwnerGame.NPCs)
        {
            if (npc.ValidState)
                HitIfCovered(SizeUp(npc, Assault.RegionAttack));
        }

        void HitIfCovered(in Opponent other)
        {
            if (
                hits < MostRegionHits
                && other.MayBeAssaulted
                && other.Target != SelectedTarget
                && Reaches(other, radius)
            )
                Hit(other);
        }

        void Hit(in Opponent opponent)
        {
            ReportHit(opponent.Target, skill);
            hits++;
        }
    }
}
