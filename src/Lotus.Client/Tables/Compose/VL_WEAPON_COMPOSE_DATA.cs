namespace Lotus.Client.Tables;

/// <summary>A recipe that combines equipment of one grade.</summary>
public sealed class VL_WEAPON_COMPOSE_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;

    /// <summary>The grade of the items offered, minus 1.</summary>
    public readonly int wTier = row.Int(1);

    /// <summary>The lowest and the highest score, then the base success chance in millionths.</summary>
    public readonly int[] wEnhancePoint = row.Ints(2, 3);

    public readonly int mPrice = row.Int(3);
    public readonly int[] wReward = row.Ints(4, 2);
}
