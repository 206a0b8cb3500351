namespace Lotus.Client.Tables;

/// <summary>A kind of monster.</summary>
public sealed class VL_MONSTER_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly int mNameID = row.Int(1);
    public readonly VLEnum.E_MONSTER_TYPE mType = (VLEnum.E_MONSTER_TYPE)row.LowByte(2);

    /// <summary>The model number, which also selects animations, effects and sounds.</summary>
    public readonly int mDataSortNumber = row.Int(3);

    public readonly Vector3 mSize = row.Tenths(4);

    /// <summary>The second value is the projectile's speed in tenths.</summary>
    public readonly int[] mBulletInfo = row.Ints(7, 2);

    public readonly int mLevel = row.Int(8);

    /// <summary>3 and 4 are ranged.</summary>
    public readonly int mAttackType = row.Int(11);

    public readonly int mTribe = row.Int(29);

    /// <summary>Whether the living monster blocks players.</summary>
    public readonly bool mCollisionCheck = row.Int(30) == 1;

    public float ObjectRadius => Math.Min(mSize.X, mSize.Z) / 2;

    public float ObjectHeight => mSize.Y;
}
