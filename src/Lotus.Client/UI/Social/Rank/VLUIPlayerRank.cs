/*
 * Supplies the fighters' tab with my points and the rows of the chosen tribe, 0 being the whole
 * realm; VLUIAvatarRank does the rest.
 */
namespace Lotus.Client.UI.Social;

/// <summary>The fighters of the realm, or of one tribe, by their points.</summary>
public sealed class VLUIPlayerRank : VLUIAvatarRank
{
    protected override int MyPoints => VL_GLOBAL_DATA.CUR_AVATAR.mKillPlayerPoint[2];

    protected override IEnumerable<RANK_AVATAR_INFO_FACTOR>? RowsOf(G_RANK_INFO record, int tribe) =>
        tribe switch
        {
            0 => Copies(record.mRANK_TRIBE_0_AVATAR_INFO),
            1 => Copies(record.mRANK_TRIBE_1_AVATAR_INFO),
            2 => Copies(record.mRANK_TRIBE_2_AVATAR_INFO),
            3 => Copies(record.mRANK_TRIBE_3_AVATAR_INFO),
            _ => null,
        };

    /// <summary>
    /// Each row is assigned into a new object, so the tab's rows are not the record's own
    /// instances. The copying runs when the base class enumerates them.
    /// </summary>
    private static IEnumerable<RANK_AVATAR_INFO_FACTOR> Copies(RANK_AVATAR_INFO_FACTOR[] rows) =>
        rows.Select(row =>
        {
            var copy = new RANK_AVATAR_INFO_FACTOR();
            copy.Assign(row);
            return copy;
        });
}
