using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Social;

/// <summary>The party tab without a party: make one, or look for one to join.</summary>
public sealed class VLUINonePartyState : Component
{
    [Wired]
    private VLUIButton _CreateBtn = null!;

    [Wired]
    private VLUIButton _SearchBtn = null!;

    public VLUIPartyPopup PartyPopup { get; } = new();

    public VLUIPartyPanel? OwnerParty { get; set; }

    /// <summary>The panel's own list, shared.</summary>
    public List<C_PartyInfo> PartyInfoList { get; set; } = [];

    public C_PartyInfo? GetPartyInfo(int index) =>
        index >= 0 && index < PartyInfoList.Count ? PartyInfoList[index] : null;

    /// <summary>A member of a found party has been reported: the search's list shows it, or is opened to.</summary>
    public void ShowSearchResults()
    {
        if (PartyPopup.SearchPartySetting is { } open)
            open.LoadData();
        else
            PartyPopup.SearchPartySetting =
                VLUIScene.Current?.OpenDlgBox(E_DLG_ID.PARTY_SEARCHING, 0, E_DLG_OPT.ShowCurrent) as VLUIPartySearchDlg;
    }

    public void OnCloseNonePartyPopup()
    {
        PartyPopup.DefaultPartySetting?.Close();
        PartyPopup.SearchPartySetting?.Close();
    }

    protected override void OnCreate()
    {
        _CreateBtn.onClick = OnCreateClick;
        _SearchBtn.onClick = OnSearchClick;
    }

    private void OnCreateClick()
    {
        if (PartyPopup.DefaultPartySetting is not null)
            return;

        PartyPopup.DefaultPartySetting =
            VLUIScene.Current?.OpenDlgBox(
                E_DLG_ID.PARTY_DEFAULT_OPTION_SETTING,
                VLUIPartyOptionDefaultDlg.CREATE_MODE,
                E_DLG_OPT.ShowCurrent
            ) as VLUIPartyOptionDefaultDlg;
    }

    private void OnSearchClick()
    {
        OwnerParty?.InitPartyInfoList();
        VL_NETWORK_OBJECT.Instance.T_PARTY_SEARCH();
    }
}
