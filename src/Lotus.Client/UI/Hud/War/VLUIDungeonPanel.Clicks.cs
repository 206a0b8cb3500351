/*
 * Turns taps on the entry buttons into zone-move requests. BindButtons ties each button to its
 * handler; a typical handler asks PlayerCanGo about my player, then checks the battle's state and
 * head count in World, and toasts the obstacle it meets. What passes goes out through T_ZONE_1
 * with a ZoneMove kind and a second number, which is 0 or a detail such as the destination.
 * VLUIBattleDlg calls two of these handlers as well, so a change to their checks affects both ways
 * in.
 */
using Lotus.Client.World;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

// The taps on the entry buttons. The server decides every move; these checks only spare it the hopeless ones.
public sealed partial class VLUIDungeonPanel
{
    private const int IsDown = 12555;
    private const int IsStunned = 11988;
    private const int NotOpen = 10275;
    private const int IsFull = 12364;
    private const int AlreadyInRewardZone = 92091;
    private const int NotWinners = 12811;
    private const int LevelTooLow = 10022;
    private const int NoTowerKey = 95124;
    private const int NoPremiumTime = 12852;
    private const int NoTournamentInvitation = 97108;

    private static VL_NETWORK_OBJECT Network => VL_NETWORK_OBJECT.Instance;

    private static int MyTribe => Me.RealTribe;

    public void OnZone49_BtnClick()
    {
        // The war lookup comes first and fails silently; PlayerCanGo, which may toast, is asked
        // only when there is a war to go to.
        if (!VLBattleUtil.TRY_GET_MY_ZONE49_WAR_ZONE_DATA(out var war) || !PlayerCanGo())
            return;

        // War indices count from 1, the state and head-count rows from 0.
        var i = war.mIndex - 1;
        if (EntryOf(World.mZone049TypeState, i) != Running)
        {
            Tell.Toast(NotOpen);
            return;
        }
        // Cleared once the war is known to be running but before the head count, so a tap on a
        // full war ends auto-move too.
        VL_GLOBAL_DATA.CLEAR_AUTO_MOVE_STATE();
        if (IsFullFor(World.mZone049TypeNowPerson, World.mZone049TypeMaxPerson, i))
            Tell.Toast(IsFull);
        else
            Network.T_ZONE_1(ZoneMove.RegularWar, 0);
    }

    /// <summary>
    /// A reward zone of -1 sends no request, though auto-move has been cleared by then.
    /// </summary>
    public void OnZone49_RewardBtnClick()
    {
        var rewardZone = VLBattleUtil.GetZone49BattleRewardZoneNumberForMyChar();
        if (rewardZone == VL_GLOBAL_DATA.CUR_ZONE_NUMBER)
        {
            Tell.Toast(AlreadyInRewardZone);
            return;
        }
        VL_GLOBAL_DATA.CLEAR_AUTO_MOVE_STATE();
        if (rewardZone != -1)
            Network.T_ZONE_1(ZoneMove.WarReward, rewardZone);
    }

    /// <summary>
    /// Checks only my player's condition; whether the siege is open is not asked here.
    /// </summary>
    public void OnZone38_BtnClick()
    {
        if (PlayerCanGo())
            Network.T_ZONE_1(ZoneMove.Siege, 0);
    }

    public void OnZone38_Reward_39BtnClick() => GoToSiegeReward(39);

    public void OnZone38_Reward_90BtnClick() => GoToSiegeReward(90);

    /// <summary>
    /// Goes from level to key to state to head count, so a player lacking both level and key hears
    /// of the level. A tower that is not running ends the tap without a toast.
    /// </summary>
    public void OnZone94_BtnClick()
    {
        if (!PlayerCanGo())
            return;
        if (Me.mLevel < TowerLevel)
            Tell.Toast(LevelTooLow);
        else if (!VLInvenUtil.HasEnoughItem(VLBattleUtil.Zone94_Type_Key, 1))
            Tell.Toast(NoTowerKey);
        else if (EntryOf(World.mZone094TypeState, MyTribe - 1) != Running)
            return;
        else if (EntryOf(World.mZone094TypeNowPerson, MyTribe - 1) >= VLBattleUtil.Zone94_Max_Person)
            Tell.Toast(IsFull);
        else
            Network.T_ZONE_1(ZoneMove.Tower, 0);
    }

    public void OnZone101BtnClick()
    {
        if (!PlayerCanGo())
            return;
        // The second number is the destination: tribe 2 asks for zone 102, and a player for whom
        // IsTribe is false asks for zone 38.
        if (Me.mZone101TypeTime == 0)
            Tell.Toast(NoPremiumTime);
        else
            Network.T_ZONE_1(ZoneMove.TimedDungeon, VLTribeUtil.IsTribe(MyTribe) ? 100 + MyTribe : 38);
    }

