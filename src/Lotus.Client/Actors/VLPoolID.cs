/*
 * Builds the number under which each kind of pooled object is kept, by adding an id to the base of
 * its kind. The bases lie beyond the range of int, hence the long keys. Ids must not be negative,
 * or a key would fall into the range of the kind before.
 */
namespace Lotus.Client.Actors;

/// <summary>The keys under which pools are registered: the base of a kind of object, plus an id.</summary>
public static class VLPoolID
{
    public const long PI_PC_SKELETON = 10_000_000_000;
    public const long PI_MONSTER = 20_000_000_000;
    public const long PI_EFFECT = 30_000_000_000;
    public const long PI_DROP_ITEM = 40_000_000_000;
    public const long PI_PET = 50_000_000_000;
    public const long PI_VEHICLE = 60_000_000_000;
    public const long PI_BULLET = 70_000_000_000;
    public const long PI_UI_OBJ = 80_000_000_000;
    /// <summary>
    /// The next base is only 1,000,000,000 away, so ids here must stay below that; the other gaps
    /// are wider than any int.
    /// </summary>
    public const long PI_BATTLE_FX = 90_000_000_000;
    public const long PI_P_SHOP_FLAG = 91_000_000_000;

    /// <summary>
    /// Tribe 2 with gender 1 gives 10,000,000,021. The gender must stay within 0 to 9, or it would
    /// run into the next tribe's keys.
    /// </summary>
    public static long GetPCSkeltonPoolID(int tribe, int gender) => PI_PC_SKELETON + tribe * 10 + gender;

    public static long GetMonsterPoolID(int assetID) => PI_MONSTER + assetID;

    public static long GetEffectPoolID(int effectID) => PI_EFFECT + effectID;

    public static long GetDropItemPoolID(int itemIndex) => PI_DROP_ITEM + itemIndex;

    public static long GetPetPoolID(int petID) => PI_PET + petID;

    public static long GetVehiclePoolID(int vehicleIndex) => PI_VEHICLE + vehicleIndex;

    public static long GetBulletPoolID(int bulletID) => PI_BULLET + bulletID;

    public static long GetUIObjPoolID(int assetID) => PI_UI_OBJ + assetID;

    public static long GetBattleFxPoolID(int assetID) => PI_BATTLE_FX + assetID;

    public static long GetPrivateShopFlagPoolID(int tribe) => PI_P_SHOP_FLAG + tribe;
}
