/*
 * Loads pet_info through Setup and answers lookups by item, not by the pet's own number.
 */
namespace Lotus.Client.Tables;

/// <summary>The pets, by their item's index.</summary>
public static class VLPetDataTable
{
    /// <summary>
    /// Column 1, which VL_PET_DATA also keeps as mItemIndex, supplies the key.
    /// </summary>
    private static readonly KeyedTable<VL_PET_DATA> _PetDataDic = new(
        nameof(VLPetDataTable),
        "pet_info",
        (index, row) => new(index, row),
        keyColumn: 1
    );

    public static void Setup() => _PetDataDic.Load();

    public static bool TRY_GET_PET_DATA(int index, [NotNullWhen(true)] out VL_PET_DATA? data) =>
        _PetDataDic.TryGetValue(index, out data);
}
