/*
 * Answers questions about a monster from its index, type, level or table row. The index form of
 * the guard test fetches the row and passes its type to the other form, so an unknown index is no
 * guard. Nothing is kept between calls, and the name colour follows the current character's level
 * at the time of asking.
 */
using static Lotus.Client.Core.VLEnum.E_MONSTER_TYPE;

namespace Lotus.Client.Rules;

public static class VLMonsterUtil
{
    private const int FirstMasterLevel = 113;

    private static readonly Color EvenMatch = Color.FromBytes(255, 235, 4);

    public static string GetMonsterName(VL_MONSTER_DATA? mobData) =>
        mobData is null ? "" : VLStringTable.Get(mobData.mNameID);

    /// <summary>No monster is set apart as a boss by its index.</summary>
    public static bool IsBossMonster(int mobIndex) => false;

    public static bool IsEventMonster(int mobIndex) => mobIndex is >= 1517 and <= 1523;

    public static bool IsGuardMonster(VLEnum.E_MONSTER_TYPE mobType) =>
        mobType is GUARD_JEONGPA or GUARD_SAPA or GUARD_MAGYO;

    public static bool IsGuardMonster(int mobIndex) =>
        VLMonsterDataTable.TRY_GET_MONSTER_DATA(mobIndex, out var monster) && IsGuardMonster(monster.mType);

    public static bool IsHolyStone(int mobIndex) =>
        mobIndex is >= VLTribeUtil.Jeong_Stone_index and <= VLTribeUtil.Ma_Stone_index;

    public static bool IsCatapult(int mobIndex) => mobIndex is >= 1111 and <= 1114;

    /// <summary>
    /// How a monster measures up to the current character, from grey for no match to red for stronger.
    /// </summary>
    public static Color GetMonsterNameColorByLevel(int mobLevel)
    {
        var myLevel = VL_GLOBAL_DATA.CUR_AVATAR.mLevel;
        var gap = myLevel - mobLevel;
        // From level 113 on, a monster below 113 is no match whatever the gap: 112 is grey to a
        // 114. Otherwise the gap must exceed 3, or 5 for characters below 113, so 95 stays white
        // to a 100.
        var isNoMatch = myLevel >= FirstMasterLevel ? mobLevel < FirstMasterLevel || gap > 3 : gap > 5;
        // Grey must come first, since those gaps are above 0 too.
        return gap switch
        {
            _ when isNoMatch => Color.Gray,
            > 0 => Color.White,
            0 => EvenMatch,
            _ => Color.Red,
        };
    }
}
