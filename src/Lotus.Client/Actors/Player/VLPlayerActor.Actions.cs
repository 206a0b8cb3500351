using Lotus.Client.UI.Hud;

namespace Lotus.Client.Actors;

// An action changes in three ways: the server announces it; my player asks for it and, once the request has gone
// out, may take it at once; or one action ends in the next on every client alike, without a word to the server.
public partial class VLPlayerActor
{
    // What CHANGE_TO_IDLE_ACTION may do with the weapon.
    public const int SheatheWeapon = 1;
    public const int DrawWeapon = 2;

    private const int NoAction = -1;
    private const float HomeReturnSeconds = 10;
    private const int HomeGaugeLiftInWarZones = 70;

    private int _PrevActionIndex = NoAction;

    // How much of the record, the auras and the buffs a walk over the players reads ahead: each whole, or as far as
    // the last row that shows an aura.
    private const int InfoLines = 5;
    private const int AuraLines = 3;
    private const int BuffLines = 3;

    public virtual void Logic(float deltaTime)
    {
        UpdateCurMotionTime(deltaTime);
        PROCESS_ACTION(deltaTime);
        CheckBuffEffects();
    }

    /// <summary>
    /// Starts reading what <see cref="Logic"/> reads beside the actor itself: the record of what everyone sees, with
    /// its action, and the auras shown, so that a walk over the players can have them read a few places ahead, before
    /// <see cref="FetchBuffs"/> reads on from the record.
    /// </summary>
    public void FetchInfo()
    {
        CacheLines.Fetch(AvatarInfo, InfoLines);
        CacheLines.Fetch(_BuffFx, AuraLines);
    }

    /// <summary>Starts reading the buffs that the auras follow, once the record has been read ahead.</summary>
    public void FetchBuffs() => CacheLines.Fetch(AvatarInfo.mSkillBuffInfo, BuffLines);

    /// <summary>Starts an action without asking the server.</summary>
    public void CHANGE_ACTION(int actionIndex)
    {
        ActionInfo.mIndex = actionIndex;
        PLAY_MOTION(actionIndex);
        ON_ACTION_CHANGE();
    }

    /// <summary>Follows every change of the action index, after <see cref="PLAY_MOTION"/>.</summary>
    public virtual void ON_ACTION_CHANGE()
    {
        if (_Anim is null)
            return;

        var action = ActionInfo.mIndex;
        var isRepeat = action == _PrevActionIndex;
        _PrevActionIndex = action;
        IsArmedState = PlayerActions.IsArmed(action) ?? IsArmedState;

        if (action == VLPCA.L_JUMP_UP && !isRepeat)
            _JumpEqa.Reset(Position, ActionInfo.mCoord_2);
        if (!IsMyPlayer)
            return;

        if (PlayerActions.IsStanding(action))
        {
            ClearAttackSkillIndex();
            ClearActionTargetAndSkillIndex();
        }
        else if (action is VLPCA.P_SKILL_START or VLPCA.P_SKILL_IDLE && OwnerGame.IsAutoHuntMode)
            OwnerGame.TurnAutoHuntMode(false);
    }

    /// <summary>Takes over an action that the server announces.</summary>
    public void R_G_ACTION_INFO_OK(in G_ACTION_INFO actionInfo)
    {
        Apply(actionInfo);
        if (!IsMyPlayer)
            return;

        if (ActionInfo.mIndex == VLPCA.RETURN)
            ShowHomeGauge();
        else if (ActionInfo.mIndex == VLPCA.L_JUMP_START)
            OwnerGame.OnMyPlayerStartLJump(ActionInfo.mCoord_2);

        if (IsAutoMoving && !VLSkillUtil.IsBuffSkill(ActionInfo.mSkillIndex) && !IsInJumpAction())
        {
            _ReturnToAutoHuntPos = false;
            EndAutoMove();
        }
    }

    /// <summary>Asks the server to let my player stand.</summary>
    /// <param name="armedState">Any other value than the two named leaves the weapon as it is.</param>
    public void CHANGE_TO_IDLE_ACTION(int armedState, bool clearAutoMove)
    {
        if (!IsMyPlayer)
            return;

        var idle = armedState switch
        {
            SheatheWeapon => GET_UNARMED_IDLE_ACTION_INDEX(),
            DrawWeapon => GET_ARMED_IDLE_ACTION_INDEX(),
            _ => GET_IDLE_ACTION_INDEX(),
        };
        if (RequestAndApply(Halt(idle)) && clearAutoMove)
            VL_GLOBAL_DATA.CLEAR_AUTO_MOVE_STATE();
    }

    public int GET_IDLE_ACTION_INDEX() =>
        IsArmedState ? GET_ARMED_IDLE_ACTION_INDEX() : GET_UNARMED_IDLE_ACTION_INDEX();

    public int GET_UNARMED_IDLE_ACTION_INDEX() => PlayerActions.UnarmedIdle(AvatarInfo.mLevel);

    public int GET_ARMED_IDLE_ACTION_INDEX() => PlayerActions.ArmedIdle(Weapon);

    public int GET_RUN_ACTION_INDEX() => IsArmedState ? PlayerActions.ArmedRun(Weapon) : VLPCA.RUN_UNARMED;

    /// <param name="checkDoSkill">The command is one that may cut into a normal attack.</param>
    public bool CheckIfActionCommandIsPossible(bool checkDoSkill) =>
        IsMyPlayer
        && !IsDead
        && (
            PlayerActions.TakesCommands(ActionInfo.mIndex)
            || (checkDoSkill && PlayerActions.IsNormalAttack(ActionInfo.mIndex))
        );

    public void ClearActionTargetAndSkillIndex()
    {
        ActionInfo.mSkillIndex = 0;
        OwnTarget = default;
    }

    private static void ShowHomeGauge()
    {
        var isWarZone =
            VLZoneUtil.IsTribeBattleZone(VLZoneUtil.CurrentType) || VLZoneUtil.IsYongPokZone(VLZoneUtil.CurrentType);
        var title = VLStringTable.Get(PlayerText.ReturningHome);
        VLUIGame.Instance?.ShowHomeGauge(title, HomeReturnSeconds, null, isWarZone ? HomeGaugeLiftInWarZones : 0);
    }
}
