namespace Lotus.Protocol;

/// <summary>The catalogue of the silver store.</summary>
public sealed class G_SHOP_SILVER_INFO : WireRecord<G_SHOP_SILVER_INFO>
{
    public const int RowCount = 300;

    public readonly SHOP_SILVER_FACTOR[] mSHOP_SILVER_FACTOR = new SHOP_SILVER_FACTOR[RowCount];
}
