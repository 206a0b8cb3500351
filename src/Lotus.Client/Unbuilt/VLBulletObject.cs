/*
 * Accepts a bullet's setup and per-frame calls without keeping anything from them. Initialize
 * reports success, but ValidState stays false and IsPlayerBullet matches no object.
 */
using Lotus.Client.World;

namespace Lotus.Client.Actors;

public sealed partial class VLBulletObject : Component
{
    public bool ValidState => false;

    public bool Initialize(VLGame ownerGame) => true;

    public void Set(int clientIndex, int objectSort, int objectIndex, int uniqueNumber, in G_ACTION_INFO actionInfo) { }

    public bool IsPlayerBullet(int objectIndex, int uniqueNumber) => false;

    public void Logic(float deltaTime) { }

    public void Off() { }
}
