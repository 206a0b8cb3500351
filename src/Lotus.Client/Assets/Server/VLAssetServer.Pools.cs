/*
 * Passes each request for a pooled copy on to the current VLGameObjPool, without consulting the
 * catalogs or logging here.
 */
using Lotus.Client.World;

namespace Lotus.Client.Assets;

// The pools belong to the game scene; outside it these give null.
public static partial class VLAssetServer
{
    public static SceneObject? CreateUIObjFromPool(int assetID) => VLGameObjPool.Instance?.SpawnUIObj(assetID);

    public static SceneObject? CreateBattleFx(int assetID) => VLGameObjPool.Instance?.SpawnBattleFx(assetID);

    public static SceneObject? CreateEffectFromPool(int effectID) => VLGameObjPool.Instance?.SpawnEffect(effectID);

    public static SceneObject? CreateBulletFromPool(int bulletID) => VLGameObjPool.Instance?.SpawnBullet(bulletID);

    /// <summary>
    /// Hands over the number behind the enum value, the same one that CreateDropItem gives to
    /// LoadDropItem.
    /// </summary>
    public static SceneObject? CreateDropItemFromPool(VLEnum.E_DROP_ITEM dropItem) =>
        VLGameObjPool.Instance?.SpawnDropItem((int)dropItem);

    public static SceneObject? CreateMonsterObjFromPool(int resIdx, int skinIdx) =>
        VLGameObjPool.Instance?.SpawnMonsterObj(resIdx, skinIdx);

    public static SceneObject? CreatePetObjFromPool(int resIdx, int modelIdx) =>
        VLGameObjPool.Instance?.SpawnPetObj(resIdx, modelIdx);

    /// <summary>
    /// An index below 1 gives null before the pool is asked, so 0 can be passed for no vehicle.
    /// </summary>
    public static SceneObject? CreateVehicleObjFromPool(int resIdx) =>
        resIdx < 1 ? null : VLGameObjPool.Instance?.SpawnVehicle(resIdx);
}
