/*
 * Reacts to news about the tribes' masters and sub-masters, which arrives through the two
 * listeners that RegisterMsgListeners adds. R_TRIBE_INFO sorts it by tWorkSort, tells my tribe,
 * has the election window refreshed and updates the mark that players wear. A dismissal comes in
 * two steps: UI_TRIBE_SUBMASTER_FIRE announces the name while it can still be read, and
 * R_TRIBE_INFO later refreshes the display.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.World;

public sealed partial class VLGame
{
    private const int MasterElected = 5;
    private const int SubMasterAppointed = 10;
    private const int SubMasterDismissed = 11;

    /// <summary>Arrives before the new tribe record is stored, while the old one still has the name.</summary>
    private static void UI_TRIBE_SUBMASTER_FIRE(int tWorkSort, int tTribe, int tIndex)
    {
        if (tWorkSort == SubMasterDismissed && SubMasterOf(tTribe, tIndex) is { } name)
            TellTribe(tTribe, Text.SubMasterDismissed, name);
    }

    /// <summary>
    /// Tribes count from 1 and seats from 0, so tribe 2 with seat 0 reads [1, 0]. Numbers out of
    /// range give null, on which both callers do nothing.
    /// </summary>
    private static string? SubMasterOf(int tribe, int seat) =>
        IsIndex(tribe - 1, G_TRIBE_INFO.TribeCount) && IsIndex(seat, G_TRIBE_INFO.SubMasterCount)
            ? VL_GLOBAL_DATA.G_TRIBE_INFO.mTribeMaster_2[tribe - 1, seat]
            : null;

    /// <summary>
    /// The name goes in as a literal, so that characters in it are not read as rich text markup.
    /// </summary>
    private static void TellTribe(int tribe, int textID, string name)
    {
        if (tribe == MyCharacter.RealTribe)
            VLUIScene.Current?.ShowSystemMsg(VLStringTable.Format(textID, RichText.Literal(name)));
    }

    private static void RefreshElection() => VLMessenger.Broadcast(VLMsgID.UI_TRIBE_MASTER_VOTE_INFO_REFRESH);

    private void R_TRIBE_INFO(int tWorkSort, int tTribe, int tIndex)
    {
        switch (tWorkSort)
        {
            // The other steps of an election, of which the last three concern a single tribe.
            case (>= 1 and <= 4) or 9:
            // The condition belongs to this label alone. For another tribe, 6, 7 and 8 match no
            // case and are ignored.
            case 6 or 7 or 8 when tTribe == MyCharacter.RealTribe:
                RefreshElection();
                break;
            case MasterElected:
                var master = VLTribeUtil.GetMyTribeMasterName();
                var outcome = master == "" ? Text.NoTribeMasterElected : Text.TribeMasterElected;
                TellTribe(MyCharacter.RealTribe, outcome, master);
                RefreshElection();
                RefreshTribeMasterMarks();
                break;
            // If the seat gives no name, no other case matches and the whole message is ignored,
            // refreshes included.
            case SubMasterAppointed when SubMasterOf(tTribe, tIndex) is { } name:
                VLMessenger.Broadcast(VLMsgID.UI_TRIBE_SUBMASTER_INFO_REFRESH);
                TellTribe(tTribe, Text.SubMasterAppointed, name);
                RefreshElection();
                FindPlayerByName(name)?.ResetEquipItem(VLDT.EquipSlotID._18_TRIBE_MASTER_MARK);
                break;
            // Gives no text, since the name was announced earlier. Without a name to search for,
            // the marks of all players are renewed instead of one.
            case SubMasterDismissed:
                RefreshElection();
                VLMessenger.Broadcast(VLMsgID.UI_TRIBE_SUBMASTER_INFO_REFRESH);
                RefreshTribeMasterMarks();
                break;
        }
    }

    private void RefreshTribeMasterMarks()
    {
        foreach (var player in Players.InUse())
            player.ResetEquipItem(VLDT.EquipSlotID._18_TRIBE_MASTER_MARK);
    }
}
