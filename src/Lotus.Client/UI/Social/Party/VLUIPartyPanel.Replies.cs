/*
 * Answers the party messages that come from the server and keeps the tab in step with them.
 * RegisterMsgListeners ties each message to its handler. Result handlers take 0 as success and
 * tell the player the outcome, and some also close dialogs or reset the tab. R_PARTY_MEMBER_INFO
 * sorts each reported member into the player's own party or a party found by a search, and
 * UI_PARTY_INFO_UPDATE applies changes to the party itself.
 */
using Lotus.Client.World;

namespace Lotus.Client.UI.Social;

// What the server says of parties, and how the tab answers.
public sealed partial class VLUIPartyPanel
{
    /// <summary>
    /// The mode is handed to every registration, so this one list serves whatever the mode asks for
    /// and a new message needs adding only here.
    /// </summary>
    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_PARTY_OPTION_OK, R_PARTY_OPTION_OK);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_PARTY_LEAVE_OK, R_PARTY_LEAVE_OK);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_PARTY_CREATE_OK, R_PARTY_CREATE_OK);
        VLRefMessenger1<C_PartyMemberInfo>.RegisterListener(mode, VLMsgID.R_PARTY_MEMBER_INFO, R_PARTY_MEMBER_INFO);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_PARTY_BANISH_OK, R_PARTY_BANISH_OK);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_PARTY_SEARCH_OK, R_PARTY_SEARCH_OK);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_PARTY_ENTER_OK, R_PARTY_ENTER_OK);
        VLRefMessenger1<int, bool, G_PARTY_INFO>.RegisterListener(
            mode,
            VLMsgID.UI_PARTY_INFO_UPDATE,
            UI_PARTY_INFO_UPDATE
        );
    }

    /// <summary>
    /// Acts on the kind of change in workSort. Kinds 1, 2 and 4 take over the new party data, the
    /// others only refresh or close what is shown, and a kind not listed does nothing.
    /// </summary>
    private void UI_PARTY_INFO_UPDATE(int workSort, bool isMyPlayer, ref G_PARTY_INFO info)
    {
        switch (workSort)
        {
            case 1 when isMyPlayer:
                UpdatePartyInfo(info);
                UpdatePartyCreate();
                break;
            case 2:
                UpdatePartyInfo(info);
                UpdatePartyOption();
                break;
            case 4:
                UpdatePartyInfo(info);
                break;
            case 5:
            // The guard belongs to 6 alone; 5 passes for any player.
            case 6 when isMyPlayer:
                OnCloseExistPartyPopup();
                UpdateMyPartyInfoUI();
                break;
            // Here the guard covers 7, 8 and 10 together, while 9 needs none.
            case 7 or 8 or 10 when isMyPlayer:
            case 9:
                UpdateMyPartyInfoUI();
                break;
        }
    }

    private void R_PARTY_MEMBER_INFO(ref C_PartyMemberInfo member)
    {
        // The leader is the member whose name the party bears. This is set before the member is
        // stored in either list.
        member.IsPartyOwner = member.tPartyName == member.tMemberName;
        if (member.tPartyName == MyParty.mPartyName)
        {
            // A known member keeps its slot and is overwritten; a new one takes a free slot. If
            // neither exists the report is dropped.
            var slot = FindMyPartyMemberIndex(member.tMemberName);
            if (slot < 0)
                slot = FindAvailableIndexFromMyPartyInfo();
            if (slot < 0)
                return;

            member.IsLogIn = true;
            MyPartyMemberInfo[slot] = member;
            UpdateMyPartyInfoUI();
            return;
        }

        // Copied to a local because a lambda cannot capture a ref parameter; memberName below is
        // copied for the same reason.
        var name = member.tPartyName;
        // A party that is not in the search list is ignored, so the list must hold the party
        // before its members are reported.
        if (_PartyInfoList.Find(party => party.PartyInfo.mPartyName == name) is not { } found)
            return;

        var memberName = member.tMemberName;
        // Replacing by name keeps a repeated report from listing the same member twice.
        var known = found.MemberList.FindIndex(other => other.tMemberName == memberName);
        if (known >= 0)
            found.MemberList[known] = member;
        else
            found.MemberList.Add(member);
        NonePartyState.ShowSearchResults();
    }

    private void R_PARTY_CREATE_OK(int result)
    {
        // A failure returns early and leaves the dialog open, so the choices are still there for
        // another try.
        if (result != 0)
        {
            Tell.Error(PartyText.CreateFailed);
            return;
        }

        Tell.Toast(PartyText.Created);
        OnCloseNonePartyPopup();
    }

    private void R_PARTY_OPTION_OK(int result)
    {
        if (result != 0)
        {
            Tell.Error(PartyText.OptionFailed);
            return;
        }

        Tell.Toast(PartyText.OptionChanged);
        OnCloseExistPartyPopup();
        // Comes after the dialog is closed, and only on success, so a refused change leaves the
        // tab as it was.
        ResetPartyInfoUI();
    }

    private static void R_PARTY_SEARCH_OK(int result) => Answered(result, PartyText.Searched, PartyText.SearchFailed);

    private void R_PARTY_ENTER_OK(int result)
    {
        Answered(result, PartyText.Entered, PartyText.EnterFailed);
        NonePartyState.PartyPopup.SearchPartySetting?.Close();
    }

    private void R_PARTY_LEAVE_OK(int result)
    {
        if (result != 0)
        {
            Tell.Error(PartyText.LeaveFailed);
            return;
        }

        Tell.Toast(PartyText.Left);
        OnCloseExistPartyPopup();
        ResetPartyInfoUI();
        // Only a player still in the party command action is put back to idle; any other action
        // goes on undisturbed.
        if (VLGame.Instance?.MyPlayer is { } me && me.AvatarInfo.mG_ACTION_INFO.mIndex == PartyCommandAction)
            me.CHANGE_TO_IDLE_ACTION(0, true);
    }

    private static void R_PARTY_BANISH_OK(int result) => Answered(result, PartyText.Banished, PartyText.BanishFailed);

    /// <summary>White for a success, red otherwise.</summary>
    private static void Answered(int result, int success, int failure)
    {
        if (result == 0)
            Tell.Toast(success);
        else
            Tell.Error(failure);
    }
}
