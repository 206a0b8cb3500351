namespace Lotus.Client.Tables;

/// <summary>A war zone and the level bracket that fights in it.</summary>
public sealed class VL_WARZONE_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly int mZoneNumber = row.Int(1);
    public readonly VLEnum.E_ZONE_WAR_TYPE mZoneWarType = (VLEnum.E_ZONE_WAR_TYPE)row.LowByte(2);

    /// <summary>The lowest and the highest character level.</summary>
    public readonly int[] mUserLv = row.Ints(3, 2);

    /// <summary>The minutes that winning takes.</summary>
    public readonly int mCondition = row.Int(5);

    /// <summary>The reward item and its count, then two further reward values.</summary>
    public readonly int[] mRewardInfo = row.Ints(11, 4);

    public readonly int[] mGroupPoint = row.Ints(12, 2);
    public readonly int[] mPersonalPoint = row.Ints(13, 30);
}
