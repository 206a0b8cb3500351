/*
 * PROCESS_ACTION advances whatever action ActionInfo holds: walking and sliding move mCoord_1
 * towards mCoord_2, an attack has one hit moment, and a death goes on to the dissolve. Actions
 * that run out end in Rest, which returns the monster to idle. Whoever changes mIndex must then
 * call ON_ACTION_CHANGE, because that starts the matching motion and readies _HitState for the
 * next attack.
 */
using Lotus.Client.World;
using static Lotus.Client.Core.VLDT.ActorType;

namespace Lotus.Client.Actors;

public sealed partial class VLMonsterActor
{
    private const float CatapultHitTime = 0.2f;

    /// <summary>Whether the attack that is playing has passed the moment of its hit.</summary>
    private bool _HitState;

    /// <summary>
    /// False while there is no monster data, since null matches neither number.
    /// </summary>
    private bool IsRanged => MonsterData?.mAttackType is 3 or 4;

    private bool IsSliding => ActionInfo.mSpeed > 0;

    protected override void PROCESS_ACTION(float deltaTime)
    {
        // The order of the cases matters. A recoil or death that still has speed slides first, so
        // its motion's end, or the wait before the dissolve, is looked at only once the slide is
        // over. An attack reaches its own case only while its motion is still playing. Idle
        // matches nothing.
        switch (ActionInfo.mIndex)
        {
            case MonsterAction.Walk or MonsterAction.Run:
                Move(deltaTime);
                break;
            case MonsterAction.Recoil or MonsterAction.Die when IsSliding:
                Slide(deltaTime);
                break;
            case MonsterAction.Die:
                ProcessDeath(deltaTime);
                break;
            case MonsterAction.Appear
            or MonsterAction.Recoil
            or MonsterAction.Attack
            or MonsterAction.SpecialAttack when HasMotionEnded:
                Rest();
                break;
            case MonsterAction.Attack or MonsterAction.SpecialAttack:
                Attack();
                break;
        }
    }

    private void ON_ACTION_CHANGE()
    {
        PLAY_MOTION(ActionInfo.mIndex);
        if (Anim is not null && ActionInfo.mIndex == MonsterAction.Die)
            RestartDeath();
    }

    private void Rest()
    {
        ActionInfo.mIndex = MonsterAction.Idle;
        ON_ACTION_CHANGE();
    }

    // Short steps, so that a long frame cannot skip a rise in the ground.
    private void Move(float timeLeft)
    {
        // The body runs at least once, so arrival is tested even when no time has passed.
        do
        {
            var step = MathF.Min(timeLeft, VLGameDef.POST_DELTA_TIME);
            if (StepTowardsDestination(step))
            {
                Rest();
                return;
            }

            timeLeft -= step;
        } while (timeLeft > 0);
    }

    private void Slide(float timeLeft)
    {
        // While the monster slides, mSkillIndex carries its deceleration. Speed drops before each
        // step: at speed 6 and deceleration 20, a step of 0.1 lowers the speed to 4 and covers
        // 0.4.
        var deceleration = ActionInfo.mSkillIndex;
        while (timeLeft > 0)
        {
            var step = MathF.Min(timeLeft, VLGameDef.POST_DELTA_TIME);
            ActionInfo.mSpeed -= step * deceleration;
            if (ActionInfo.mSpeed < 0 || StepTowardsDestination(step))
            {
                // Zero speed makes IsSliding false, which lets the next call go on to the later
                // cases for recoil and death.
                ActionInfo.mSpeed = 0;
                return;
            }

            timeLeft -= step;
        }
    }

    /// <returns>Whether it has arrived.</returns>
    private bool StepTowardsDestination(float seconds)
    {
        // Taken by reference, so that the new position is written to ActionInfo itself and not to
        // a copy.
        ref var action = ref ActionInfo;
        var distance = action.mSpeed * seconds;
        action.mCoord_1 = VLPhysics.GET_NEXT_POS_FOR_MONSTER(
            action.mCoord_1,
            action.mCoord_2,
            distance,
            out var arrived
        );
        return arrived;
    }

    private void Attack()
    {
        ActionInfo.mFront = GetFrontAngle();
        var isCatapultShot = ActionInfo.mIndex == MonsterAction.Attack && VLMonsterUtil.IsCatapult(MonsterInfo.mIndex);
        // Other attacks hit halfway through: a motion of 1.2 seconds hits at 0.6.
        var hitTime = isCatapultShot ? CatapultHitTime : TotalMotionTimeLength / 2;
        if (_HitState || TimeForMotion < hitTime)
            return;

        // Set for every attack, with or without a projectile, so that one motion fires at most
        // once.
        _HitState = true;
        if (ActionInfo.mIndex == MonsterAction.Attack && IsRanged)
            OwnerGame.CREATE_BULLET_OBJECT(ClientIndex, MONSTER, ObjectIndex, UniqueNumber, ActionInfo);
    }

    /// <summary>The heading towards the target, or the present one if the target is gone or on this very spot.</summary>
    private float GetFrontAngle()
    {
        // Height is left out of the comparison, because a target straight above or below gives no
        // heading either.
        if (FindTarget() is not { } target || target.GetCoord1().XZ() == GetCoord1().XZ())
            return ActionInfo.mFront;

        return Scalar.Wrap((target.GetCoord1() - GetCoord1()).Yaw(), 360);
    }

    private IWorldActor? FindTarget() =>
        OwnerGame.FindActor(
            ActionInfo.mTargetObjectSort,
            ActionInfo.mTargetObjectServerIndex,
            ActionInfo.mTargetObjectUniqueNumber
        );
}
