/*
 * Sums one figure's bonuses from three sources, each matching the avatar's progress with table
 * rows and adding the amounts whose ability number equals the kind. Kind 0 returns 0 before any
 * table is read, so entries numbered 0 never count.
 */
namespace Lotus.Realm.Rules;

/// <summary>What qigong, the five elements and the masteries add to a figure, summed as the client sums them.</summary>
internal static class Training
{
    private const int PointsPerPage = 30;
    private const int Grids = 3;

    /// <param name="kind">The figure, numbered as the training tables number their abilities.</param>
    public static int Of(GameData data, G_AVATAR_INFO avatar, int kind) =>
        kind == 0 ? 0 : Qigong(data, avatar, kind) + Elements(data, avatar, kind) + Masteries(data, avatar, kind);

    private static int Qigong(GameData data, G_AVATAR_INFO avatar, int kind)
    {
        var sum = 0;
        for (var page = 0; page < avatar.mQigongInfo.GetLength(0); page++)
        {
            // Points above 30 are ignored, so the reads below end at position 89.
            int points = Math.Min(avatar.mQigongInfo[page, 1], PointsPerPage);
            if (points <= 0 || data["qigong_info"].Find(page + 1) is not { } row)
                continue;

            for (var grid = 1; grid <= Math.Clamp(row["tries_and_grids", 1], 0, Grids); grid++)
            {
                for (var point = 0; point < points; point++)
                {
                    // Each point takes three entries, the second its ability and the third its
                    // amount: point 2 reads positions 7 and 8.
                    if (row[$"abilities_{grid}", 3 * point + 1] == kind)
                        sum += row[$"abilities_{grid}", 3 * point + 2];
                }
            }
        }
        return sum;
    }

    /// <summary>A category's cleared steps are its first rows.</summary>
    private static int Elements(GameData data, G_AVATAR_INFO avatar, int kind)
    {
        // A copy, because the loop counts it down and the avatar must keep its steps.
        int[] left = [.. avatar.mA_StepInfo];
        var sum = 0;
        foreach (Row row in data["fiveele_info"].Rows)
        {
            int category = row["category"] - 1;
            if (category < 0 || category >= left.Length || left[category] <= 0)
                continue;

            // Spent whether or not the row matches the kind: with 2 steps cleared, the category's
            // first two rows count and its third is skipped, so table order matters.
            left[category]--;
            sum += AmountOf(row, kind);
        }
        return sum;
    }

    private static int Masteries(GameData data, G_AVATAR_INFO avatar, int kind)
    {
        var sum = 0;
        for (var slot = 0; slot < avatar.mA_BonusInfo.Length; slot++)
        {
            if (avatar.mA_BonusInfo[slot] != 0 && data["mastery_info"].Find(slot + 1) is { } row)
                sum += AmountOf(row, kind);
        }
        return sum;
    }

    /// <summary>
    /// A row holds two pairs of ability and amount; if both name the kind, both are added.
    /// </summary>
    private static int AmountOf(Row row, int kind) =>
        (row["abilities", 0] == kind ? row["abilities", 1] : 0)
        + (row["abilities", 2] == kind ? row["abilities", 3] : 0);
}
