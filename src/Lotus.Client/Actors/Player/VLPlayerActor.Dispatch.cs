/*
 * Advances a player's current action by one frame, by passing its index to the code that steps it.
 * PROCESS_ACTION tries the broad groups first: standing, moves, jumps and normal attacks. An
 * action in none of them is offered to four switches, for pastimes, combat, skills and riding. A
 * case that waits for a motion or a timer leaves the action as it is until its condition is met.
 * Several cases compare ranges, and so depend on the numeric order of the constants in VLPCA.
 */
using static Lotus.Client.Actors.VLPCA;

namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    /// <summary>Runs one frame of the current action. Only the server ends an action that is not listed here.</summary>
    public void PROCESS_ACTION(float deltaTime)
    {
        // Without an animation no action advances, not even one that only counts time.
        if (_Anim is null)
            return;

        // Read once, so the whole frame works on the action it began with. When FISH_START passes
        // on to FISH_IDLE, the later switches still get FISH_START, and the idle step waits for
        // the next frame.
        var action = ActionInfo.mIndex;
        if (PlayerActions.IsStanding(action))
            Stand();
        else if (PlayerActions.IsMove(action))
            Move(deltaTime);
        else if (PlayerActions.IsJump(action))
            Jump(deltaTime);
        else if (PlayerActions.IsNormalAttack(action))
            A_016(PlayerActions.SwingOf(action));
        else
        {
            // Each family knows its own actions, and none is in two.
            ProcessPastime(action);
            ProcessCombat(action, deltaTime);
            ProcessSkill(action);
            ProcessRiding(action, deltaTime);
        }
    }

    private void ProcessPastime(int action)
    {
        switch (action)
        {
            case SPAWN or AFTER_TELEPORT:
                // The hunt position is reset only in the frame where EndMotionIn returns true, not
                // on each frame of the arrival.
                if (EndMotionIn(GET_IDLE_ACTION_INDEX()))
                    ResetAutoHuntPos();
                break;
            case BE_DRUNK or BOW or ATK_SIGNAL or CHEER:
                EndMotionIn(GET_IDLE_ACTION_INDEX());
                break;
            // These do not end with their motion. The stick is the one way out that is offered
            // here.
            case FISH_IDLE or RECOVERY_IDLE or SWIM_IDLE or KING_SIT_ING:
                PROCESS_INPUT_FOR_STOP();
                break;
            case FISH_START:
                EndMotionIn(FISH_IDLE);
                break;
            case FISH_END:
                AwaitCatch();
                break;
            case FISH_SUCCEESS or FISH_FAIL:
                CastLineAgain();
                break;
            case PICK_UP:
                PickUp();
                break;
            case DRINK:
                Drink();
                break;
            case SIT_START:
                SitDown();
                break;
            case SIT_IDLE:
                Sit();
                break;
            case STAND_UP:
                StandUp();
                break;
            case RECOVERY_START:
                EndMotionIn(RECOVERY_IDLE);
                break;
            // While the motion still plays the guard fails, no other case matches, and the action
            // stays.
            case KING_SIT_START when IsMotionOver:
                CHANGE_ACTION(KING_SIT_ING);
                break;
        }
    }

    private void ProcessCombat(int action, float deltaTime)
    {
        switch (action)
        {
            // Both ranges take in whatever is numbered inside them: a new action placed between
            // W1_ARMED and W3_UNARMED would end in idle too.
            case (>= W1_ARMED and <= W3_UNARMED) or (>= W1_BLOCK and <= W3_BLOCK):
                EndMotionIn(GET_IDLE_ACTION_INDEX());
                break;
            case BE_ATKED:
                Flinch(deltaTime);
                break;
            case DIE:
                Slide(deltaTime);
                break;
            case SUTN:
                TouchTarget(StunHitTime);
                break;
            case RELIEVE_STUN:
                TouchTarget(ReliefHitTime);
                break;
        }
    }

    private void ProcessSkill(int action)
    {
        switch (action)
        {
            // The caster passes through all three phases, while a member who joins enters at
            // P_SKILL_IDLE and skips the start.
            case P_SKILL_START:
                OpenFormation();
                break;
            case P_SKILL_IDLE:
                HoldFormation();
                break;
            case P_SKILL_END:
                A_060();
                break;
            case >= CHARGING and <= W3_BUFF:
                A_061();
                break;
            // The single skills stand before the range because the first matching case wins. With
            // the range first, W1_SKILL_3 and W1_SKILL_8 would go to A_066 if they are numbered
            // inside it. W1_SKILL_11 and W1_SKILL_12 are named singly since the range stops at
            // W1_SKILL_10. The W2 and W3 cases below keep the same order for the same reason.
            case W1_SKILL_3 or W1_SKILL_8 or W1_SKILL_12:
                A_068();
                break;
            case (>= W1_SKILL_1 and <= W1_SKILL_10) or W1_SKILL_11:
                A_066();
                break;
            case W2_SKILL_3 or W2_SKILL_8 or W2_SKILL_12:
                A_078();
                break;
            case (>= W2_SKILL_1 and <= W2_SKILL_10) or W2_SKILL_11:
                A_076();
                break;
            case W3_SKILL_3 or W3_SKILL_8 or W3_SKILL_12:
                A_088();
                break;
            case (>= W3_SKILL_1 and <= W3_SKILL_10) or W3_SKILL_11:
                A_086();
                break;
        }
    }

    private void ProcessRiding(int action, float deltaTime)
    {
        // Mounted arrivals are timed by the clock, not by the end of the motion as on foot. With
        // 0.1 for ArrivalSeconds, a motion time of 0.08 still waits and 0.11 passes on.
        const float MountingSeconds = 1;
        const float ArrivalSeconds = 0.1f;

        switch (action)
        {
            case RIDE_SPAWN when _TimeForMotion >= MountingSeconds:
                ReportAndChange(RIDE_IDLE);
                break;
            case MountedAfterTeleport when _TimeForMotion >= ArrivalSeconds:
                if (ReportAndChange(RIDE_IDLE))
                    ResetAutoHuntPos();
                break;
            // Changes the action without the report that the two cases above make.
            case MountedFlinch when _TimeForMotion >= FlinchSeconds:
                CHANGE_ACTION(RIDE_IDLE);
                break;
            case RIDE_DIE:
                Slide(deltaTime);
                break;
            // From here on the handlers are told to end in RIDE_IDLE, where those on foot use
            // GET_IDLE_ACTION_INDEX, so that the rider is still mounted afterwards.
            case RIDE_ATK:
                Swing(normalAttackSort: 1, RIDE_IDLE);
                break;
            case >= MountedCharging and <= MountedWeapon3Buff:
                CastOnSelf(RIDE_IDLE);
                break;
            case RIDE_CONT_ATK or MountedSkill1:
                Strike(isRegionAttack: false, RIDE_IDLE);
                break;
            case MountedSkill2 or MountedSkill3:
                Shoot(RIDE_IDLE);
                break;
        }
    }
}
