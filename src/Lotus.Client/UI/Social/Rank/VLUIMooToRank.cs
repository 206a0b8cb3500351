/*
 * Supplies the arena tab with its points and rows; VLUIAvatarRank does the paging and drawing.
 */
using Lotus.Client.Rules;

namespace Lotus.Client.UI.Social;

/// <summary>The arena's fighters above the arena's level, of all tribes together.</summary>
public sealed class VLUIMooToRank : VLUIAvatarRank
{
    protected override int MyPoints => VL_GLOBAL_DATA.CUR_AVATAR.mZ451_KillPlayerPoint[2];

    protected override IEnumerable<RANK_AVATAR_INFO_FACTOR>? RowsOf(G_RANK_INFO record, int tribe)
    {
        if (tribe != 0)
            return null;

        var level = VLBattleUtil.GET_SERVER_MOTOO_LV();
        // A fighter exactly at the arena's level is left out. The record's order is kept, and
        // blanks fill up to MaxRows behind the named rows.
        var above = record.mRANK_TRIBE_0_AVATAR_INFO_FOR_Z_451_TYPE.Where(row => row.mLevel > level).ToList();
        return above.Concat(
            Enumerable.Range(0, Math.Max(0, MaxRows - above.Count)).Select(_ => new RANK_AVATAR_INFO_FACTOR())
        );
    }
}
