namespace Lotus.Protocol;

/// <summary>The catalogue of the gold store.</summary>
public sealed class G_SHOP_GOLD_INFO : WireRecord<G_SHOP_GOLD_INFO>
{
    public const int RowCount = 300;

    public readonly SHOP_GOLD_FACTOR[] mSHOP_GOLD_FACTOR = new SHOP_GOLD_FACTOR[RowCount];
}
