/*
 * Shows the rewards of one ranking at a time, on one of three pages. ActivePopup hides the pages,
 * shows the one for the given type and sets its texts. The chest names of the personal and arena
 * pages are written once in OnCreate, while the guild page reads its silver and gold amounts from
 * the content table at each opening.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>What each place of the shown ranking earns.</summary>
public sealed class VLUIRankRewardInfoPopup : Component
{
    [Wired]
    private VLUIButton CloseBtn = null!;

    [Wired]
    private SceneObject _PersonalRewardRoot = null!;

    [Wired]
    private Label[] _PersonalRewardRankTexts = [];

    [Wired]
    private Label[] _PersonalRewardInfoTexts = [];

    [Wired]
    private SceneObject _GuildRewardRoot = null!;

    [Wired]
    private SceneObject[] _GuildRewardSilver = [];

    [Wired]
    private SceneObject[] _GuildRewardGOld = [];

    [Wired]
    private Label[] _GuildRankSilverLabels = [];

    [Wired]
    private Label[] _GuildRankGoldLabels = [];

    [Wired]
    private SceneObject _MooToRewardRoot = null!;

    [Wired]
    private Label[] _MooToRewardRankTexts = [];

    [Wired]
    private Label[] _MooToRewardInfoTexts = [];

    [Wired]
    private Label _SendRewradInfoDescLabel = null!;

    [Wired]
    private Label _RewardTipInfoLabel = null!;

    public void ActivePopup(VLUIRankDlg.E_RANK_TYPE type)
    {
        // All pages go dark first, since the popup is reused and the page of an earlier ranking
        // may still be on.
        _PersonalRewardRoot.SetActive(false);
        _GuildRewardRoot.SetActive(false);
        _MooToRewardRoot.SetActive(false);
        switch (type)
        {
            case VLUIRankDlg.E_RANK_TYPE.MOTO:
                _MooToRewardRoot.SetActive(true);
                SetMotooRankRewardInfo();
                break;
            case VLUIRankDlg.E_RANK_TYPE.GUILD:
                _GuildRewardRoot.SetActive(true);
                SetGuildRankRewardInfo();
                break;
            case VLUIRankDlg.E_RANK_TYPE.PLAYER:
                _PersonalRewardRoot.SetActive(true);
                SetPlayerRankRewardInfo();
                break;
        }
        Owner.SetActive(true);
    }

    public void SetPlayerRankRewardInfo() => SetTexts(RankText.PlayerRewardAbout, RankText.PlayerRewardTip);

    public void SetMotooRankRewardInfo() => SetTexts(RankText.ArenaRewardAbout, RankText.ArenaRewardTip);

    /// <summary>
    /// Hides each amount and marker, then lets ShowAmounts bring back those that have a reward, so
    /// nothing stays from an earlier opening.
    /// </summary>
    public void SetGuildRankRewardInfo()
    {
        foreach (var marker in _GuildRewardSilver.Concat(_GuildRewardGOld))
            marker.SetActive(false);
        foreach (var label in _GuildRankSilverLabels.Concat(_GuildRankGoldLabels))
            label.Owner.SetActive(false);

        // Without an active row the amounts stay hidden, but the description and tip are still
        // written.
        if (VLContentDataTable.TRY_GET_CONTENT_DATA(RankRewards.GuildContent, out var row) && row.mActive)
        {
            // The first parameter list holds silver by place, the second gold.
            ShowAmounts(row.mIParams1, _GuildRankSilverLabels, _GuildRewardSilver);
            ShowAmounts(row.mIParams2, _GuildRankGoldLabels, _GuildRewardGOld);
        }
        SetTexts(RankText.GuildRewardAbout, RankText.GuildRewardTip);
    }

    protected override void OnCreate()
    {
        CloseBtn.onClick = () => Owner.SetActive(false);
        // Each page pairs its labels with a function that gives the chest's item id for a place.
        FillPage(_PersonalRewardRankTexts, _PersonalRewardInfoTexts, RankRewards.PlayerChest);
        FillPage(_MooToRewardRankTexts, _MooToRewardInfoTexts, RankRewards.ArenaChest);
    }

    private static void ShowAmounts(List<int> amounts, Label[] labels, SceneObject[] markers)
    {
        // The shortest of the three bounds the loop: five labels, five markers and three amounts
        // fill three places.
        var count = Math.Min(labels.Length, Math.Min(amounts.Count, markers.Length));
        for (var index = 0; index < count; index++)
        {
            // Zero or less means no such reward for the place, whose label and marker stay as the
            // caller hid them.
            if (amounts[index] <= 0)
                continue;
            labels[index].SetText($"{amounts[index]:N0}");
            labels[index].Owner.SetActive(true);
            markers[index].SetActive(true);
        }
    }

    /// <summary>
    /// Writes one line per info label. The place is counted from 0 for chestOf and from 1 for the
    /// reader, so the first line asks for chest 0 and shows rank 1.
    /// </summary>
    private static void FillPage(Label[] ranks, Label[] infos, Func<int, int> chestOf)
    {
        for (var place = 0; place < infos.Length; place++)
        {
            // There may be fewer rank labels than info labels; the surplus lines get only their
            // reward.
            if (place < ranks.Length)
                ranks[place].Text = VLStringTable.Format(RankText.RewardRank, place + 1);
            var item = chestOf(place);
            // An item missing from the table leaves a blank line, not the text authored in the
            // label.
            infos[place].Text = VLItemDataTable.TRY_GET_ITEM_DATA(item, out var data)
                ? VLStringTable.Get(data.mNameID)
                : "";
        }
    }

    private void SetTexts(int about, int tip)
    {
        _SendRewradInfoDescLabel.Text = VLStringTable.Get(about);
        _RewardTipInfoLabel.Text = VLStringTable.Get(tip);
    }
}
