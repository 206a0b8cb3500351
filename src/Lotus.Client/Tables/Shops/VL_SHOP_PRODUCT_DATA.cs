namespace Lotus.Client.Tables;

/// <summary>A product that is bought with real money.</summary>
public sealed class VL_SHOP_PRODUCT_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly string mProductID = row.Text(1);
    public readonly int mProductType = row.Int(2);

    /// <summary>The gold that one purchase grants.</summary>
    public readonly int mAmount = row.Int(3);

    /// <summary>The second text is shown when the store gives no price of its own.</summary>
    public readonly string?[] mPriceStr = row.Groups(4, 2);

    /// <summary>0 for the regular product, otherwise the kind of gold sale during which it is offered.</summary>
    public readonly int mDiscountSort = row.Int(5);

    public readonly int mProductSort = row.Int(6);

    /// <summary>The region codes in which the product is sold.</summary>
    public readonly List<int> mNation = row.BarList(7);
}
