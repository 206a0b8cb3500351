namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>What a qigong step raises. The numbers are those of <see cref="E_FIVEELE_STAT_TYPE"/>.</summary>
    public enum E_QIQONG_STAT_TYPE
    {
        None = 0,
        ATTACK_POWER = 1,
        DEFENSE_POWER = 2,
        LIFE = 3,
        MANA = 4,
        ATTACK_SUCCESS = 5,
        ATTACK_BLOCK = 6,
        ELEMENT_ATTACK_POWER = 7,
        ELEMENT_DEFENSE_POWER = 8,
        CRITICAL = 9,
        CRITICAL_DEFENSE = 10,
    }
}
