using static Lotus.Client.Core.VLDT.TribeType;

namespace Lotus.Client.Rules;

/// <summary>The three tribes: their names and colours, their leaders, their stones and their standing.</summary>
public static partial class VLTribeUtil
{
    public static bool IsTribe(int tribe) => tribe is >= JEONGPA and <= MAGYO;

    public static string GetTribeName(int tribe) => VLStringTable.Get(tribe == NANGIN ? 12192 : IdFor(tribe, 10518));

    public static string GetTribeColorName(int tribe) =>
        VLStringTable.Get(tribe == NANGIN ? 12224 : IdFor(tribe, 10149));

    public static int GetTribeSYMBOLIconIndex(int tribe) => IdFor(tribe, 510001);

    public static int GetTribeBGSpriteIconID(int tribe) => IdFor(tribe, 520001);

    public static int GetTribeFlagIconIndex(int tribe) => IdFor(tribe, 530001);

    /// <summary>A name as rich text in a tribe's colour; empty for what is neither a tribe nor 0.</summary>
    public static string GetTribeColorWithName(int tribe, string name) =>
        ColorOpeningOf(tribe) is { } opening ? $"{opening}{name}</color>"
        : tribe == COMMON ? name
        : "";

    /// <summary>The tag that opens a name in a tribe's colour, which "&lt;/color&gt;" closes; none for any other.</summary>
    public static string? ColorOpeningOf(int tribe) =>
        tribe switch
        {
            JEONGPA => "<color=#81B6FFFF>",
            SAPA => "<color=#C7B6FFFF>",
            MAGYO => "<color=#CE4C59FF>",
            _ => null,
        };

    /// <returns>
    /// Each tribe's rank, which tribes with equal points share, and the tribes from first to last. Both count tribes
    /// from 0.
    /// </returns>
    public static (int[] rank, int[] order) GetTribeScoreRank()
    {
        int[] points =
        [
            VL_GLOBAL_DATA.TRIBE_POINT_INFO_1,
            VL_GLOBAL_DATA.TRIBE_POINT_INFO_2,
            VL_GLOBAL_DATA.TRIBE_POINT_INFO_3,
        ];
        return (
            [.. Enumerable.Range(0, points.Length).Select(RankOf)],
            [.. Enumerable.Range(0, points.Length).OrderByDescending(tribe => points[tribe])]
        );
    }

    /// <summary>
    /// One tribe's rank, counted from 1, as <see cref="GetTribeScoreRank"/> gives it, without building the lists: the
    /// HUD's benefits ask for it at every change of the points, which a war brings many times a minute.
    /// </summary>
    /// <param name="tribe">Counted from 0.</param>
    public static int RankOf(int tribe)
    {
        var own = PointsOf(tribe);
        var rank = 1;
        for (var other = 0; other < G_TRIBE_INFO.TribeCount; other++)
        {
            if (PointsOf(other) > own)
                rank++;
        }
        return rank;
    }

    private static int PointsOf(int tribe) =>
        tribe switch
        {
            0 => VL_GLOBAL_DATA.TRIBE_POINT_INFO_1,
            1 => VL_GLOBAL_DATA.TRIBE_POINT_INFO_2,
            _ => VL_GLOBAL_DATA.TRIBE_POINT_INFO_3,
        };

    /// <summary>Finds the tribe bonuses of my level.</summary>
    public static bool TRY_GET_MY_TRIBE_DATA([NotNullWhen(true)] out VL_TRIBE_DATA? myTribeData)
    {
        myTribeData = VLTribeDataTable.TribeDataDic.Find(
            VL_GLOBAL_DATA.CUR_AVATAR.mLevel,
            static (row, level) => Band.Holds(row.mUserLv, level)
        );
        return myTribeData is not null;
    }

    /// <summary>One of three ids in a row. Whatever is no tribe gets the first.</summary>
    private static int IdFor(int tribe, int firstId) => IsTribe(tribe) ? firstId + tribe - 1 : firstId;
}
