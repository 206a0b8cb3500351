/*
 * Loads npc_info into a private table through Setup, which has to run before TRY_GET_NPC_DATA can
 * find a row; a miss returns false.
 */
namespace Lotus.Client.Tables;

/// <summary>Every non-player character.</summary>
public static class VLNPCDataTable
{
    private static readonly KeyedTable<VL_NPC_DATA> _NPCDataDic = new(
        nameof(VLNPCDataTable),
        "npc_info",
        (index, row) => new(index, row)
    );

    public static void Setup() => _NPCDataDic.Load();

    public static bool TRY_GET_NPC_DATA(int index, [NotNullWhen(true)] out VL_NPC_DATA? data) =>
        _NPCDataDic.TryGetValue(index, out data);
}
