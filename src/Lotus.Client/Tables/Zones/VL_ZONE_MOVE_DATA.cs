namespace Lotus.Client.Tables;

/// <summary>A place within a zone to which the player can walk automatically.</summary>
public sealed class VL_ZONE_MOVE_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;

    /// <summary>The zone number.</summary>
    public readonly int mZoneData = row.Int(1);

    /// <summary>The kind of destination (0 an NPC, 1 a monster area) and that NPC's or monster's index.</summary>
    public readonly int[] mAreaType = row.Ints(2, 2);

    /// <summary>The position. The zone map overwrites it with where an NPC really stands.</summary>
    public readonly float[] mAutoMove = row.Reals(3, 3);
}
