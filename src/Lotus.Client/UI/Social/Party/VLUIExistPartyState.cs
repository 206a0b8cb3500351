/*
 * Passes member data on to the wired rows and handles the option and leave buttons. The option
 * dialog is remembered in DefaultPartySetting, which both keeps a second one from opening and lets
 * the panel close it.
 */
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Social;

/// <summary>The party tab with a party: a row for each other member, its options and the way out.</summary>
public sealed class VLUIExistPartyState : Component
{
    [Wired]
    private VLUIButton _OptionBtn = null!;

    [Wired]
    private VLUIButton _LeaveBtn = null!;

    [Wired]
    public VLUIPartyMemberInfo[] PartyMembers { get; private set; } = [];

    public VLUIPartyOptionDefaultDlg? DefaultPartySetting
    {
        // A dialog that was closed or destroyed reads as null, so nobody has to clear the property
        // and the option button works again by itself.
        get => field.IsAlive() && field.IsOpened ? field : null;
        private set;
    }

    public void SetPartyMemberData(
        int index,
        string name,
        int level,
        int maxHP,
        int hp,
        bool isLogIn,
        bool isSameZone
    ) => PartyMembers[index].SetActivePartyMember(0, name, level, maxHP, hp, isLogIn, isSameZone);

    public void OnCloseExistPartyPopup() => DefaultPartySetting?.Close();

    protected override void OnCreate()
    {
        _OptionBtn.onClick = OnOptionClick;
        _LeaveBtn.onClick = static () => VL_NETWORK_OBJECT.Instance.T_PARTY_LEAVE();
    }

    private void OnOptionClick()
    {
        if (DefaultPartySetting is not null)
            return;

        // The cast gives null if no scene is current or another kind of dialog comes back, and the
        // next press then tries again.
        DefaultPartySetting =
            VLUIScene.Current?.OpenDlgBox(
                E_DLG_ID.PARTY_DEFAULT_OPTION_SETTING,
                VLUIPartyOptionDefaultDlg.MODIFY_MODE,
                E_DLG_OPT.ShowCurrent
            ) as VLUIPartyOptionDefaultDlg;
    }
}
