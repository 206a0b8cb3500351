namespace Lotus.Protocol;

/// <summary>The silver in each slot of each tribe's safe.</summary>
public sealed class G_TRIBE_SAFE_INFO : WireRecord<G_TRIBE_SAFE_INFO>
{
    public const int SlotCount = 10;

    public readonly int[,] mTribeSafeInfo = new int[G_TRIBE_INFO.TribeCount, SlotCount];
}
