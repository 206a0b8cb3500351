/*
 * Counts a collection's filled slots, taking 0 as empty: a list of 5, 0 and 9 gives 2.
 */
namespace Lotus.Client.Rules;

public static class VLWeaponCollectionUtil
{
    public static int GET_EXIST_SLOT_COUNT(VL_WEAPON_COLLECTION_DATA data) => data.mListInfo.Count(item => item != 0);
}
