namespace Lotus.Protocol;

/// <summary>The catalogue of the kill-point store.</summary>
public sealed class G_SHOP_POINT_INFO : WireRecord<G_SHOP_POINT_INFO>
{
    public const int RowCount = 300;

    public readonly SHOP_POINT_FACTOR[] mSHOP_POINT_FACTOR = new SHOP_POINT_FACTOR[RowCount];
}
