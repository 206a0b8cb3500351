/*
 * Fills one place of the event ranking and borrows the medal rule from VLUIAvatarRankItem, so both
 * rankings mark the first three alike.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>One place of the event ranking; an empty place still shows its number.</summary>
public sealed class VLUIEventRankItem : ListCell
{
    [Wired]
    private Label _RankLabel = null!;

    [Wired]
    private SceneObject[] _RankImage = [];

    [Wired]
    private Label _UserNameLabel = null!;

    [Wired]
    private Label _UserLvLabel = null!;

    [Wired]
    private Label _UserPointLabel = null!;

    public void SetItem(VL_GLOBAL_DATA.EventRankInfo entry, int index)
    {
        // Shown even without a name, unlike a row of the character rankings, since the event list
        // has a fixed number of places.
        Owner.SetActive(true);
        VLUIAvatarRankItem.ShowRank(_RankLabel, _RankImage, index);
        _UserNameLabel.Text = RichText.Literal(entry.mAvatarName);
        _UserLvLabel.Text = $"{VLPCUtil.GetPCDisplayLevel(entry.mLevel)} {VLPCUtil.GetPCGradeName(entry.mLevel)}";
        _UserPointLabel.SetText($"{entry.mPoint:N0}");
    }
}
