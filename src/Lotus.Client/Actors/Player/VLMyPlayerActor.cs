namespace Lotus.Client.Actors;

/// <summary>The local player's actor, which also reports its position and watches for portals.</summary>
public sealed partial class VLMyPlayerActor : VLPlayerActor
{
    private const float BattleSeconds = 5;

    private float _BattleStateChkTime;

    /// <summary>Whether my player has traded blows with another player in the last few seconds.</summary>
    public bool IsBattleState { get; private set; }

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
        if (_BattleStateChkTime >= BattleSeconds)
            SetBattleState(false);
    }
}
