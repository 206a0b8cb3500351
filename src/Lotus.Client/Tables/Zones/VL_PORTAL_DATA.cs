namespace Lotus.Client.Tables;

/// <summary>A portal that leads to the zone <see cref="mZoneNumber"/>.</summary>
public sealed class VL_PORTAL_DATA(int type, int zoneNumber, TableRow row)
{
    public readonly int mType = type;
    public readonly int mZoneNumber = zoneNumber;
    public readonly Vector3 mPos = new(row.Real(2), row.Real(3), row.Real(4));
    public readonly int mMinimapIcon = row.Int(5);
}
