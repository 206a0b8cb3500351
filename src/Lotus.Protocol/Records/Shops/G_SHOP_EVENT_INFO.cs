namespace Lotus.Protocol;

/// <summary>The catalogue of the event store.</summary>
public sealed class G_SHOP_EVENT_INFO : WireRecord<G_SHOP_EVENT_INFO>
{
    public const int RowCount = 300;

    public readonly SHOP_EVENT_FACTOR[] mSHOP_EVENT_FACTOR = new SHOP_EVENT_FACTOR[RowCount];
}