    public void OnZone160_BtnClick()
    {
        if (!VLBattleUtil.TRY_GET_MY_ZONE160_WAR_ZONE_DATA(out var war) || war.mIndex < 0 || !PlayerCanGo())
            return;

        // The row comes from this lookup, not from mIndex - 1 as for the regular war; -1 means no
        // row and ends the tap silently.
        var order = VLBattleUtil.GetOrderMyZone160War(war);
        if (order == -1)
            return;
        if (EntryOf(World.mZone160TypeState, order) != Running)
        {
            Tell.Toast(NotOpen);
            return;
        }
        VL_GLOBAL_DATA.CLEAR_AUTO_MOVE_STATE();
        if (IsFullFor(World.mZone160TypeNowPerson, World.mZone160TypeMaxPerson, order))
            Tell.Toast(IsFull);
        else
            Network.T_ZONE_1(ZoneMove.TotalWar, 0);
    }

    public void OnZone91_BtnClick()
    {
        if (!PlayerCanGo())
            return;
        if (!VLBattleUtil.Is_Zone91_Avaiable())
        {
            Tell.Toast(NotOpen);
            return;
        }
        VL_GLOBAL_DATA.CLEAR_AUTO_MOVE_STATE();
        // One entry per tribe here, read directly. The range test must stay in front, since it
        // keeps a tribe outside 1 to 3 from indexing the arrays; such a tribe passes on to the
        // request.
        var tribe = MyTribe - 1;
        if (tribe is >= 0 and <= 2 && World.mZone091TypeNowPerson[tribe] >= World.mZone091TypeMaxPerson[tribe])
            Tell.Toast(IsFull);
        else
            Network.T_ZONE_1(ZoneMove.GateWar, 0);
    }

    /// <summary>
    /// Both kinds of invitation are added up, so one of either is enough, and none is used up here.
    /// This test precedes PlayerCanGo, so a stunned player without one hears of the invitation.
    /// </summary>
    public void OnZone451_BtnClick()
    {
        var invitations =
            VLInvenUtil.GetItemTotalAmountInInven(VLBattleUtil.Zone_451_Entry)
            + VLInvenUtil.GetItemTotalAmountInInven(VLBattleUtil.RE_Zone_451_Entry);
        if (invitations < 1)
        {
            Tell.Toast(NoTournamentInvitation);
            return;
        }
        if (!PlayerCanGo())
            return;
        VL_GLOBAL_DATA.CLEAR_AUTO_MOVE_STATE();
        Network.T_ZONE_1(ZoneMove.Duel, 0);
    }

    public void OnZone481_BtnClick()
    {
        if (!PlayerCanGo())
            return;
        if (!VLBattleUtil.IS_OK_Entrance_Zone481Type())
        {
            Tell.Toast(NotOpen);
            return;
        }
        VL_GLOBAL_DATA.CLEAR_AUTO_MOVE_STATE();
        // The row is my participation section, not a war index. A section outside the table counts
        // as not full, so the request still goes out.
        if (
            MyTribe is >= 1 and <= 3
            && IsFullFor(World.mZone481TypeNowPerson, World.mZone481TypeMaxPerson, _myParticipationSection)
        )
            Tell.Toast(IsFull);
        else
            Network.T_ZONE_1(ZoneMove.ServerWar, 0);
    }

    /// <summary>
    /// Raid types count from 0 here but from 1 in the request: type 0 is sent as 1.
    /// </summary>
    public void OnZone601_BtnClick()
    {
        if (!PlayerCanGo())
            return;
        VL_GLOBAL_DATA.CLEAR_AUTO_MOVE_STATE();
        Network.T_ZONE_1(ZoneMove.GuildRaid, myRaidType + 1);
    }

    public void OnZone801_BtnClick()
    {
        if (!PlayerCanGo())
            return;
        if (!VLBattleUtil.Is_OK_Entrance_Zone801())
        {
            Tell.Toast(NotOpen);
            return;
        }
        VL_GLOBAL_DATA.CLEAR_AUTO_MOVE_STATE();
        // One head count covers everybody, with no split by tribe.
        if (World.mZone801TypeNowPerson >= World.mZone801TypeMaxPerson)
            Tell.Toast(IsFull);
        else
            Network.T_ZONE_1(ZoneMove.LastStand, 0);
    }

    public void OnZone900BtnClick()
    {
        if (!PlayerCanGo())
            return;
        // Draws on the same time value as the zone 101 button, so when it is 0 both refuse.
        if (Me.mZone101TypeTime == 0)
            Tell.Toast(NoPremiumTime);
        else
            Network.T_ZONE_1(ZoneMove.Premium, 0);
    }

    public void OnZoneEvent_BtnClick() => OpenDialog(E_DLG_ID.EVENTRANK);

