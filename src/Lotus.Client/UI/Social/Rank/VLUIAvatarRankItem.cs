/*
 * Fills one row of a character ranking and decides between medal and number. ShowRank is static
 * because VLUIEventRankItem uses the same rule for its own labels.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>One character's place: a medal for the first three, its emblem, name, level and points.</summary>
public class VLUIAvatarRankItem : ListCell
{
    [Wired]
    private Label _RankLabel = null!;

    [Wired]
    private SceneObject[] _RankImage = [];

    [Wired]
    private Label _UserNameLabel = null!;

    [Wired]
    private VLUITribeIcon _TribeIcon = null!;

    [Wired]
    private Label _UserLvLabel = null!;

    [Wired]
    private Label _UserPointLabel = null!;

    public void SetItem(RANK_AVATAR_INFO_FACTOR row, int index)
    {
        // A row without a name stays hidden, and a reused cell does not show its former content.
        Owner.SetActive(false);
        if (row.mAvatarName.Length == 0)
            return;

        _UserNameLabel.Text = RichText.Literal($"{row.mAvatarName}({row.mKillPlayerPoint_1:N0})");
        _UserLvLabel.Text = $"{VLPCUtil.GetPCDisplayLevel(row.mLevel)} {VLPCUtil.GetPCGradeName(row.mLevel)}";
        _UserPointLabel.SetText($"{row.mKillPlayerPoint_3:N0}");
        // Without a guild there is no mark to draw, so the icon gets zeros and false.
        if (row.mGuildName.Length == 0)
            _TribeIcon.SetImage(row.mTribe_1, 0, 0, false);
        else
            _TribeIcon.SetImage(row.mTribe_1, row.mMarkSort, row.mMarkColor, true);
        ShowRank(_RankLabel, _RankImage, index);
        Owner.SetActive(true);
    }

    /// <summary>Medals for the first three places, and the number from the fourth.</summary>
    public static void ShowRank(Label label, SceneObject[] medals, int index)
    {
        foreach (var medal in medals)
            medal.SetActive(false);
        label.SetText($"{index + 1}");
        // The index counts from 0: 2 lights the third medal, 3 shows the number 4. If only two
        // medals are wired, index 2 falls back to the number 3.
        var hasMedal = index >= 0 && index < medals.Length && index < 3;
        if (hasMedal)
            medals[index].SetActive(true);
        label.Owner.SetActive(!hasMedal);
    }
}
