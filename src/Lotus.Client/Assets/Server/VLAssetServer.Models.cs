/*
 * Finds models, effects, bullets and drop items by their numbers. A Load method asks the matching
 * catalog for a row, and LoadTemplate reads the object that the row names from its bundle; a
 * Create method copies that template. Where a failure is logged differs: drop items and bullets
 * report a missing row while loading, most others only when a copy is wanted, and effects not at
 * all.
 */
namespace Lotus.Client.Assets;

public static partial class VLAssetServer
{
    public static SceneObject? LoadDropItem(int dataIndex) =>
        VLDropItemAssetDataTable.TRY_GET_DROP_ITEM_ASSET_DATA(dataIndex, out var row)
            ? LoadTemplate(row)
            : Missing($"LoadDropItem> DropItemData({dataIndex}) not found");

    /// <summary>
    /// Stays silent when the row is missing, and so does CreateEffect, so a caller has to check for
    /// null.
    /// </summary>
    public static SceneObject? LoadEffect(int effectID) =>
        VLEffectDataTable.TRY_GET_EFFECT_DATA(effectID, out var row) ? LoadTemplate(row) : null;

    /// <summary>
    /// No Create method goes with it here; copies of bullets are asked for through
    /// CreateBulletFromPool.
    /// </summary>
    public static SceneObject? LoadBullet(int bulletID) =>
        VLBulletDataTable.TRY_GET_BULLET_DATA(bulletID, out var row)
            ? LoadTemplate(row)
            : Missing($"LoadBullet> BulletData({bulletID}) not found");

    /// <summary>
    /// A missing row gives a quiet null, so this can be used to probe for a model; CreateMonsterObj
    /// is the one that logs.
    /// </summary>
    public static SceneObject? LoadMonsterObj(int resIdx, int skinIdx) =>
        VLMonsterAssetDataTable.TRY_GET_MONSTER_ASSET_DATA(resIdx, skinIdx, out var row) ? LoadTemplate(row) : null;

    public static SceneObject? LoadNPCObj(int resIdx) =>
        VLNPCAssetDataTable.TRY_GET_NPC_ASSET_DATA(resIdx, out var row) ? LoadTemplate(row) : null;

    public static SceneObject? LoadPCPartObj(int tribe, bool isNangin, int gender, int part, int resIdx) =>
        VLPCPartAssetDataTable.TRY_GET_PC_PART_ASSET_DATA(tribe, isNangin, gender, part, resIdx, out var row)
            ? LoadTemplate(row)
            : null;

    public static SceneObject? LoadPetObj(int resIdx, int modelIdx) =>
        VLPetAssetDataTable.TRY_GET_PET_ASSET_DATA(resIdx, modelIdx, out var row) ? LoadTemplate(row) : null;

    public static SceneObject? LoadVehicleObj(int resIdx) =>
        VLVehicleAssetDataTable.TRY_GET_VEHICLE_ASSET_DATA(resIdx, out var row) ? LoadTemplate(row) : null;

    /// <summary>
    /// The number behind the enum value is the catalog index. A missing row is logged twice, by
    /// LoadDropItem and here; a template missing from its bundle is logged only here.
    /// </summary>
    public static SceneObject? CreateDropItem(VLEnum.E_DROP_ITEM dropItem) =>
        LoadDropItem((int)dropItem)?.Copy() ?? Missing($"CreateDropItem> Failed to LoadDropItem({dropItem})");

    public static SceneObject? CreateEffect(int effectID) => LoadEffect(effectID)?.Copy();

    /// <summary>
    /// The fallback covers a missing row, bundle and asset alike, so the message does not tell
    /// which it was. Numbers are padded in it: model 12 with skin 1 reads "012, 001".
    /// </summary>
    public static SceneObject? CreateMonsterObj(int resIdx, int skinIdx) =>
        LoadMonsterObj(resIdx, skinIdx)?.Copy()
        ?? Missing($"CreateMonsterObj> Failed to LoadMonsterObj({resIdx:D3}, {skinIdx:D3})");

    public static SceneObject? CreateNPCObj(int resIdx) =>
        LoadNPCObj(resIdx)?.Copy() ?? Missing($"CreateNPCObj> Failed to LoadNPCObj({resIdx:D3})");

    public static SceneObject? CreatePCPartObj(int tribe, bool isNangin, int gender, int part, int resIdx) =>
        LoadPCPartObj(tribe, isNangin, gender, part, resIdx)?.Copy()
        ?? Missing(
            $"CreatePCPartObj> Failed to LoadPCPartObj({tribe:D3}, {isNangin}, {gender:D3}, {part:D3}, {resIdx:D3})"
        );

    public static SceneObject? CreatePetObj(int resIdx, int modelIdx) =>
        LoadPetObj(resIdx, modelIdx)?.Copy()
        ?? Missing($"CreatePetObj> Failed to LoadPetObj({resIdx:D3}, {modelIdx:D3})");

    public static SceneObject? CreateVehicleObj(int resIdx) =>
        LoadVehicleObj(resIdx)?.Copy() ?? Missing($"CreateVehicleObj> Failed to LoadVehicleObj({resIdx:D3})");
}
