/*
 * Loads weapon_collection_info in Setup, then offers the collections both as a whole table to walk
 * and one at a time by index, where a miss returns false.
 */
namespace Lotus.Client.Tables;

/// <summary>The item collections.</summary>
public static class VLWeaponCollectionDataTable
{
    public static KeyedTable<VL_WEAPON_COLLECTION_DATA> WeaponCollectionDic { get; } =
        new(nameof(VLWeaponCollectionDataTable), "weapon_collection_info", (index, row) => new(index, row));

    public static void Setup() => WeaponCollectionDic.Load();

    public static bool TRY_GET_WEAPON_COLLECTION_DATA(
        int index,
        [NotNullWhen(true)] out VL_WEAPON_COLLECTION_DATA? data
    ) => WeaponCollectionDic.TryGetValue(index, out data);
}
