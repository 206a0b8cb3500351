using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_CLIENT_BUFF_IDX;
using static Lotus.Client.Core.VLEnum.E_SERVER_BUFF_IDX;
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.Rules;

/// <summary>How buffs are shown, and the values of those that the client works out by itself.</summary>
public static class VLBuffUtil
{
    private const int PercentPerExtraStone = 10;
    private const int HighestLevelForServerEvent = 112;

    /// <summary>The bonus for the stones beyond its own that my tribe holds. Without its own, none counts.</summary>
    public static (bool IsShown, int Value) GetStoneBuffInfo()
    {
        var held = VLBattleUtil.Check_Is_My_Stone_Owner() ? TribeStones.CountHeldBy(CUR_AVATAR.RealTribe) : 0;
        return (held > 1, (held - 1) * PercentPerExtraStone);
    }

    public static (int IconId, int TextId) GetClientBuffInfos(E_CLIENT_BUFF_IDX buff) =>
        buff switch
        {
            YONGPOK => (630001, 96014),
            SAMGUNDO => (630002, 94109),
            EXP_2X => (630003, 233039),
            PARTY_BUFF => (630005, 92074),
            TRIBE_STONE_BUFF => (630006, 94006),
            SUPER_BOUNDARY => (630007, 233038),
            PREMIUM_DUNGEON => (1611, 99917),
            PET_EXP_2X => (630009, 233037),
            SERVER_EXP_2X => (630010, 94007),
            SERVER_JACKPOT_NUM => (630011, 93999),
            EXP_10X => (1362, 99111),
            SERVER_JACKPOT_NUM_2 => (1378, 93998),
            EXP_2X_SUNG_LV => (630012, 99113),
            ZONE_171TYPE_TIME => (1290, 97103),
            TRIBE_BUFF_EXP => (630013, 94007),
            TRIBE_BUFF_ITEM => (630014, 99727),
            JIK_JANG_BUFF => (630015, 96095),
            TRIBE_BUFF_MONSTER_DAMAGE => (630016, 99957),
            TRIBE_BUFF_SILVER => (630017, 99958),
            _ => (630001, 12816),
        };

    /// <summary>A new list with an entry for each row of the buff grid, in order.</summary>
    public static List<(E_SERVER_BUFF_IDX Buff, int TextId, int IconId)> GetServerBuffInfo() =>
        [
            (CHARGING, 90007, 620009),
            (ATTACK, 100326, 620010),
            (DEFENSE, 100327, 620011),
            (ATTACKSUCCESS, 90013, 620012),
            (DOTGE, 11407, 620013),
            (ELEMENTATTACK, 90011, 620014),
            (ELEMENTDEFENS, 90012, 620015),
            (CRITICAL, 100332, 620016),
            (RUNSPEED, 90015, 620017),
            (HOSIN, 90001, 620018),
            (DESTORY, 90019, 620019),
            (RETURN, 90017, 620020),
            (LOCKDEFENSE, 90018, 620021),
            (DEBUFF_DARK_ATTACK, 130242, 620022),
            (DEBUFF_CHAR_SLOW, 130244, 620023),
            (DEBUFF_ATTACK_DOWN, 130245, 620024),
            (DEBUFF_DEF_DOWN, 130246, 620025),
            (DEBUFF_CRI_DOWN, 130247, 620026),
            (_18, 233209, 620027),
            (_19, 233210, 620028),
            (_20, 233211, 620029),
            (_21, 90018, 620029),
        ];

    /// <summary>A debuff that an opponent's jewel has caused.</summary>
    public static bool IsItemEffect(E_SERVER_BUFF_IDX buff) => buff is >= DEBUFF_DARK_ATTACK and <= DEBUFF_CRI_DOWN;

    /// <summary>An effect whose text says it all, so that no value is shown.</summary>
    public static bool IsHardCodeEffect(E_SERVER_BUFF_IDX buff) => buff is >= _18 and <= _20;

    /// <summary>The skill ability in whose format a buff's value is written.</summary>
    public static E_SKILL_ABILITY GET_SKILL_TYPE_BY_SERVERBUFFIDX(E_SERVER_BUFF_IDX buff) =>
        buff switch
        {
            CHARGING => E_SKILL_ABILITY.CHARGINGDAMAGEUP,
            ATTACK => E_SKILL_ABILITY.ATTACKPOWERUP,
            DEFENSE => E_SKILL_ABILITY.DEFENSEPOWERUP,
            ATTACKSUCCESS => E_SKILL_ABILITY.ATTACKSUCCESSUP,
            DOTGE => E_SKILL_ABILITY.ATTACKBLOCKUP,
            ELEMENTATTACK => E_SKILL_ABILITY.ELEMENTATTACKUP,
            ELEMENTDEFENS => E_SKILL_ABILITY.ELEMENTDEFENSEUP,
            CRITICAL => E_SKILL_ABILITY.CRITICAL,
            RUNSPEED => E_SKILL_ABILITY.RUNSPEEDUP,
            HOSIN => E_SKILL_ABILITY.SHELDLIFE,
            DESTORY => E_SKILL_ABILITY.DESTORYPROBABILITY,
            RETURN => E_SKILL_ABILITY.RETURNPROABILITY,
            LOCKDEFENSE => E_SKILL_ABILITY.STUNDEFENSEUP,
            _ => E_SKILL_ABILITY.RECOVERMANASIZE,
        };

    /// <summary>The experience bonus, in percent, for this many other members of the party.</summary>
    public static int GetPartyBuffEXP(int members) =>
        members switch
        {
            1 => 3,
            2 => 5,
            3 => 7,
            4 => 10,
            _ => 0,
        };

    public static bool IsServerExpBuffState() =>
        CUR_AVATAR.mLevel <= HighestLevelForServerEvent && SelectedServerEventExperience != 0;

    /// <summary>The percentage to show for a server's experience event.</summary>
    public static int GetServerExpBuff(int value) => value;
}
