/*
 * Ranks the current zone's field event in a list of fixed length. Opening the dialog, or a message
 * with new standings while it is shown, leads to ActivateUI, which sorts the zone's entries into
 * GRank, reloads the list and writes whether the boss lives. The standings themselves live in
 * VL_GLOBAL_DATA, so the message handler stores them there before it refreshes.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>The field event's fifteen best of this zone, by points, and whether its boss still lives.</summary>
public sealed class VLUIEventRankDlg : VLUIDlgBox, IListSource
{
    /// <summary>
    /// The number of rows shown, whatever the number of entries; those past the fifteenth stay in
    /// GRank but get no cell.
    /// </summary>
    public const int DataCount = 15;
    private const int BossLine = 99985;
    private const int BossAlive = 99986;
    private const int BossGone = 99987;

    public enum COLOR
    {
        Normal = 0,
        Green = 1,
        Red = 2,
    }

    [Wired]
    private VLUIEventInfoPopup _RankRewardPopup = null!;

    [Wired]
    private VLUIButton _RankRewardBtn = null!;

    [Wired]
    private RecyclingList _Scroller = null!;

    [Wired]
    private VLUIEventRankItem _RowTemplate = null!;

    [Wired(Optional = true)]
    private VLUIButton? _CloseButton = null;

    [Wired(Optional = true)]
    private Label? _MonsterAlive = null;

    [Authored]
    public float CellSize { get; set; } = 70;

    public List<VL_GLOBAL_DATA.EventRankInfo> GRank { get; } = new(DataCount);

    /// <summary>
    /// Normal, like a value outside the enum, returns the text without a tag.
    /// </summary>
    public static string GetRichText(string text, COLOR color) =>
        color switch
        {
            COLOR.Red => $"<color=#FF0000>{text}</color>",
            COLOR.Green => $"<color=#00FF00>{text}</color>",
            _ => text,
        };

    public void ActivateUI()
    {
        SetRankInfoByType();
        var status = VL_GLOBAL_DATA.CUR_ZONE_FIELD_EVENTBOSS_ALIVE
            ? GetRichText(VLStringTable.Get(BossAlive), COLOR.Green)
            : GetRichText(VLStringTable.Get(BossGone), COLOR.Red);
        _MonsterAlive?.Text = $"{VLStringTable.Get(BossLine)} : {status}";
        Owner.SetActive(true);
    }

    /// <summary>Equal points keep the order in which the server listed them.</summary>
    public void SetRankInfoByType()
    {
        // The same list is reused, so the old standings must go before the new ones are added.
        GRank.Clear();
        GRank.AddRange(
            VL_GLOBAL_DATA.GetGlobalEventRank(VL_GLOBAL_DATA.CUR_ZONE_NUMBER).OrderByDescending(entry => entry.mPoint)
        );
        _Scroller.Reload();
    }

    public void OnClickRankRewardBtn() => _RankRewardPopup.ActivePopup();

    public int GetNumberOfCells(RecyclingList list) => DataCount;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => CellSize;

    public ListCell? GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.TakeCell(_RowTemplate);
        // Places without an entry get a blank one: with 4 entries, indexes 4 to 14 show the
        // numbers 5 to 15 with no name and 0 points.
        cell.SetItem(
            dataIndex < GRank.Count ? GRank[dataIndex] : new VL_GLOBAL_DATA.EventRankInfo("", 0, 0),
            dataIndex
        );
        return cell;
    }

    /// <summary>The back key first puts away the rewards.</summary>
    public override bool OnABB()
    {
        if (!_RankRewardPopup.Owner.IsActiveSelf)
            return base.OnABB();
        _RankRewardPopup.Owner.SetActive(false);
        return true;
    }

    protected override void OnCreate()
    {
        _RankRewardBtn.onClick = OnClickRankRewardBtn;
        // Starts hidden, so OnABB goes to the base until the rewards have been opened.
        _RankRewardPopup.Owner.SetActive(false);
        _Scroller.Source = this;
    }

    /// <summary>
    /// The listener lasts only while the dialog is shown; OnHidden must remove what is added here.
    /// </summary>
    protected override void OnShown()
    {
        base.OnShown();
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
    }

    protected override void OnOpen()
    {
        ActivateUI();
        _CloseButton?.onClick = () => Close();
    }

    private void RegisterMsgListeners(VLMsnLRT mode) =>
        VLMessenger<string[], int[], int[]>.RegisterListener(
            mode,
            VLMsgID.R_NEWS_INFO_BOBUSANG_OCCUPY,
            R_NEWS_INFO_EVENTRANK
        );

    private void R_NEWS_INFO_EVENTRANK(string[] names, int[] levels, int[] points)
    {
        // Must come before ActivateUI, which reads the standings back from the global data and not
        // from these arrays.
        VL_GLOBAL_DATA.SetGlobalEventRank(names, levels, points);
        ActivateUI();
    }
}
