/*
 * Ranks the tribes from the global point totals and hands each line its tribe, rank and points.
 * ActivateUI both opens the panel and, while it is shown, answers the message that new points have
 * come.
 */
using Lotus.Client.Rules;

namespace Lotus.Client.UI.Social;

/// <summary>The three tribes by their points, best first, with the bonuses that their places bring.</summary>
public sealed class VLUITribeScore : Component
{
    [Wired]
    private VLUITribeScoreComponent[] _TribeScoreComponent = [];

    public void ActivateUI()
    {
        var (rank, order) = VLTribeUtil.GetTribeScoreRank();
        int[] points =
        [
            VL_GLOBAL_DATA.TRIBE_POINT_INFO_1,
            VL_GLOBAL_DATA.TRIBE_POINT_INFO_2,
            VL_GLOBAL_DATA.TRIBE_POINT_INFO_3,
        ];
        // A three-way tie is passed on to the lines, which then grant no bonus.
        var allSame = points[0] == points[1] && points[1] == points[2];
        for (var line = 0; line < _TribeScoreComponent.Length && line < order.Length; line++)
        {
            // The order array maps a line to a tribe counted from 0, while rank and points are
            // indexed by that tribe, not by the line.
            var tribe = order[line];
            _TribeScoreComponent[line].SetTribeRank(rank[tribe], tribe, points[tribe], allSame);
        }
        Owner.SetActive(true);
    }

    protected override void OnShown() =>
        VLMessenger.RegisterListener(VLMsnLRT.ADD_LISTENER, VLMsgID.R_TRIBE_POINT_INFO, ActivateUI);

    protected override void OnHidden() =>
        VLMessenger.RegisterListener(VLMsnLRT.REMOVE_LISTENER, VLMsgID.R_TRIBE_POINT_INFO, ActivateUI);
}
