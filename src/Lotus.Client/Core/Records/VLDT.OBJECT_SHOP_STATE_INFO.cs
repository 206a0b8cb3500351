namespace Lotus.Client.Core;

public static partial class VLDT
{
    /// <summary>A private shop opening, changing or closing.</summary>
    public struct OBJECT_SHOP_STATE_INFO()
    {
        public int mObjectSort;
        public int mObjectIndex;
        public int mUniqueNumber;
        public int mShopState;
        public string mShopName = "";
    }
}
