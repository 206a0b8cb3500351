namespace Lotus.Protocol;

/// <summary>A monster in a zone.</summary>
public sealed class G_OBJECT_FOR_MONSTER : WireRecord<G_OBJECT_FOR_MONSTER>
{
    /// <summary>The key of the monster table.</summary>
    public int mIndex;

    /// <summary>1 while invincible, and for how long.</summary>
    public readonly int[] mInvincibilityState = new int[2];

    public G_ACTION_INFO mG_ACTION_INFO;

    /// <summary>Maximum, then present.</summary>
    public readonly int[] mLifeInfo = new int[2];

    public int mBulletNum;

    public override void Initialize()
    {
        base.Initialize();
        mIndex = 0;
    }
}
