namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>A timed effect that the server reports; the row of a player's buff grid.</summary>
    public enum E_SERVER_BUFF_IDX
    {
        CHARGING = 0,
        ATTACK = 1,
        DEFENSE = 2,
        ATTACKSUCCESS = 3,
        DOTGE = 4,
        ELEMENTATTACK = 5,
        ELEMENTDEFENS = 6,
        CRITICAL = 7,
        RUNSPEED = 8,
        HOSIN = 9,
        DESTORY = 10,
        RETURN = 11,
        LOCKDEFENSE = 12,
        DEBUFF_DARK_ATTACK = 13,
        DEBUFF_CHAR_SLOW = 14,
        DEBUFF_ATTACK_DOWN = 15,
        DEBUFF_DEF_DOWN = 16,
        DEBUFF_CRI_DOWN = 17,
        _18 = 18,
        _19 = 19,
        _20 = 20,
        _21 = 21,
    }
}
