using Lotus.Realm.Saves;

namespace Lotus.Realm.Features;

// At the end of each ranking period the realm pays by mail what the ranking dialog's reward pop-up lists: a chest to
// each character by its place in the ranking of all tribes and in the arena's, and silver and gold to the masters of
// the three best guilds. The realm's renowned fighters hold places but are paid nothing. The time at which the last
// period paid for ended is saved in the same transaction as the mails, so that no period is paid twice, across a
// restart either, and periods made longer or shorter since are each paid at their own end.
internal sealed partial class Rankings
{
    private const string Sender = "Realm Rankings";
    private const string ArenaSender = "Arena Rankings";
    private const string PaidRecord = "rankings.paid_until";

    /// <summary>What an older realm kept: the number of the last period paid for, counted in periods from 1970.</summary>
    private const string PaidPeriodRecord = "rankings.paid";
    private const int PlayerKind = 1;
    private const int GuildKind = 2;
    private const int ArenaKind = 3;
    private const int ArenaContent = 15;
    private const int DefaultArenaMargin = 3;

    /// <summary>When the last period paid for ended, in seconds from 1970; int.MinValue until it is known.</summary>
    private readonly int[] paidUntil = [int.MinValue];

    public override void EachSecond() => PayEndedPeriod();

    /// <summary>When the last period to have ended did, in seconds from 1970, periods being counted from then.</summary>
    private int LastPeriodEnd
    {
        get
        {
            long length = Math.Max(1, (long)World.Events.RankingPeriod);
            return (int)(World.UnixNow / length * length);
        }
    }

    private void PayEndedPeriod()
    {
        int ended = LastPeriodEnd;
        if (paidUntil[0] == int.MinValue && !RecordImage.TryRestore(World.Saves, PaidRecord, paidUntil))
        {
            // A new realm pays from the end of the period in which it first ran.
            paidUntil[0] = PaidByAnOlderRealm(ended) ?? ended;
            RecordImage.Keep(World.Saves, PaidRecord, paidUntil);
        }
        if (paidUntil[0] >= ended)
            return;

        // However many periods a stopped realm missed, the rankings of today are paid once.
        paidUntil[0] = ended;
        RecordImage.Keep(World.Saves, PaidRecord, paidUntil);
        PayPlaces(Best(AllTribes), PlayerKind, Sender, RankRewards.PlayerChest);
        PayPlaces(ShownArenaRows(), ArenaKind, ArenaSender, RankRewards.ArenaChest);
        PayGuilds();
    }

    /// <summary>
    /// The end of the period that an older realm's saves say was paid for, read with today's length of a period. An
    /// end still to come was counted in shorter periods: then the one that has just ended counts as paid.
    /// </summary>
    private int? PaidByAnOlderRealm(int ended)
    {
        int[] period = [0];
        if (!RecordImage.TryRestore(World.Saves, PaidPeriodRecord, period))
            return null;

        long length = Math.Max(1, (long)World.Events.RankingPeriod);
        return (int)Math.Min((period[0] + 1L) * length, ended);
    }

    private void PayPlaces(IEnumerable<RANK_AVATAR_INFO_FACTOR> rows, int kind, string sender, Func<int, int> chestOf)
    {
        int place = 0;
        foreach (RANK_AVATAR_INFO_FACTOR row in rows)
        {
            Pay(row.mAvatarName, sender, Title(place, kind), chestOf(place), 1);
            place++;
        }
    }

    /// <summary>As the arena's tab shows them: of the rows sent, those above the arena's level.</summary>
    private IEnumerable<RANK_AVATAR_INFO_FACTOR> ShownArenaRows()
    {
        if (Data["content_active_info"].Find(ArenaContent) is not { } arena || arena.Word("active") != "true")
            return [];

        int margin = arena.List("params_1") is [var given, ..] ? given : DefaultArenaMargin;
        int level = Data["level_limit_info"].Rows.First(row => row["world"] == World.Number)["max_level"] - margin;
        return ArenaRows().Take(G_RANK_INFO.AvatarRows).Where(row => row.mLevel > level);
    }

    private void PayGuilds()
    {
        if (
            Data["content_active_info"].Find(RankRewards.GuildContent) is not { } rewards
            || rewards.Word("active") != "true"
        )
            return;

        int[] silver = rewards.List("params_1");
        int[] gold = rewards.List("params_2");
        int place = 0;
        foreach (RANK_GUILD_INFO_FACTOR guild in GuildRows().Take(Math.Max(silver.Length, gold.Length)))
        {
            string title = Title(place, GuildKind);
            Pay(guild.mMaster, Sender, title, ItemIds.Silver, silver.ElementAtOrDefault(place));
            Pay(guild.mMaster, Sender, title, Mailbox.Gold, gold.ElementAtOrDefault(place));
            place++;
        }
    }

    /// <summary>Mails a reward to a character of the realm's saves; a renowned or scripted name gets nothing.</summary>
    private void Pay(string name, string sender, string title, int item, int count)
    {
        if (count <= 0 || FindRenowned(name) is not null || World.Accounts.FindCharacter(name) is not { } character)
            return;

        var reward = new ITEM_FACTOR { mIndex = item, mDuplication = count };
        if (!World.Get<Mailbox>().Post(character.Account, sender, title, character.Avatar.mAvatarName, reward))
            World.Log.LogInformation("{Name}'s mailbox is full: the ranking reward {Title} is not paid.", name, title);
    }

    /// <summary>The client names every mail titled so a ranking reward.</summary>
    private static string Title(int place, int kind) => $"RANK_{place + 1:000}_REWARD_{kind}";
}
