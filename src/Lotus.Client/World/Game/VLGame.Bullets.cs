/*
 * Keeps bullets in a fixed pool whose objects are reused, with ValidState telling a flying bullet
 * from a free slot. InitBullets must run first; until then the pool is empty, so nothing can be
 * fired. CREATE_BULLET_OBJECT sets up the first free slot, and UpdateBullets moves the bullets and
 * switches off those that end.
 */
using Lotus.Client.Actors;

namespace Lotus.Client.World;

public sealed partial class VLGame
{
    private VLBulletObject[] _Bullets = [];

    public bool InitBullets()
    {
        _Bullets = new VLBulletObject[VLGameDef.MAX_NUM_BULLET_OBJECTS];
        return BuildTable(_Bullets, "Bullets", (bullet, _) => bullet.Initialize(this));
    }

    /// <summary>Fires a bullet for a player or a monster. With every slot busy it is not shown.</summary>
    public void CREATE_BULLET_OBJECT(
        int masterClientIndex,
        int masterObjectSort,
        int masterObjectServerIndex,
        int masterObjectUniqueNumber,
        in G_ACTION_INFO actionInfo
    )
    {
        // The search gives -1 when no slot is free, which fails this pattern and drops the bullet.
        if (FindInvalidBulletIndex() is >= 0 and var slot)
            _Bullets[slot]
                .Set(
                    masterClientIndex,
                    masterObjectSort,
                    masterObjectServerIndex,
                    masterObjectUniqueNumber,
                    actionInfo
                );
    }

    public int FindInvalidBulletIndex() => Array.FindIndex(_Bullets, static bullet => !bullet.ValidState);

    /// <summary>Whether a bullet of this player is in flight.</summary>
    public bool FindPlayerBullet(int ownerObjectIndex, int ownerUniqueNumber)
    {
        foreach (var bullet in _Bullets)
        {
            if (bullet.IsPlayerBullet(ownerObjectIndex, ownerUniqueNumber))
                return true;
        }
        return false;
    }

    public void UpdateBullets(float deltaTime)
    {
        foreach (var bullet in _Bullets)
        {
            if (!bullet.ValidState)
                continue;

            bullet.Logic(deltaTime);
            // Logic may have ended the bullet, hence the second test. Off is called here in that
            // same update, because the next one would skip the slot.
            if (!bullet.ValidState)
                bullet.Off();
        }
    }
}
