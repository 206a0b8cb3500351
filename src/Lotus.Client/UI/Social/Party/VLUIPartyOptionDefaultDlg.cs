/*
 * Lets the player choose a party's size and search rule, either to create a party or to change the
 * present one. OnCreate ties each button to a choice, and OnOpen settles who leads, sets up the
 * buttons for the mode and then loads the starting choices. The choices live in CurrPartyMemberCnt
 * and CurPartySearch until the create or save button sends them. The server's reply is not handled
 * here.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>The size of a party and whether searches list it: to make a party, or to change mine.</summary>
public sealed class VLUIPartyOptionDefaultDlg : VLUIDlgBox
{
    /// <summary>
    /// Passed as the dialog's value when it is opened, and read back through Mode.
    /// </summary>
    public const int CREATE_MODE = 0;
    public const int MODIFY_MODE = 1;
    private const int SmallestParty = 2;

    [Wired]
    private Label _TitleLabel = null!;

    [Wired]
    private VLUIButton _ExitBtn = null!;

    [Wired]
    private VLUIButton OptionSaveBtn = null!;

    [Wired]
    private VLUIButton _CancelBtn = null!;

    [Wired]
    private VLUIButton _CreateBtn = null!;

    [Wired]
    private VLUIPartyButton[] PartyMemmberCntBtn = [];

    [Wired]
    private VLUIPartyButton PartySearchNoBtn = null!;

    [Wired]
    private VLUIPartyButton PartySearchYesBtn = null!;

    private readonly VLUIEffectButtonGroup PartyMember = new();
    private readonly VLUIEffectButtonGroup PartySearch = new();

    /// <summary>
    /// The values are sent to the server as they are, and start at 1, so a button's place in its
    /// group is the value less 1.
    /// </summary>
    public enum E_SEARCH
    {
        NO = 1,
        OK = 2,
    }

    public bool IsPartyOwner { get; private set; }

    public int CurrPartyMemberCnt { get; private set; } = SmallestParty;

    public E_SEARCH CurPartySearch { get; private set; } = E_SEARCH.OK;

    /// <summary>
    /// A missing value, or one that is not an int, counts as creating.
    /// </summary>
    private int Mode => DlgValue as int? ?? CREATE_MODE;

    public void OnClickPartyOut() => VL_NETWORK_OBJECT.Instance.T_PARTY_LEAVE();

    protected override void OnCreate()
    {
        _ExitBtn.onClick = _CancelBtn.onClick = () => Close();
        _CreateBtn.onClick = () => VL_NETWORK_OBJECT.Instance.T_PARTY_CREATE(CurrPartyMemberCnt, (int)CurPartySearch);
        OptionSaveBtn.onClick = OnSaveClick;
        for (var index = 0; index < PartyMemmberCntBtn.Length; index++)
        {
            // Each handler needs its own copy: a lambda that captured index would see its final
            // value after the loop. Button 0 stands for 2 members and button 3 for 5.
            var size = SmallestParty + index;
            PartyMember.RegisterButtonGroup(PartyMemmberCntBtn[index]);
            PartyMemmberCntBtn[index].SetButton(PartyMember, () => CurrPartyMemberCnt = size);
        }
        foreach (
            var (button, rule) in ((VLUIPartyButton, E_SEARCH)[])
                [(PartySearchNoBtn, E_SEARCH.NO), (PartySearchYesBtn, E_SEARCH.OK)]
        )
        {
            // Registered in the order NO, OK, which RefreshGroupUI relies on when it is given the
            // value less 1.
            PartySearch.RegisterButtonGroup(button);
            button.SetButton(PartySearch, () => ChooseSearch(rule));
        }
    }

    protected override void OnOpen()
    {
        Owner.SetActive(false);
        // Must come before the mode is set up, because the save button's visibility depends on
        // IsPartyOwner.
        CheckPartyOwenr();
        if (Mode == CREATE_MODE)
            ActivatePartyCreateMode();
        else if (Mode == MODIFY_MODE)
            ActivatePartyOptionModifyMode();
        PartyOptionSetting();
        Owner.SetActive(true);
    }

    private void CheckPartyOwenr()
    {
        var me = VL_GLOBAL_DATA.CUR_AVATAR;
        // A party is named after its leader. Someone without a party counts as owner while
        // creating one, or ChooseSearch would refuse the choice.
        IsPartyOwner = me.mAvatarName == me.mPartyName || (me.mPartyName.Length == 0 && Mode == CREATE_MODE);
    }

    private void ActivatePartyCreateMode()
    {
        OptionSaveBtn.SetActiveEx(false);
        _CancelBtn.SetActiveEx(true);
        _CreateBtn.SetActiveEx(true);
        _TitleLabel.Text = VLStringTable.Get(PartyText.CreateTitle);
    }

    private void ActivatePartyOptionModifyMode()
    {
        // Other members can open the dialog to read the options, but get no save button.
        OptionSaveBtn.SetActiveEx(IsPartyOwner);
        _CancelBtn.SetActiveEx(true);
        _CreateBtn.SetActiveEx(false);
        _TitleLabel.Text = VLStringTable.Get(PartyText.OptionTitle);
    }

    private void PartyOptionSetting()
    {
        // Creating starts from 2 members and a listed party each time; modifying starts from the
        // party's present options, so choices left from an earlier opening do not linger.
        if (Mode == CREATE_MODE)
            (CurrPartyMemberCnt, CurPartySearch) = (SmallestParty, E_SEARCH.OK);
        else if (Mode == MODIFY_MODE)
        {
            var party = VL_GLOBAL_DATA.G_PARTY_INFO;
            (CurrPartyMemberCnt, CurPartySearch) = (party.mMemberNum, (E_SEARCH)party.mSearchRule);
        }
        // Turns a size into a button's place: a party of 4 lights button 2.
        PartyMember.RefreshGroupUI(CurrPartyMemberCnt - SmallestParty);
        PartySearch.RefreshGroupUI((int)CurPartySearch - 1);
    }

    /// <summary>Only the leader chooses; anyone else sees the choice stay as it was.</summary>
    private void ChooseSearch(E_SEARCH rule)
    {
        if (IsPartyOwner)
            CurPartySearch = rule;
        else
            PartySearch.RefreshGroupUI((int)CurPartySearch - 1);
    }

    private void OnSaveClick()
    {
        // Checks party and leadership again at the press, and sends nothing if either is missing.
        if (VL_GLOBAL_DATA.G_PARTY_INFO.mPartyName.Length > 0 && IsPartyOwner)
            VL_NETWORK_OBJECT.Instance.T_PARTY_OPTION(CurrPartyMemberCnt, (int)CurPartySearch);
    }
}
