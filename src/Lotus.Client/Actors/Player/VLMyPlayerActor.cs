using Lotus.Client.World;

namespace Lotus.Client.Actors;

/// <summary>The local player's actor, which also reports its position and watches for portals.</summary>
public sealed partial class VLMyPlayerActor : VLPlayerActor
{
    private const float CoordInterval = 0.5f;
    private const float DuelRequestRange = 10;

    private float _CoordSendTime;
    private float _BattleStateChkTime;

    /// <summary>Whether my player has traded blows with another player in the last few seconds.</summary>
    public bool IsBattleState { get; private set; }

    public override void Set(int objectIndex, int uniqueNumber, G_OBJECT_FOR_AVATAR avatarInfo)
    {
        base.Set(objectIndex, uniqueNumber, avatarInfo);
        _LastPortalCheckTime = 0;
        SetBattleState(false);
    }

    public override void Logic(float deltaTime)
    {
        base.Logic(deltaTime);
        ConditionalSendCurCoord(deltaTime);
        CheckBimuState();
        CheckBattleState(deltaTime);
        CheckPortalZoneMove();
    }

    public override void ON_ACTION_CHANGE()
    {
        base.ON_ACTION_CHANGE();
        _CoordSendTime = 0;
    }

    /// <summary>
    /// My figure plays most of its motions within its first minutes of play, so all of them are readied as it is
    /// assembled, where every other figure makes what a motion needs as it first plays it.
    /// </summary>
    protected override void OnPartsChanged()
    {
        base.OnPartsChanged();
        _Anim?.ReadyAll();
    }

    public override void SetBattleState(bool val)
    {
        IsBattleState = val;
        _BattleStateChkTime = 0;
    }

    public void CheckBattleState(float deltaTime)
    {
        if (!IsBattleState)
            return;

        _BattleStateChkTime += deltaTime;
        if (_BattleStateChkTime >= VLGameDef.PLAYER_BATTLE_STATE_TIME_TH)
            SetBattleState(false);
    }

    protected override void UpdateEquipmentMoveSpeed() => _EquipmentMoveSpeed = 0;

    private void ConditionalSendCurCoord(float deltaTime)
    {
        if (!IsInMoveAction())
            return;

        _CoordSendTime += deltaTime;
        if (_CoordSendTime < CoordInterval || !Network.T_COORD(Position.X, Position.Y, Position.Z))
            return;

        // A long frame must not be made up for with a burst of reports.
        _CoordSendTime -= CoordInterval;
        if (_CoordSendTime > CoordInterval)
            _CoordSendTime = 0;
    }

    /// <summary>
    /// Withdraws a pending duel request, mine or the other's, once the other has gone or walked away.
    /// </summary>
    private void CheckBimuState()
    {
        var (index, number) = (VL_GLOBAL_DATA.CommunicationTargetIndex, VL_GLOBAL_DATA.CommunicationTargetUniqueNumber);
        if (!IsDuelPending || index == -1 || number == -1)
            return;

        if (OwnerGame.FindPlayer(index, number) is not { } partner || !Reaches(partner.GetCoord1(), DuelRequestRange))
            Network.T_COMMUNITY((int)CommunitySort.EndDuel, index, number);
    }
}
