/*
 * Turns quest_info rows into VL_QUEST_DATA records, found by row index or by tribe and step once
 * Setup has loaded them.
 */
namespace Lotus.Client.Tables;

/// <summary>The quest lines of the tribes.</summary>
public static class VLQuestDataTable
{
    private static readonly KeyedTable<VL_QUEST_DATA> _QuestDataDic = new(
        nameof(VLQuestDataTable),
        "quest_info",
        (index, row) => new(index, row)
    );

    public static void Setup() => _QuestDataDic.Load();

    public static bool TRY_GET_QUEST_DATA(int index, [NotNullWhen(true)] out VL_QUEST_DATA? data) =>
        _QuestDataDic.TryGetValue(index, out data);

    /// <summary>
    /// Matches mCategory and mStep together, so (2, 5) gives step 5 of tribe 2, or null without
    /// such a row.
    /// </summary>
    public static VL_QUEST_DATA? GET_QUEST_DATA(int tribe, int step) =>
        _QuestDataDic.Find((tribe, step), static (row, place) => (row.mCategory, row.mStep) == place);
}
