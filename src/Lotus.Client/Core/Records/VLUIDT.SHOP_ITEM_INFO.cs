/*
 * Carries what a store window shows for one entry, with the sign of ShopIndex telling a usable
 * entry from an empty one.
 */
namespace Lotus.Client.Core;

public static partial class VLUIDT
{
    /// <summary>One entry of a store window.</summary>
    public struct SHOP_ITEM_INFO()
    {
        /// <summary>
        /// Any negative index counts as empty for IsVaild; this is the one that EMPTY_DATA and
        /// Initialize write.
        /// </summary>
        private const int EmptyIndex = -100;

        public int ShopIndex;
        public int ShopCategory;
        public int ItemIndex;
        public int ItemLv;
        public int DataNumber2D;
        public int ItemDuplication;
        public int Price;
        public int PurchaseLimitLv;
        public int RemainCount;
        public string ItemName = "";
        public string Description = "";
        public string GooglePrice = "";
        public string GoogleProductName = "";
        public VLEnum.E_SHOP_CLASS_TYPE ShopClassType;
        public VLEnum.E_SHOP_ITEM_COST_TYPE CostType;
        public VLEnum.E_SHOP_LABEL_TYPE LabelType;

        /// <summary>
        /// Builds a new value at each read, so changing the result affects no other reader.
        /// </summary>
        public static SHOP_ITEM_INFO EMPTY_DATA => new() { ShopIndex = EmptyIndex };

        /// <summary>
        /// Zero is valid, so a plain new SHOP_ITEM_INFO() passes this test; only EMPTY_DATA or
        /// Initialize gives an entry that fails it.
        /// </summary>
        public readonly bool IsVaild() => ShopIndex >= 0;

        /// <summary>Marks the value empty; the other fields stay as they are.</summary>
        public void Initialize() => ShopIndex = EmptyIndex;
    }
}
