/*
 * Turns news messages into banners on the screen, and for some into a toast or a broadcast to the
 * UI. A typical handler checks the table rows, picks a banner number and hands its texts to
 * Announce, which shows them on the current scene by way of AnnounceOn. Raids on structures share
 * AnnounceRaid, and both ends of a gold sale share ChangeGoldSale. The number and name holders are
 * static and used again by the next announcement, so a text taken from one must not be kept for
 * later.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.World;

// News that is announced to the player. If a table lacks a row that it names, nothing is shown.
public sealed partial class VLGame
{
    private const int StructureDestroyed = 3;
    /// <summary>
    /// Also the least number of points that is announced, since fewer make a streak of 0.
    /// </summary>
    private const int PointsPerKillStreak = 10;

    // Given each number and name that news puts in, in turn, so that an announcement makes no string of them.
    private static readonly AnnouncedNumber FirstNumber = new(),
        SecondNumber = new();
    /// <summary>
    /// There are two because AnnounceRaid puts in a guild and an avatar at once. Using one holder
    /// for both would let the second name overwrite the first.
    /// </summary>
    private static readonly AnnouncedText FirstName = new(),
        SecondName = new();

    public void R_NEWS_INFO_GetPetComPoseItem(string avatarName, ITEM_FACTOR itemFactor)
    {
        // Only the presence of the row is tested; the name comes from the item itself.
        if (VLItemDataTable.TRY_GET_ITEM_DATA(itemFactor.mIndex, out _))
            Announce(Banner.PetRaised, RichText.Literal(avatarName), itemFactor.GetItemName());
    }

    public void R_NEWS_INFO_EnhanceAppeal(string avatarName, ITEM_FACTOR itemFactor)
    {
        if (VLItemDataTable.TRY_GET_ITEM_DATA(itemFactor.mIndex, out var item))
            Announce(
                Banner.ItemEnhanced,
                RichText.Literal(avatarName),
                VLStringTable.Get(item.mNameID),
                FirstNumber.Of(itemFactor.mImprove)
            );
    }

    public void R_NEWS_INFO_GetItemGrade4(string avatarName, ITEM_FACTOR itemFactor)
    {
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(itemFactor.mIndex, out var item))
            return;

        // A leading "#" is taken off, so "#FF8000" is put in as "FF8000".
        var color = VLItemUtil.GetItemGradeBorderColor(item).ToString().TrimStart('#');
        Announce(Banner.EliteItemFound, RichText.Literal(avatarName), itemFactor.GetItemName(), color);
    }

    public void R_NEWS_INFO_CharRanking(int tSort, int rank, string avatarName, ITEM_FACTOR itemFactor)
    {
        // Other sorts are dropped here, so the choice of banner below can take anything but 1 to
        // be 2.
        if (tSort is not (1 or 2) || !VLItemDataTable.TRY_GET_ITEM_DATA(itemFactor.mIndex, out _))
            return;

        var banner = tSort == 1 ? Banner.RankReward : Banner.SecondRankReward;
        Announce(
            banner,
            FirstNumber.Of(rank),
            RichText.Literal(avatarName),
            itemFactor.GetItemName(),
            SecondNumber.Of(itemFactor.mDuplication)
        );
    }

    public void R_NEWS_INFO_ITEM_COLLECTION_ALL_CLEAR(string avatarName)
    {
        if (avatarName != "")
            Announce(Banner.CollectionsCompleted, RichText.Literal(avatarName));
    }

    public void R_NEWS_INFO_GuardTowerState(
        int tribe_1,
        int tribe_2,
        string tGuildName,
        string tAvatarName,
        int tZoneNumber,
        int tDamageSort,
        int tMonsterIndex
    )
    {
        // Any damage sort other than StructureDestroyed is told as an attack.
        var banner = tDamageSort == StructureDestroyed ? Banner.GuardTowerFallen : Banner.GuardTowerAttacked;
        AnnounceRaid(banner, tribe_1, tGuildName, tAvatarName, tZoneNumber, tMonsterIndex);
    }

    /// <summary>
    /// The last two parameters come in the opposite order to those of R_NEWS_INFO_GuardTowerState.
    /// Both are int, so the compiler would not notice a swap.
    /// </summary>
    public void R_NEWS_INFO_TribeStone_State(
        int tribe_1,
        int tribe_2,
        string tGuildName,
        string tAvatarName,
        int tZoneNumber,
        int tMonsterIndex,
        int tDamageSort
    )
    {
        var banner = tDamageSort == StructureDestroyed ? Banner.TribeStoneShattered : Banner.TribeStoneAttacked;
        AnnounceRaid(banner, tribe_1, tGuildName, tAvatarName, tZoneNumber, tMonsterIndex);
    }

    public void R_NEWS_INFO_GuildRanking(int rank, int tribe, string guildName, int goldMoney, int silverMoney) =>
        Announce(
            Banner.GuildRankReward,
            FirstNumber.Of(rank),
            RichText.Literal(guildName),
            SecondNumber.Of(silverMoney, inThousands: true)
        );

    public void R_NEWS_INFO_StartGoldSale(int goldDiscount, int startTime, int endTime) =>
        ChangeGoldSale(Banner.GoldSaleBegins, goldDiscount, startTime, endTime);

    /// <summary>
    /// An ended sale has no period, so both times are stored as 0.
    /// </summary>
    public void R_NEWS_INFO_EndGoldSale(int goldDiscount) => ChangeGoldSale(Banner.GoldSaleEnds, goldDiscount, 0, 0);

    public void R_NEWS_INFO_FOR_SERVER_EVENT(int tEventValue)
    {
        // Stored before the broadcast below, so that whoever refreshes the buffs on it finds the
        // new value. The broadcast goes out at the end of an event as well as at its start.
        VL_GLOBAL_DATA.SetSelectedServerEventExperince(tEventValue);
        if (tEventValue < 1)
            Announce(Banner.ExperienceEventEnds);
        else
            Announce(Banner.ExperienceEventBegins, FirstNumber.Of(tEventValue));
        VLMessenger.Broadcast(VLMsgID.UPDATE_CLIENT_BUFFS);
    }

    public void R_NEWS_INFO_JackpotInfo(
        int tribe_1,
        int tribe_2,
        string guildName,
        string avatarName,
        int jackpotItemIndex,
        int jackpotItemNum
    )
    {
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(jackpotItemIndex, out var item))
        {
            Debug.LogErrorFormat("##### [mIndex:[{0}]]-아이템 데이터가 잘못되었습니다.", jackpotItemIndex);
            return;
        }

        // My own jackpot goes to the UI as a broadcast, and anyone else's becomes a banner. The
        // broadcast takes a string, so its name is coloured by InTribeColor and not by a shared
        // holder.
        if (avatarName == MyCharacter.mAvatarName)
            VLMessenger<string, int, int>.Broadcast(
                VLMsgID.UI_R_JACKPOT_INFO,
                InTribeColor(tribe_1, avatarName),
                jackpotItemIndex,
                jackpotItemNum
            );
        else
            Announce(
                Banner.Jackpot,
                FirstName.InTribeColor(tribe_1, RichText.Literal(avatarName)),
                VLStringTable.Get(item.mNameID),
                FirstNumber.Of(jackpotItemNum)
            );
    }

    public void R_NEWS_INFO_JackpotResult() => Tell.Toast(Text.JackpotMissed);

    public void R_NEWS_INFO_TribeWar_10TimesKillInfo(int tribe, string guildName, string avatarName, int point)
    {
        // Whole tens only: 9 points give 0 and are not announced, 10 give 1, and 37 give 3.
        var streak = point / PointsPerKillStreak;
        if (streak < 1)
            return;

        // The streak banners are numbered in a row. A streak of 1 takes FirstKillStreak, 3 takes
        // the one two further on, and long streaks stay at LastKillStreak.
        var banner = Math.Min(Banner.FirstKillStreak + streak - 1, Banner.LastKillStreak);
        Announce(banner, RichText.Literal(avatarName), FirstNumber.Of(point));
    }

    public void R_NEWS_INFO_FieldBossAlarm(int zoneNumber, int monsterIndex, bool isSpawnOrKilled)
    {
        // Both rows are required even for a defeat, although that banner does not name the zone.
        if (
            !VLZoneDataTable.TRY_GET_ZONE_DATA(zoneNumber, out _)
            || !VLMonsterDataTable.TRY_GET_MONSTER_DATA(monsterIndex, out var boss)
        )
            return;

        // True means that the boss has appeared, false that it was defeated.
        if (isSpawnOrKilled)
            Announce(Banner.FieldBossAppears, VLZoneUtil.GetMapName(zoneNumber), VLMonsterUtil.GetMonsterName(boss));
        else
            Announce(Banner.FieldBossDefeated, VLMonsterUtil.GetMonsterName(boss));
    }

    public void R_NEWS_INFO_FieldBobusangAlarm(int zoneNumber)
    {
        // Shown on GameUI and not on the current scene, so without a GameUI nothing appears.
        if (VLZoneDataTable.TRY_GET_ZONE_DATA(zoneNumber, out _))
            AnnounceOn(GameUI, Banner.PeddlerAppears);
    }

    public void R_BOSS_DAMAGE_INFO(int tSort, int tTotalDamage)
    {
        if (tSort == 1)
            Announce(Banner.BossDamage, FirstNumber.Of(tTotalDamage));
    }

    private static string InTribeColor(int tribe, string name) =>
        VLTribeUtil.GetTribeColorWithName(tribe, RichText.Literal(name));

    /// <summary>
    /// Looks up the current scene at each call. The order of the texts must match the places in the
    /// banner's message.
    /// </summary>
    private static void Announce(int banner, params ReadOnlySpan<object?> texts) =>
        AnnounceOn(VLUIScene.Current, banner, texts);

    private static void AnnounceOn(VLUIScene? scene, int banner, params ReadOnlySpan<object?> texts)
    {
        // The scene may be null, as between two scenes; the news is then lost, not kept for later.
        if (VLBroadcastMsgTable.TRY_GET_BROADCAST_MESSAGE_DATA(banner, out var row))
            scene?.ShowBroadcastMsg(row, texts);
    }

    /// <summary>Only the tribe in whose land the structure stands is told.</summary>
    private static void AnnounceRaid(
        int banner,
        int tribe,
        string guild,
        string avatar,
        int zoneNumber,
        int monsterIndex
    )
    {
        // Who is told depends on the tribe of the zone, not on the tribe parameter, which only
        // colours the names below. The zone must be looked up first, because the second test reads
        // it.
        if (
            !VLZoneDataTable.TRY_GET_ZONE_DATA(zoneNumber, out var zone)
            || zone.mTribeType != MyCharacter.mTribe[0]
            || !VLMonsterDataTable.TRY_GET_MONSTER_DATA(monsterIndex, out var structure)
        )
            return;

        Announce(
            banner,
            VLZoneUtil.GetMapName(zoneNumber),
            VLMonsterUtil.GetMonsterName(structure),
            FirstName.InTribeColor(tribe, RichText.Literal(guild == "" ? VLTribeUtil.GetTribeName(tribe) : guild)),
            SecondName.InTribeColor(tribe, RichText.Literal(avatar))
        );
    }

    private static void ChangeGoldSale(int banner, int goldDiscount, int startTime, int endTime)
    {
        // The new terms are stored before the broadcast, so that its listeners read them and not
        // the old ones.
        VL_GLOBAL_DATA.SetInstShopInfo(goldDiscount, startTime, endTime);
        Announce(banner);
        VLMessenger.Broadcast(VLMsgID.UI_GOLD_DISCOUNT_CHANGE);
    }
}
