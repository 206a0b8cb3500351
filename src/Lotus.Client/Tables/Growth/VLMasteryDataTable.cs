/*
 * Loads mastery_info and finds its rows by index, which starts at 1: a row with index 0 would end
 * the load there.
 */
namespace Lotus.Client.Tables;

/// <summary>The mastery bonuses.</summary>
public static class VLMasteryDataTable
{
    public static KeyedTable<VL_MASTERY_DATA> MasteryDataDic { get; } =
        new(nameof(VLMasteryDataTable), "mastery_info", (index, row) => new(index, row));

    public static void Setup() => MasteryDataDic.Load();

    public static bool TRY_GET_MASTERY_DATA(int index, [NotNullWhen(true)] out VL_MASTERY_DATA? data) =>
        MasteryDataDic.TryGetValue(index, out data);
}
