/*
 * Drives my player's auto-hunt: choosing an attack, going after an attacker, and keeping to the
 * post. Hunt tries skills and a normal attack, and a hunt in place then falls back on Approach.
 * TryReturnToPost starts the run home and raises _ReturnToAutoHuntPos, while RunBackToPost carries
 * that run on and clears the flag when it ends. Steps that need the server's consent change local
 * state only after the request has gone through.
 */
using Lotus.Client.World;

namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    private const float PostRadius = 1;
    /// <summary>
    /// Already squared, so the distance itself is about 2.24.
    /// </summary>
    private const float OtherPlayersCastDistanceSquared = 5;

    private bool _ReturnToAutoHuntPos;

    /// <summary>The spot that the auto-hunt keeps to.</summary>
    public Vector3 AutoHuntPostCoord { get; set; }

    /// <summary>The squared distance within which a hunt in place looks for monsters.</summary>
    public float _SkillCastDistSq { get; private set; }

    private static int[] HuntOptions => VL_GLOBAL_DATA.CUR_AVATAR.mAutoHuntInfo;

    private static int FewestMonstersForRegionSkill => HuntOptions[AutoHuntOption.MultiTargetCondition];

    private static bool IsAwaitingServer => Network.CHECK_NETWORK_LOCK_FOR_ACTION();

    private bool IsHuntingInPlace => OwnerGame.IsAutoHuntMode && VLAppOption.IsHuntInPlaceMode;

    /// <summary>
    /// The slot depends on the weapon in hand, so a change of weapon can change the answer.
    /// RecalcSkillCastDist has to run again for its result to follow.
    /// </summary>
    public int GetAutoHuntSingleAttackSkillIndex() => HuntOptions[AutoHuntOption.SingleTargetSkill(Weapon)];

    public int GetAutoHuntRangeAttackSkillIndex() => HuntOptions[AutoHuntOption.MultiTargetSkill(Weapon)];

    /// <summary>Moves my hunt post here. A running hunt starts afresh.</summary>
    public void ResetAutoHuntPos()
    {
        if (!IsMyPlayer)
            return;

        AutoHuntPostCoord = Position;
        if (!OwnerGame.IsAutoHuntMode)
            return;

        if (!SelectedTarget.IsNone)
            OwnerGame.InitCurTargetInfo();
        OwnerGame.InitNextAutoTargetMobInfo();
    }

    public void RecalcSkillCastDist()
    {
        // Other players keep this value; the hunt options below belong to my avatar alone.
        _SkillCastDistSq = OtherPlayersCastDistanceSquared;
        if (!IsMyPlayer)
            return;

        // The factor applies to the single-target skill only. If that reaches 3 after the factor
        // and the region skill 5, the result is 5 * 5 = 25.
        var meleeFactor = Weapon is 1 or 2 ? VLGameDef.ATK_DIST_RATE_IN_HIPM : 1;
        var reach = MathF.Max(
            AttackRadiusOf(GetAutoHuntSingleAttackSkillIndex()) * meleeFactor,
            AttackRadiusOf(GetAutoHuntRangeAttackSkillIndex())
        );
        _SkillCastDistSq = reach * reach;
    }

    private void Hunt()
    {
        // Tried in order of preference: the region skill, then the single-target skill, then a
        // normal attack. The first that succeeds ends the turn, and nothing is tried while an
        // answer from the server is pending.
        if (IsAwaitingServer || TryHuntWithRegionSkill(checkPresentTarget: false) || TryHuntSingleTarget())
            return;

        // A roaming hunter leaves its attacker to the game's choice of the next target.
        if (VLAppOption.IsHuntInPlaceMode)
            AnswerAttacker();
    }

    private void AnswerAttacker()
    {
        if (FindNextPrey() is { } prey)
            Approach(prey);
        else
            OwnerGame.InitNextAutoTargetMobInfo();
    }

    private bool TryHuntWithRegionSkill(bool checkPresentTarget)
    {
        var skill = GetAutoHuntRangeAttackSkillIndex();
        // DO_SKILL returns 0 if the skill was not used. The option passed on is the number of
        // monsters that makes a region skill worthwhile.
        return IsRegionAttackSkill(skill)
            && DO_SKILL(skill, checkMessageState: false, checkPresentTarget, FewestMonstersForRegionSkill, Vector3.Zero)
                != 0;
    }

    private bool TryHuntSingleTarget()
    {
        var skill = GetAutoHuntSingleAttackSkillIndex();
        // A region skill in the single-target slot is passed over, which leaves the normal attack.
        var isSingleTarget = IsAttackSkill(skill) && !IsRegionAttackSkill(skill);
        return (
                isSingleTarget
                && DO_SKILL(skill, checkMessageState: false, checkPresentTarget: false, 1, Vector3.Zero) != 0
            )
            || DO_NORMAL_ATTACK(checkMessageState: false, checkPresentTarget: false) != 0;
    }

    /// <summary>The monster that has hit my player, which is worth leaving the post for.</summary>
    private VLMonsterActor? FindNextPrey()
    {
        var (index, number) = (OwnerGame.NextAutoTargetMobObjectIndex, OwnerGame.NextAutoTargetMobUniqueNumber);
        if (index == 0 || number == 0 || OwnerGame.FindAliveMonster(index, number) is not { } monster)
            return null;

        // Measured from the post, not from my player, so that a chain of attackers cannot draw the
        // hunter further and further away.
        var fromPost = Vector3.DistanceSquared(monster.GetCoord1(), AutoHuntPostCoord);
        var isNear = fromPost <= VLGameDef.AH_VALID_TARGET_DIST_SQ;
        return isNear && CanWalkTo(monster.GetCoord1(), monster.OBJECT_RADIUS) ? monster : null;
    }

    private void Approach(VLMonsterActor prey)
    {
        var target = ActionTarget.Of(prey);
        // The target is set only once the run has been accepted; a refusal leaves the present
        // target untouched.
        if (!TakeOverWith(RunTo(prey.GetCoord1(), target: target)))
            return;

        _AttackSkillIndex = GetAutoHuntSingleAttackSkillIndex();
        (OwnerGame.TargetObjectSort, OwnerGame.TargetObjectIndex, OwnerGame.TargetUniqueNumber) = target;
        OwnerGame.TargetClientIndex = prey.ClientIndex;
        OwnerGame.IsForcedAutoHuntTarget = true;
    }

    /// <summary>True if the way back to the post is this frame's business.</summary>
    private bool TryReturnToPost()
    {
        // The post counts as reached within PostRadius, so my player does not keep correcting
        // small offsets.
        if (!OwnerGame.IsAutoHuntMode || IsAwaitingServer || IsCloserThan(AutoHuntPostCoord, PostRadius))
            return false;
        if (HasReasonToStayAway())
            return false;

        var end = AutoHuntPostCoord;
        // If the straight way is blocked, end becomes the next point of a route. The run may then
        // stop short of the post, and a later call, finding it still too far off, starts the next
        // leg.
        if (!CanWalkTo(end, radius: 0) && !OwnerGame.TryGetNextNavPath(Position, AutoHuntPostCoord, out end))
            return false;

        // A refused request leaves the flag down but still uses up the frame.
        _ReturnToAutoHuntPos = RequestAndApply(RunTo(end));
        return true;
    }

    /// <summary>
    /// A living target holds my player in either mode. A killed monster does so only for a roaming
    /// hunter; one that hunts in place goes home.
    /// </summary>
    private bool HasReasonToStayAway() =>
        !SelectedTarget.IsNone
        && OwnerGame.CheckIfCurTargetIsValid() switch
        {
            VLGame.TargetStays => true,
            VLGame.TargetKilled => SelectedTarget.IsMonster && !VLAppOption.IsHuntInPlaceMode,
            _ => false,
        };

    private void RunBackToPost(float deltaTime)
    {
        // False means that the step could not be made, so the run is given up; arrival is looked
        // at only after a good step.
        if (!StepToEnd(deltaTime, Footing.OnRoute))
        {
            if (AbandonRun())
                EndAutoMove();
        }
        else if (HasArrived)
            ArriveAtPost();
        else if (HasPreyOnTheWay() && StopRun())
            _ReturnToAutoHuntPos = false;
    }

    private void ArriveAtPost()
    {
        // If the stop is refused, the flag stays up and the next frame tries again.
        if (!StopRun())
            return;

        _ReturnToAutoHuntPos = false;
        OwnerGame.InitCurTargetInfo();
        OwnerGame.InitNextAutoTargetMobInfo();
    }

    /// <summary>
    /// Only a roaming hunter breaks off the way back for a monster; a hunter in place finishes the
    /// run first.
    /// </summary>
    private bool HasPreyOnTheWay() =>
        OwnerGame.IsAutoHuntMode
        && !VLAppOption.IsHuntInPlaceMode
        && SelectedTarget.IsMonster
        && OwnerGame.CheckIfCurTargetIsValid() == VLGame.TargetStays;
}
