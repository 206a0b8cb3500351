/*
 * Shows the members of the guild in a list, together with the member count and the state of a
 * handover. Opening the tab and each successful server answer both lead to SetMemberInfo, which
 * copies the rows from the shared guild record, reloads the list, then refreshes the handover
 * label and the count. The list draws its cells by calling back into this class as its source,
 * reading _Memberdata by index. The server's answers and the rows' requests for the role popup
 * arrive as messages, heard only between OnShown and OnHidden.
 */
using System.Globalization;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>
/// My guild's members, masters first, with the changes of role that my own role allows. It also shows a pending
/// handover of the mastership, and once that is due, asks the server to carry it out.
/// </summary>
public sealed class VLUIGuildMemberInfo : Component, IListSource
{
    private const int DaysText = 10344;
    private const int HoursText = 10351;
    private const int MinutesText = 10346;
    private const int HandOverText = 10625;
    private const int HandedOverText = 12711;
    private const int RoleSetText = 10582;

    [Wired]
    private Label _MemberCountLabel = null!;

    [Wired]
    private Label _EntrusDeclareStateLabel = null!;

    [Wired]
    private VLUIGuildMemberAuthorizePopup _AuthorityPopup = null!;

    [Wired]
    private RecyclingList _List = null!;

    [Wired]
    private VLUIMyGuildMemberInfo _RowTemplate = null!;

    [Wired]
    private Widget _ThisRect = null!;

    [Authored]
    private float _CellSize = 80;

    /// <summary>
    /// Rows in display order. A cell's data index is a position in this list, so a change to the
    /// list must be followed by a reload.
    /// </summary>
    private readonly List<VLDT.GuildMemberData> _Memberdata = [];

    public IReadOnlyList<VLDT.GuildMemberData> Memberdata => _Memberdata;

    public void ActivateUI()
    {
        SetMemberInfo();
        Owner.SetActive(true);
    }

    public void SetMemberInfo()
    {
        var guild = VL_GLOBAL_DATA.G_GUILD_INFO;
        ResetMemberData(guild);
        UpdateGuildDeclereStateUI(guild);
        // The first number is the count of rows just loaded, so ResetMemberData has to run before
        // this.
        _MemberCountLabel.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0}/{1}",
            _Memberdata.Count,
            VLGuildUtil.GetGuildMemberMaxAmount(guild.mGrade)
        );
    }

    public void ResetMemberData(G_GUILD_INFO guild)
    {
        _Memberdata.Clear();
        _Memberdata.AddRange(VLGuildUtil.GetMemberRows(guild, VLGuildUtil.IsGuildMaster()));
        // The count needs the complete list, so it is taken after the rows are in and then written
        // to every row. This comes before the reload, because cells are filled from these rows.
        var subMasters = SubMasterCount();
        foreach (var row in _Memberdata)
            row.SubMasterCount = subMasters;
        _List.Reload();
    }

    public int SubMasterCount() => _Memberdata.Count(row => row.MemeberRole == VLGuildUtil.SUB_MASTER_ROLE);

    /// <summary>
    /// True when a guild exists, a delegate is named who is not yet the master, and the time has
    /// passed. Exactly zero time left is still too early. Once the guild record names the delegate
    /// as master, the third test fails and the check turns false.
    /// </summary>
    public static bool CheckGuildMasterChangeOK(G_GUILD_INFO guild) =>
        guild.mGuildName.Length > 0
        && guild.mDelegationName.Length > 0
        && guild.mDelegationName != guild.mMaster
        && VLTimeUtil.GetRemainTime(guild.mDelegationTime) < TimeSpan.Zero;

    public void UpdateGuildDeclereStateUI(G_GUILD_INFO guild)
    {
        var remain = VLTimeUtil.GetRemainTime(guild.mDelegationTime);
        _EntrusDeclareStateLabel.Owner.SetActive(guild.mDelegationName.Length > 0);
        // Days, hours and minutes are the separate parts of the time left, and a part of zero days
        // or hours is left out. With 1 day, 0 hours and 5 minutes left, the text holds the day
        // part and the minute part.
        var time = "";
        if (remain.Days >= 1)
            time += VLStringTable.Format(DaysText, remain.Days);
        if (remain.Hours >= 1)
            time += VLStringTable.Format(HoursText, remain.Hours);
        // Zero passes here, unlike above, so that the last minute before the handover still shows
        // a time instead of nothing.
        if (remain.Minutes >= 0)
            time += VLStringTable.Format(MinutesText, remain.Minutes);
        // Once the time has passed the text is blank, whatever was built above, although the
        // label's object stays active while a delegate is named.
        _EntrusDeclareStateLabel.Text =
            remain < TimeSpan.Zero ? "" : VLStringTable.Format(HandOverText, guild.mDelegationName, time);

        // Showing the state also drives the handover: each refresh sends the request for as long
        // as the check holds.
        if (CheckGuildMasterChangeOK(guild))
            VL_NETWORK_OBJECT.Instance.T_GUILD_MASTER_CHANGE();
    }

    public int GetNumberOfCells(RecyclingList list) => _Memberdata.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => _CellSize;

    public ListCell? GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.TakeCell(_RowTemplate);
        cell.SetItem(_Memberdata[dataIndex]);
        return cell;
    }

    protected override void OnCreate()
    {
        _List.Source = this;
        _AuthorityPopup.Owner.SetActive(false);
    }

    protected override void OnShown() => Listen(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => Listen(VLMsnLRT.REMOVE_LISTENER);

    /// <summary>
    /// Adding and removing go through the same four lines, so the two stay matched. A listener
    /// added here must keep its handler a named method, because removal has to present an equal
    /// delegate.
    /// </summary>
    private void Listen(VLMsnLRT mode)
    {
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_GUILD_BANISH_OK, R_GUILD_BANISH_OK);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_GUILD_DELEGATION_OK, R_GUILD_DELEGATION_OK);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_GUILD_MEMBER_ROLE_OK, R_GUILD_MEMBER_ROLE_OK);
        VLMessenger<int, int, Widget>.RegisterListener(mode, VLMsgID.UI_GUILD_AUTHORITY_CONFIRM_POPUP, OpenAuthority);
    }

    private void OpenAuthority(int grade, int role, Widget anchor) =>
        _AuthorityPopup.Open(anchor, grade, role, _ThisRect);

    /// <summary>
    /// Only success reloads the rows; unlike the answers below, it shows no toast and does not
    /// activate the tab.
    /// </summary>
    private void R_GUILD_BANISH_OK(int result)
    {
        if (result == 0)
            SetMemberInfo();
    }

    private void R_GUILD_DELEGATION_OK(int result) => Answered(result, HandedOverText);

    private void R_GUILD_MEMBER_ROLE_OK(int result) => Answered(result, RoleSetText);

    /// <summary>
    /// Shared end of a delegation and of a role change. Any result but 0 is dropped without a
    /// message, and success rebuilds the rows from the guild record.
    /// </summary>
    private void Answered(int result, int text)
    {
        if (result != 0)
            return;
        Tell.Toast(text);
        SetMemberInfo();
        Owner.SetActive(true);
    }
}
