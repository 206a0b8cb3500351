/*
 * Shows one guild's details above a scrolling list of its members. SetInformationUI writes the
 * labels and emblem, refills Memberdata and then shows the dialog. The scroller asks this object,
 * as its list source, for the count, size and content of cells, so Memberdata is the state shared
 * between the two.
 */
using Lotus.Client.UI.Hud;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>Another guild, as the rankings found it: its name and grade, master, score, size, tribe and members.</summary>
public sealed class VLUIRankOtherGuildInfoDlg : VLUIDlgBox, IListSource
{
    [Wired]
    private Image _GuildIcon = null!;

    [Wired]
    private SceneObject[] _TribeEffect = [];

    [Wired]
    private Label _GuildNameLabel = null!;

    [Wired]
    private Label _GuildBossLabel = null!;

    [Wired]
    private Label _GuildRankLabel = null!;

    [Wired]
    private Label _GuildMemberLabel = null!;

    [Wired]
    private Label _GuildScoreLabel = null!;

    [Wired]
    private RecyclingList _Scroller = null!;

    [Wired]
    private VLUIOtherGuildMemeberInfo _RowTemplate = null!;

    [Authored]
    public float CellSize { get; set; } = 90;

    public override bool IsPage => true;

    public List<VLDT.GuildMemberData> Memberdata { get; } = [];

    public void SetInformationUI(ref G_GUILD_INFO record)
    {
        SetGuildInfo(ref record);
        AddMemberData(ref record);
        Owner.SetActive(true);
    }

    public void SetGuildInfo(ref G_GUILD_INFO record)
    {
        _GuildNameLabel.Text = $"{RichText.Literal(record.mGuildName)} {VLGuildUtil.GetGuildGradeName(record.mGrade)}";
        // No place is read from the record, so the label is a dash for every guild.
        _GuildRankLabel.Text = "-";
        _GuildBossLabel.Text = RichText.Literal(record.mMaster);
        _GuildScoreLabel.SetText($"{record.mScore[2]:N0}");
        // Unused member slots hold empty names and are not counted: "A", "", "B" gives 2.
        var members = record.mMemberName.Count(name => name.Length > 0);
        _GuildMemberLabel.SetText($"{members}/{VLGuildUtil.GetGuildMemberMaxAmount(record.mGrade)}");
        // Tribes count from 1 and the array from 0, so tribe 2 lights element 1, and a tribe
        // outside the array lights none.
        for (var tribe = 0; tribe < _TribeEffect.Length; tribe++)
            _TribeEffect[tribe].SetActive(record.mTribe == tribe + 1);
        VLUIUtil.SetImageSprite(
            _GuildIcon,
            VLGuildUtil.GetGuildSymbolIconId(record.mMarkSort),
            VLGuildUtil.GetGuildMarkColor(record.mMarkColor)
        );
    }

    public void AddMemberData(ref G_GUILD_INFO record)
    {
        // The list is refilled in place, and Reload must follow so that the cells match the new
        // rows.
        Memberdata.Clear();
        // The second argument is true when my avatar's name equals that of the guild's master.
        Memberdata.AddRange(VLGuildUtil.GetMemberRows(record, record.mMaster == VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName));
        _Scroller.Reload();
    }

    public int GetNumberOfCells(RecyclingList list) => Memberdata.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => CellSize;

    public ListCell? GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.TakeCell(_RowTemplate);
        cell.SetOtherGuildItem(Memberdata[dataIndex]);
        return cell;
    }

    /// <summary>
    /// The source is set at creation, before AddMemberData asks the scroller to reload.
    /// </summary>
    protected override void OnCreate() => _Scroller.Source = this;

    protected override void OnOpen() =>
        VLUIGame.Instance?.OpenTopMenuBar(this, VLStringTable.Get(RankText.OtherGuildTitle));
}
