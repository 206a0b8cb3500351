/*
 * Shows or hides the auto-move message by comparing the current move with the last one seen, a
 * check that the HUD makes every frame through ConditionalActivate. The warp button first looks
 * for a reason to refuse, then asks a yes-or-no question, and only a yes leads to the warp.
 * _MsgBox holds that question while it is open, so it can't be asked twice and is closed when the
 * message hides.
 */
using Lotus.Client.World;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

/// <summary>Tells that my player is on its way by itself, and offers to warp there.</summary>
public sealed class VLUIAutoMoveMsg : Component
{
    private const float DotInterval = 0.5f;
    private const int WarpScroll = 99154;
    private const int ZoneWithoutWarps = 38;

    /// <summary>
    /// Null never equals a real move, so the first check after PrepareGame always sets the message
    /// afresh.
    /// </summary>
    private (bool IsRunning, int Zone, E_AUTO_MOVE_DEST_TYPE Type, int Index)? _PrevMove;
    private VLUIMsgBox? _MsgBox;

    [Wired]
    public SceneObject MsgObj { get; private set; } = null!;

    [Wired]
    public VLUIButton WarpBtn { get; private set; } = null!;

    [Wired]
    public VLUIAutoMoveMsgCompass Compass { get; private set; } = null!;

    [Wired]
    public VLUIAutoMoveMsgDot[] Dot { get; private set; } = [];

    private static VLDT.AUTO_MOVE_INFO Move => VL_GLOBAL_DATA.AUTO_MOVE_INFO;

    private static bool IsStunned => VLGame.Instance?.MyPlayer.IsStunned() == true;

    /// <summary>
    /// True only when all three hold: the battle state is 2 or 3, the zone is a stone war zone, and
    /// it belongs to another tribe.
    /// </summary>
    private static bool IsInForeignStoneWar =>
        VL_GLOBAL_DATA.G_WORLD_INFO.mTribeSymbolStoneBattleState is 2 or 3
        && VLZoneUtil.IsTribeStoneWarZone()
        && !VLZoneUtil.IsMyTribeZone();

    public void PrepareGame()
    {
        _PrevMove = null;
        ConditionalActivate();
    }

    public void ConditionalActivate()
    {
        var move = (Move.IsAutoMoveState, Move.DestZoneNumber, Move.DestType, Move.DestObjIndex);
        if (move == _PrevMove)
            return;

        _PrevMove = move;
        // A destination zone below 1 counts as the current zone. In zone 5, destinations 0 and 5
        // show the message, while 7 hides it.
        var staysInZone = Move.DestZoneNumber < 1 || Move.DestZoneNumber == VL_GLOBAL_DATA.CUR_ZONE_NUMBER;
        var isShown = Move.IsAutoMoveState && staysInZone && !Move.IsToWorldTap;
        ActivateMsgObj(isShown);
        if (!isShown)
            return;

        WarpBtn.SetActiveEx(true);
        Compass.SetActiveEx(false);
    }

    public void ActivateMsgObj(bool show)
    {
        MsgObj.SetActive(show);
        if (show)
        {
            // Staggers the pulses by half a second: dot 0 starts at once, dot 1 after 0.5 and dot
            // 2 after 1.
            for (var i = 0; i < Dot.Length; i++)
                Dot[i].Activate(i * DotInterval);
        }
        else if (_MsgBox.IsAlive())
        {
            // Closing with the no button withdraws the question without a warp.
            _MsgBox.Close(VLUIMsgBox.BT_NO);
        }
    }

    protected override void OnCreate() => WarpBtn.onClick = OnWarpBtnClick;

    /// <summary>
    /// Gives the text of the first reason that applies, or null if the warp may be offered. The
    /// order decides which reason the player reads.
    /// </summary>
    private static int? FindWarpRefusal()
    {
        if (VL_GLOBAL_DATA.CUR_ZONE_NUMBER == ZoneWithoutWarps)
            return HudText.NoWarpHere;
        if (Move.DestType == E_AUTO_MOVE_DEST_TYPE.NONE)
            return HudText.NoDestination;
        if (IsStunned)
            return HudText.Stunned;
        return IsInForeignStoneWar ? HudText.NoWarpInStoneWar : null;
    }

    private static void OnWarpYesBtnClick()
    {
        // The scroll is checked only now, and the stun once more, because the player's state can
        // change while the question is open.
        if (!VLInvenUtil.HasEnoughItem(WarpScroll, 1))
            Tell.Toast(HudText.NoWarpScroll);
        else if (IsStunned)
            Tell.Toast(HudText.Stunned);
        else
            VLGame.Instance?.AUTO_MOVE_MY_PLAYER_IMMEDIATELY();
    }

    private void OnWarpBtnClick()
    {
        if (_MsgBox.IsAlive())
            return;

        if (FindWarpRefusal() is { } refusal)
            Tell.Toast(refusal);
        else
            _MsgBox = VLUIScene.Current?.OpenYesNoMsgBox(
                VLStringTable.Get(HudText.WarpQuestion),
                onClose: OnWarpAnswered
            );
    }

    private void OnWarpAnswered(VLUIMsgBox box, int button)
    {
        // Cleared on either answer, so that the button can ask again.
        _MsgBox = null;
        if (button == VLUIMsgBox.BT_YES)
            OnWarpYesBtnClick();
    }
}
