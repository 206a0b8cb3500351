/*
 * Decides whether the destination in _MoveDestInfo may be walked or warped to, and starts the
 * move. Each button asks its own Find method, which returns null when nothing stands in the way;
 * otherwise the refusal is shown and the dialog stays. Walking starts at once and closes the
 * dialog, while warping asks a yes or no question first and leaves the closing to R_ZONE_TELEPORT.
 * Reordering the checks changes which message a player sees when several apply.
 */
using Lotus.Client.World;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

// Walking and warping to the chosen destination. The first check that fails is the one the player hears of.
public sealed partial class VLUIZoneInfoDlg
{
    public const int WarpScroll = 99154;

    private const int SiegeZone = 38;

    private static int CurZone => VL_GLOBAL_DATA.CUR_ZONE_NUMBER;

    private static E_ZONE_TYPE CurType => VLZoneUtil.CurrentType;

    private static bool IsStunned => VLGame.Instance?.MyPlayer?.IsStunned() == true;

    /// <summary>The text of the refusal to walk there, or null.</summary>
    public int? FindMoveRefusal()
    {
        var dest = _MoveDestInfo;
        if (dest.DestType == E_AUTO_MOVE_DEST_TYPE.NONE)
            return ZoneMapText.NoDestinationChosen;
        if (IsStunned)
            return ZoneMapText.Stunned;
        if (VLZoneUtil.IsTribeBattleZone(CurType))
            return ZoneMapText.NotInThisZone;
        if (VLZoneUtil.IsSengSaDong(CurZone) && dest.DestType == E_AUTO_MOVE_DEST_TYPE.PICK_POS)
            return ZoneMapText.NoWarpHere;
        if (VLZoneUtil.IsZone94Type(CurType) || VLZoneUtil.IsRaidDungeon(CurType))
            return ZoneMapText.NotInThisZone;
        // Destinations inside this zone have ZoneNumber 0 and pass. A row of the map tab names
        // another zone, so it can be warped to but not walked to.
        if (dest.ZoneNumber > 0 && dest.ZoneNumber != CurZone)
            return ZoneMapText.OnlyWarpToOtherZones;
        return null;
    }

    /// <summary>The refusal to warp there, or null.</summary>
    public Refusal? FindWarpRefusal()
    {
        var dest = _MoveDestInfo;
        var avatar = VL_GLOBAL_DATA.CUR_AVATAR;
        var isPick = dest.DestType == E_AUTO_MOVE_DEST_TYPE.PICK_POS;
        // Looked up before the checks because two of them need it. NPCs, monsters and picked
        // points carry zone number 0, so a failed lookup counts as an error just for OTHER_ZONE.
        var hasDestZone = VLZoneDataTable.TRY_GET_ZONE_DATA(dest.ZoneNumber, out var destZone);
        if (dest.DestType == E_AUTO_MOVE_DEST_TYPE.NONE)
            return new Refusal(ZoneMapText.NoDestinationChosen);
        if (IsStunned)
            return new Refusal(ZoneMapText.Stunned);
        // Rows of the NPC and monster tabs and picked points leave mLevelLimit at 0; the limit
        // comes from the teleport rows.
        if (avatar.mLevel < dest.mLevelLimit)
            return new Refusal(ZoneMapText.LevelTooLow);
        if (isPick && (CurZone == SiegeZone || VLZoneUtil.IsSengSaDong(CurZone)))
            return new Refusal(ZoneMapText.NoWarpHere);
        if (VLZoneUtil.IsZone94Type(CurType))
            return new Refusal(ZoneMapText.NotInThisZone);
        if (VLZoneUtil.IsPremiumZone(CurType) && dest.DestType == E_AUTO_MOVE_DEST_TYPE.MONSTER)
            return new Refusal(ZoneMapText.NoWarpToHuntingGround);
        // hasDestZone has to be tested first, since destZone may be null without it.
        if (hasDestZone && destZone!.mZoneType == E_ZONE_TYPE.PRIMEMUM_DUNGEON && avatar.mZone126TypeTime == 0)
            return new Refusal(ZoneMapText.NoDungeonTime);
        if (!hasDestZone && dest.DestType == E_AUTO_MOVE_DEST_TYPE.OTHER_ZONE)
            return new Refusal(ZoneMapText.NoSuchZone, IsError: true);
        if (VLZoneUtil.IsTribeBattleZone(CurType))
            return new Refusal(ZoneMapText.NotInThisZone);
        if (IsInForeignStoneWar)
            return new Refusal(ZoneMapText.NoWarpInStoneWar);
        if (VLZoneUtil.IsCurZoneNokSanDo(dest.ZoneNumber) && avatar.mZone171TypeTime < 1)
            return new Refusal(ZoneMapText.NoBlessingOfTheIsles);
        if (VLZoneUtil.IsRaidDungeon(CurType))
            return new Refusal(ZoneMapText.NotInThisZone);
        if (VLInvenUtil.GetItemTotalAmountInInven(WarpScroll) < 1)
            return new Refusal(ZoneMapText.NoWarpScroll);
        return null;
    }

    /// <param name="IsError">Shown in red, as a fault rather than a rule.</param>
    public readonly record struct Refusal(int Text, bool IsError = false);

    /// <summary>
    /// All three must hold, so the battle does not stop a warp out of the player's own tribe zone.
    /// </summary>
    private static bool IsInForeignStoneWar =>
        VL_GLOBAL_DATA.G_WORLD_INFO.mTribeSymbolStoneBattleState is 2 or 3
        && VLZoneUtil.IsTribeStoneWarZone()
        && !VLZoneUtil.IsMyTribeZone();

    private void OnMoveBtnClick()
    {
        if (FindMoveRefusal() is { } refusal)
        {
            Tell.Toast(refusal);
            return;
        }

        _MoveDestInfo.AutoMove(moveImmediately: false);
        Close();
    }

    private void OnWarpBtnClick()
    {
        var refusal = FindWarpRefusal();
        // The error pattern comes first because the next one matches any refusal at all; a null
        // falls through both and opens the question.
        if (refusal is { IsError: true, Text: var error })
            Tell.Error(error);
        else if (refusal is { Text: var text })
            Tell.Toast(text);
        else
            VLUIScene.Current?.OpenYesNoMsgBox(VLStringTable.Get(ZoneMapText.WarpQuestion), onClose: OnWarpAnswered);
    }

    /// <summary>The dialog stays open until the realm has answered the teleport.</summary>
    private void OnWarpAnswered(VLUIMsgBox box, int button)
    {
        // Any other answer leaves the dialog open with its destination still chosen.
        if (button == VLUIMsgBox.BT_YES)
            _MoveDestInfo.AutoMove(moveImmediately: true);
    }
}
