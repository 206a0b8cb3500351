namespace Lotus.Client.Tables;

/// <summary>A field boss and the zone in which it appears.</summary>
public sealed class VL_FIELD_BOSS_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly int mMonsterIndex = row.Int(1);
    public readonly int mZoneNum = row.Int(2);
    public readonly int mAuction = row.Int(38);
}
