using Lotus.Realm.Saves;

namespace Lotus.Realm.Features;

// At the end of each ranking period the realm pays by mail what the ranking dialog's reward pop-up lists: a chest to
// each character by its place in the ranking of all tribes and in the arena's, and silver and gold to the masters of
// the three best guilds. The realm's renowned fighters hold places but are paid nothing. The last period paid for is
// saved in the same transaction as the mails, so that no period is paid twice, across a restart either.
internal sealed partial class Rankings
{
    private const string Sender = "Realm Rankings";
    private const string ArenaSender = "Arena Rankings";
    private const string PaidRecord = "rankings.paid";
    private const int PlayerKind = 1;
    private const int GuildKind = 2;
    private const int ArenaKind = 3;
    private const int ArenaContent = 15;
    private const int DefaultArenaMargin = 3;

    private readonly int[] paid = [int.MinValue];

    public override void EachSecond() => PayEndedPeriod();

    /// <summary>The period that is running now, counted from 1970 in periods of the realm's timetable.</summary>
    private int Period => (int)(World.UnixNow / Math.Max(1, (long)World.Events.RankingPeriod));

    private void PayEndedPeriod()
    {
        int ended = Period - 1;
        if (paid[0] == int.MinValue && !RecordImage.TryRestore(World.Saves, PaidRecord, paid))
        {
            // A new realm pays from the end of the period in which it first ran.
            paid[0] = ended;
            RecordImage.Keep(World.Saves, PaidRecord, paid);
        }
        if (paid[0] >= ended)
            return;

        // However many periods a stopped realm missed, the rankings of today are paid once.
        paid[0] = ended;
        RecordImage.Keep(World.Saves, PaidRecord, paid);
        PayPlaces(Best(AllTribes), PlayerKind, Sender, RankRewards.PlayerChest);
        PayPlaces(ShownArenaRows(), ArenaKind, ArenaSender, RankRewards.ArenaChest);
        PayGuilds();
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