    public void OnKVZ_BtnClick() => OpenDialog(E_DLG_ID.KVZ_INFO);

    /// <summary>
    /// An open main menu is closed before the dialog opens; without a current scene no dialog
    /// opens.
    /// </summary>
    private static void OpenDialog(E_DLG_ID id)
    {
        if (VLUIGame.Instance?.HUD is { } hud && hud.IsMainMenuOpened())
            hud.CloseMainMenu();
        VLUIScene.Current?.OpenDlgBox(id, 0, E_DLG_OPT.ShowCurrent);
    }

    private void BindButtons()
    {
        _ZONE49_TYPE_Btn.onClick = OnZone49_BtnClick;
        _ZONE49_TYPE_REWARD_Btn.onClick = OnZone49_RewardBtnClick;
        _ZONE38_TYPE_Btn.onClick = OnZone38_BtnClick;
        _ZONE38_TYPE_ReWard_39_Btn.onClick = OnZone38_Reward_39BtnClick;
        _ZONE38_TYPE_ReWard_90_Btn.onClick = OnZone38_Reward_90BtnClick;
        _ZONE101_TYPE_Btn.onClick = OnZone101BtnClick;
        _ZONE900_TYPE_Btn.onClick = OnZone900BtnClick;
        _EVENT_TYPE_Btn.onClick = OnZoneEvent_BtnClick;
        _KVZ_Btn.onClick = OnKVZ_BtnClick;
        // From here on a button may be absent, and the assignment is then skipped. The ones above
        // must exist, or binding stops with an exception.
        _ZONE94TypeBtn?.onClick = OnZone94_BtnClick;
        _ZONE160_TYPE_Btn?.onClick = OnZone160_BtnClick;
        _ZONE91_TYPE_Btn?.onClick = OnZone91_BtnClick;
        _ZONE481_TYPE_Btn?.onClick = OnZone481_BtnClick;
        _ZONE451_TYPE_Btn?.onClick = OnZone451_BtnClick;
        _ZONE601_TYPE_Btn?.onClick = OnZone601_BtnClick;
        _ZONE801_TYPE_Btn?.onClick = OnZone801_BtnClick;

        // The news shows and hides the buttons at any moment, and the others close up.
        foreach (var button in Owner.GetAllInChildren<VLUIButton>(includeInactive: true))
            button.GuardsShifts = true;
    }

    /// <summary>
    /// The holder test comes first, so a player whose tribe does not hold the siege hears that even
    /// while stunned.
    /// </summary>
    private static void GoToSiegeReward(int zone)
    {
        if (!VLBattleUtil.Check_MyTribe_Zone38_IsOccupy())
            Tell.Toast(NotWinners);
        else if (PlayerCanGo())
            Network.T_ZONE_1(ZoneMove.SiegeReward, zone);
    }

    /// <summary>Whether my player may set out, having been told why not.</summary>
    private static bool PlayerCanGo()
    {
        // IsAlive and IsDead are separate questions: failing the first refuses in silence, while a
        // player who passes it may still be down and is told so. Callers therefore just return on
        // false.
        if (VLGame.Instance is not { MyPlayer: { } me } || !me.IsAlive())
            return false;
        if (me.IsDead)
            Tell.Toast(IsDown);
        else if (me.IsStunned())
            Tell.Toast(IsStunned);
        else
            return true;
        return false;
    }

    /// <summary>A tribe outside 1 to 3 is never turned away as full.</summary>
    private static bool IsFullFor(int[,] present, int[,] most, int row)
    {
        // Only the rows of present are measured, so most must have at least as many. With a limit
        // of 30, 29 present leave room and 30 do not; a row outside the table is not full.
        var tribe = MyTribe - 1;
        return row >= 0
            && row < present.GetLength(0)
            && tribe is >= 0 and <= 2
            && present[row, tribe] >= most[row, tribe];
    }

    /// <summary>
    /// A position outside the array reads as 0 instead of throwing, which lets callers pass MyTribe
    /// - 1 unchecked.
    /// </summary>
    private static int EntryOf(int[] entries, int position) =>
        position >= 0 && position < entries.Length ? entries[position] : 0;

    /// <summary>The sorts of zone move that these buttons ask for.</summary>
    private static class ZoneMove
    {
        /// <summary>
        /// These numbers go to the server as the first argument of T_ZONE_1, so changing one asks
        /// for a different move.
        /// </summary>
        public const int RegularWar = 1;
        public const int WarReward = 3;
        public const int SiegeReward = 13;
        public const int Siege = 14;
        public const int Tower = 15;
        public const int TimedDungeon = 16;
        public const int TotalWar = 18;
        public const int GateWar = 21;
        public const int Duel = 23;
        public const int ServerWar = 24;
        public const int GuildRaid = 25;
        public const int LastStand = 26;
        public const int Premium = 27;
    }
}
