/*
 * Sets out how world and UI objects are spawned by id, leaving the work to a subclass. Any spawn
 * may return null, and Instance is itself null, so callers must check both the pool and the object
 * they get.
 */
namespace Lotus.Client.World;

public abstract class VLGameObjPool : Component
{
    public static VLGameObjPool? Instance => null;

    public abstract SceneObject? SpawnUIObj(int assetID);

    public abstract SceneObject? SpawnBattleFx(int assetID);

    public abstract SceneObject? SpawnEffect(int effectID);

    public abstract SceneObject? SpawnBullet(int bulletID);

    public abstract SceneObject? SpawnDropItem(int dataIndex);

    public abstract SceneObject? SpawnMonsterObj(int resIdx, int skinIdx);

    public abstract SceneObject? SpawnPetObj(int resIdx, int modelIdx);

    public abstract SceneObject? SpawnVehicle(int resIdx);
}
