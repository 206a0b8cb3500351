/*
 * Tracks one weapon collection through three flag arrays that share a slot index from 0 to 5, and
 * answers questions about it by counting the flags that are set. The arrays are made once and
 * cleared in place, so a reference to one stays current after Initialize.
 */
namespace Lotus.Client.Core;

public static partial class VLUIDT
{
    /// <summary>The state of one weapon collection in the collection window, slot by slot.</summary>
    public sealed class WEAPON_COLLECTION_INFO
    {
        private const int SlotCount = 6;

        public VL_WEAPON_COLLECTION_DATA? CollectionData;

        /// <summary>Which slots are enrolled.</summary>
        public readonly bool[] IsCollectItem = new bool[SlotCount];

        public readonly bool[] HasItem = new bool[SlotCount];
        public readonly bool[] HasMaterial = new bool[SlotCount];

        public void Initialize()
        {
            CollectionData = null;
            for (var column = 0; column < SlotCount; column++)
                boolInitialize(column);
        }

        /// <summary>Clears the flags of one slot.</summary>
        public void boolInitialize(int column)
        {
            // A column outside 0 to 5 is ignored instead of throwing.
            if (column is >= 0 and < SlotCount)
                IsCollectItem[column] = HasItem[column] = HasMaterial[column] = false;
        }

        /// <summary>
        /// Reads the grade from element 1 of the collection's info, or gives 0 when no collection
        /// is set.
        /// </summary>
        public int GetCollectionGrade() => CollectionData?.mCollectionInfo[1] ?? 0;

        /// <summary>
        /// Compares the number of enrolled slots with the number of slots the collection has, not
        /// which slots they are; without a collection it is false.
        /// </summary>
        public bool IsAllComplete() =>
            CollectionData is not null
            && IsCollectItem.AsSpan().Count(true) == VLWeaponCollectionUtil.GET_EXIST_SLOT_COUNT(CollectionData);

        public int GetHasItemCount() => HasItem.AsSpan().Count(true);

        public int GetHasMaterialCount() => HasMaterial.AsSpan().Count(true);
    }
}
