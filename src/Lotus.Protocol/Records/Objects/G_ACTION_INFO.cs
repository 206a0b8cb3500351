namespace Lotus.Protocol;

/// <summary>What a world object is doing, where, and to whom.</summary>
public struct G_ACTION_INFO
{
    public const int Size = 52;

    /// <summary>The action. Players, monsters, NPCs and items each number their own.</summary>
    public int mIndex;

    /// <summary>The facing, in degrees about the vertical axis.</summary>
    public float mFront;

    /// <summary>Where the object is.</summary>
    public Vector3 mCoord_1;

    /// <summary>Where a move goes.</summary>
    public Vector3 mCoord_2;

    public float mSpeed;
    public int mSkillIndex;

    /// <summary>0 no target, 1 player, 2 NPC, 3 monster, 4 item.</summary>
    public int mTargetObjectSort;

    public int mTargetObjectServerIndex;
    public int mTargetObjectUniqueNumber;

    /// <summary>Forgets the action and its two points. The other fields keep their values.</summary>
    public void Initialize()
    {
        mIndex = 0;
        mCoord_1 = Vector3.Zero;
        mCoord_2 = Vector3.Zero;
    }

    public void Assign(in G_ACTION_INFO source) => this = source;
}
