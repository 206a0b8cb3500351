using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_CLIENT_BUFF_IDX;
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.UI.Hud;

/// <summary>The state of a benefit that the client works out by itself, for its icon and its row in the list.</summary>
/// <param name="Value">The number in its text, if above 0.</param>
/// <param name="Minutes">What is left of one that is timed.</param>
internal readonly record struct ClientBuff(bool IsOn, int Value = 0, int? Minutes = null)
{
    private const int HighestApprenticeLevel = 112;
    private const int ZonesPerChannel = 1000;

    public static IReadOnlyList<E_CLIENT_BUFF_IDX> All { get; } = Enum.GetValues<E_CLIENT_BUFF_IDX>();

    /// <summary>
    /// Null when the game's state does not tell: for the party's buff, which follows its own message, and for those of
    /// the tribes' ranking at a level that has none.
    /// </summary>
    public static ClientBuff? Of(E_CLIENT_BUFF_IDX buff) =>
        buff switch
        {
            YONGPOK => new(VL_GLOBAL_DATA.G_WORLD_INFO.mZONE_038_BATTLE_WIN_TRIBE == CUR_AVATAR.RealTribe),
            SAMGUNDO => new(VL_GLOBAL_DATA.G_WORLD_INFO.mZone091TypeWinTribe == CUR_AVATAR.RealTribe),
            EXP_2X => Timed(CUR_AVATAR.mEXPDoubleTime),
            TRIBE_STONE_BUFF => OfTribeStones(),
            SUPER_BOUNDARY => Timed(CUR_AVATAR.mZone101TypeTime),
            PREMIUM_DUNGEON => Timed(CUR_AVATAR.mZone126TypeTime),
            PET_EXP_2X => Timed(CUR_AVATAR.mPetDoubleTime),
            SERVER_EXP_2X => new(
                VLBuffUtil.IsServerExpBuffState(),
                VLBuffUtil.GetServerExpBuff(SelectedServerEventExperience)
            ),
            SERVER_JACKPOT_NUM => Counted(CUR_AVATAR.mJackpotNum),
            EXP_10X => Timed(CUR_AVATAR.mEXP010Time),
            SERVER_JACKPOT_NUM_2 => Counted(CUR_AVATAR.mJackpotNum_2),
            EXP_2X_SUNG_LV => Timed(CUR_AVATAR.mSungEXPDoubleTime, CUR_AVATAR.mLevel <= HighestApprenticeLevel),
            ZONE_171TYPE_TIME => Timed(CUR_AVATAR.mZone171TypeTime),
            TRIBE_BUFF_EXP => OfTribeRank(static data => data.mEXPTribeBuff),
            TRIBE_BUFF_ITEM => OfTribeRank(static data => data.mDropTribeBuff),
            JIK_JANG_BUFF => new(VLLevelLimitDataTable.IS_JIKJANG_SERVER(SelectedServerNumber)),
            TRIBE_BUFF_MONSTER_DAMAGE => OfTribeRank(static data => data.mMonTribeBuff),
            TRIBE_BUFF_SILVER => OfTribeRank(static data => data.mSilverTribeBuff),
            _ => null,
        };

    /// <summary>The others of my party who are in my zone now.</summary>
    public static int CountBuffedPartyMembers() =>
        VLUIGame.Instance?.HUD?.LEFT_MENU.PartyPanel.MyPartyMemberInfo.Count(member =>
            member is { IsLogIn: true, tMemberName.Length: > 0 }
            && member.tMemberName != CUR_AVATAR.mAvatarName
            && member.tZoneNumber % ZonesPerChannel == CUR_ZONE_NUMBER
        ) ?? 0;

    private static ClientBuff Timed(int minutes, bool applies = true) => new(applies && minutes != 0, Minutes: minutes);

    private static ClientBuff Counted(int value) => new(value > 0, value);

    private static ClientBuff OfTribeStones()
    {
        var (isShown, value) = VLBuffUtil.GetStoneBuffInfo();
        return new(isShown, value);
    }

    private static ClientBuff? OfTribeRank(Func<VL_TRIBE_DATA, int[]> valuesByRank)
    {
        if (!VLTribeUtil.TRY_GET_MY_TRIBE_DATA(out var data))
            return null;
        if (AllTribeScoreSame())
            return Counted(0);

        var tribe = CUR_AVATAR.RealTribe - 1;
        var myRank = tribe is >= 0 and < Lotus.Protocol.G_TRIBE_INFO.TribeCount ? VLTribeUtil.RankOf(tribe) : 0;
        return Counted(valuesByRank(data).ElementAtOrDefault(myRank - 1));
    }

    private static bool AllTribeScoreSame() =>
        TRIBE_POINT_INFO_1 == TRIBE_POINT_INFO_2 && TRIBE_POINT_INFO_2 == TRIBE_POINT_INFO_3;
}
