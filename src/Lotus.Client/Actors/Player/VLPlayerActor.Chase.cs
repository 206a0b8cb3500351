namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    /// <summary>On the run, a region attack waits until its target is well inside the region.</summary>
    private const float RegionApproachFactor = 0.7f;

    /// <summary>The skill to cast when a chase reaches its target.</summary>
    private int _AttackSkillIndex;

    public void SetAttackSkillIndex(int index) => _AttackSkillIndex = index;

    public void ClearAttackSkillIndex() => _AttackSkillIndex = 0;

    private void Chase(float deltaTime)
    {
        if (!StepToEnd(deltaTime, Footing.Free))
            return;

        var hasTargetChanged = OwnTarget != SelectedTarget;
        OwnTarget = SelectedTarget;

        if (OwnTarget.IsItem)
            ChaseLoot();
        else if (FindQuarry() is not { } quarry)
            AbandonRun();
        else if (!(OwnerGame.IsAutoHuntMode && !IsAwaitingServer && TryHuntWithRegionSkill(checkPresentTarget: true)))
            CloseIn(quarry, mustAim: hasTargetChanged || HasArrived, deltaTime);
    }

    private void ChaseLoot()
    {
        if (!TryFindLoot(out var loot))
            AbandonRun();
        else if (Reaches(loot, PickUpReach))
            RequestAndStand(PickingUp(loot));
    }

    /// <summary>The chased character, while it may be attacked. The auto-hunt goes for monsters only.</summary>
    private Opponent? FindQuarry() =>
        (OwnTarget.IsMonster || !OwnerGame.IsAutoHuntMode)
        && FindOpponent(OwnTarget, Assault.Attack) is { MayBeAssaulted: true } quarry
            ? quarry
            : null;

    private void CloseIn(in Opponent quarry, bool mustAim, float deltaTime)
    {
        var factor = IsRegionAttackSkill(_AttackSkillIndex) ? RegionApproachFactor : 1;
        if (Reaches(quarry, AttackRadiusOf(_AttackSkillIndex) * factor))
        {
            if (!CanWalkTo(quarry.Position, quarry.Radius) || !TryPounce(quarry))
                AbandonRun();
        }
        else if (mustAim || IsGaitCheckDue(deltaTime))
        {
            var run = RunTo(quarry.Position, ActionInfo.mSkillIndex, OwnTarget);
            if (mustAim || run.mIndex != ActionInfo.mIndex)
                TakeOverWith(run);
        }
    }

    /// <summary>
    /// Asks for the skill, or for a normal attack if that cannot be paid. False if the skill has no action.
    /// </summary>
    private bool TryPounce(in Opponent quarry)
    {
        var skill = _AttackSkillIndex;
        if (!CheckAttackOrLockSkill(skill) || CurrentMana < ManaCostOf(skill))
        {
            RequestNormalAttack(quarry);
            return true;
        }
        return CastAt(quarry.Target, quarry.Position, skill).Reason != PlayerText.SkillHasNoAction;
    }
}
