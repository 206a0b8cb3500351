using Lotus.Client.World;

namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    /// <summary>What the skill buttons know the normal attack as.</summary>
    private const int NormalAttackSkill = 299;

    private const int SwingsPerWeapon = 3;

    /// <param name="checkMessageState">Whether a refusal is explained to the player.</param>
    /// <param name="checkPresentTarget">Takes the target of the current action instead of the selected one.</param>
    /// <returns>0 if refused, 1 if the attack was requested, 2 if my player runs towards the target first.</returns>
    public int DO_NORMAL_ATTACK(bool checkMessageState, bool checkPresentTarget) =>
        Attack(checkPresentTarget).Conclude(checkMessageState);

    public int GET_RANDOM_ATTACK_ACTION_INDEX() =>
        PlayerActions.NormalAttack(Weapon, Dice.Range(1, SwingsPerWeapon + 1));

    /// <summary>One frame of a normal attack.</summary>
    public void A_016(int normalAttackSort) => Swing(normalAttackSort, GET_IDLE_ACTION_INDEX());

    /// <summary>Reports a blow once for each hit window. A refused report is lost.</summary>
    public void PROCESS_FOR_NORMAL_ATTACK(float curFrame, int normalAttackSort)
    {
        if (!IsMyPlayer)
            return;

        if (EntersHitWindow(VLPCNormalAttackHitFrameTable.CHECK_HIT_FRAME(curFrame, Tribe, Weapon, normalAttackSort)))
            ReportHit(OwnTarget, skill: 0);
    }

    private CommandOutcome Attack(bool checkPresentTarget)
    {
        if (!IsFreeToAct || !CheckIfActionCommandIsPossible(checkDoSkill: false))
            return CommandOutcome.Refused;
        if (!TryAim(checkPresentTarget, Assault.Attack, out var opponent, out var refusal))
            return refusal;

        if (Reaches(opponent, SingleTargetRadius(skill: 0, opponent)))
            return RequestNormalAttack(opponent);
        return !IsHuntingInPlace && TryRunAt(opponent, skill: 0) ? CommandOutcome.Approaching : CommandOutcome.Refused;
    }

    private CommandOutcome RequestNormalAttack(in Opponent opponent) =>
        Cast(Facing(opponent.Position, GET_RANDOM_ATTACK_ACTION_INDEX(), target: opponent.Target), NormalAttackSkill);

    private float SingleTargetRadius(int skill, in Opponent opponent) =>
        AttackRadiusOf(skill) * (opponent.Target.IsMonster && IsHuntingInPlace ? VLGameDef.ATK_DIST_RATE_IN_HIPM : 1);

    /// <summary>Starts a chase, unless the player steers.</summary>
    private bool TryRunAt(in Opponent opponent, int skill) =>
        !IsStickHeld && TakeOverWith(RunTo(opponent.Position, skill, opponent.Target));

    private void Swing(int normalAttackSort, int nextAction)
    {
        if (IsMotionOver)
        {
            ReportAndChange(nextAction);
            return;
        }

        FaceTarget();
        var isCancelled = IsMotionPastHalf && PROCESS_INPUT_FOR_STOP();
        if (!isCancelled)
            PROCESS_FOR_NORMAL_ATTACK(MotionFrame, normalAttackSort);
    }
}
