/*
 * Fills an empty realm with guilds and acts for the masters and applicants who have no client.
 * Load calls Seed when the saves hold no guild. Whether a guild is scripted is not stored: it
 * follows from its master's name having no character in any account. ExpectApplicant starts a
 * timer that ends in AddApplicant, while AnswerForMaster settles an application to a scripted
 * master. Both work from names and look the guild up again, since it may have changed or gone in
 * the meantime.
 */
using System.Globalization;

namespace Lotus.Realm.Features;

/// <summary>
/// The guilds that the realm starts with, led by scripted masters who answer applications at once, and the
/// Veteran's own guild. A guild led by a player gets a scripted applicant whenever none waits.
/// </summary>
internal sealed partial class Guilds
{
    private const int NoTribe = 0;

    /// <summary>The place of the score that the rankings show.</summary>
    private const int ScoreShown = 2;

    /// <summary>
    /// The names are tried in this order, and one that is already a member or waiting is passed
    /// over. Once all five belong to a guild, no further applicant comes to it.
    /// </summary>
    private static readonly string[] Applicants = ["Hua Ling", "Wandering Mo", "Tao Jin", "Little Sparrow", "Qiu Ran"];

    /// <summary>
    /// Mates are parted by "|", and each is name:level:role:call name. "Bai Lun:140:2:Blade" is a
    /// level 140 sub-master called Blade, and "Chen Yu:121:3:" a plain member without a call name.
    /// The last colon must stay, because Seed reads the fourth part. Colours are three groups of
    /// decimal digits, as IsColor checks them; a leading zero, as in 062_134_201, changes nothing
    /// in C#.
    /// </summary>
    private static readonly SeedGuild[] Seeds =
    [
        new(
            "Cranewing",
            Tribe: 1,
            Grade: 3,
            Mark: 7,
            Color: 201_164_092,
            Veteran.CharacterName,
            "Bai Lun:140:2:Blade|Chen Yu:121:3:|Du Mei:98:3:Swift|Fang Rui:77:3:|Guo Tian:65:3:",
            Notice: "Raids on Friday night. Bring tickets!",
            Gold: 120_000,
            Silver: 35_000_000,
            Score: 48_250
        ),
        new(
            "Pinewind",
            1,
            2,
            3,
            062_134_201,
            "Kang Wei",
            "Lu Shan:88:2:|Mo Yan:70:3:|Ning Xue:54:3:|Pan Hao:41:3:",
            Score: 21_400
        ),
        new("Reedsong", 1, 1, 12, 151_163_166, "Lin Qiao", "Ren Bo:36:3:|Su Lan:33:3:", Score: 3_150),
        new(
            "Fullmoon",
            1,
            1,
            19,
            239_230_210,
            "Wen Ji",
            "Xu A:40:3:|Xu B:40:3:|Yan C:41:3:|Yao D:42:3:|Ye E:43:3:|Yu F:44:3:|Zhao G:45:3:|Zhou H:46:3:|Zou I:47:3:",
            Score: 9_800
        ),
        new("Lanternfire", 2, 2, 5, 200_069_047, "Shi Hong", "Tang Li:60:2:|Wu Ping:52:3:", Score: 30_600),
        new("Nightheron", 2, 1, 21, 124_110_190, "Han Yue", "Jia Nan:35:3:", Score: 4_700),
        new("Jadetide", 3, 2, 14, 047_148_121, "Qin Lu", "Ma Xi:58:2:|Zeng Bo:47:3:", Score: 26_900),
        new("Stonedrum", 3, 1, 9, 151_100_060, "Cao Shu", "Dong Yi:31:3:", Score: 2_250),
    ];

    /// <summary>
    /// Names of the guilds whose applicant timer is running, so that a guild has one timer at most
    /// however often its members enter.
    /// </summary>
    private readonly HashSet<string> awaitingApplicant = new(StringComparer.Ordinal);

    private void Seed()
    {
        foreach (SeedGuild seed in Seeds)
        {
            G_AVATAR_INFO? master = World.Accounts.FindCharacter(seed.Master)?.Avatar;
            // A seed whose master is an existing character is skipped if that character already
            // has a guild or is of another tribe. With no such character the master is scripted
            // and the guild is always founded.
            if (master is not null && (master.mGuildName.Length > 0 || master.RealTribe != seed.Tribe))
                continue;

            var guild = new G_GUILD_INFO
            {
                mGuildName = seed.Name,
                mMarkSort = seed.Mark,
                mMarkColor = seed.Color,
                mTribe = seed.Tribe,
                mFoundation = World.UnixNow,
                mMaster = seed.Master,
                mGrade = seed.Grade,
                mNotice = seed.Notice,
                mGoldMoney = seed.Gold,
                mSilverMoney = seed.Silver,
            };
            guild.mScore[ScoreShown] = seed.Score;
            guilds[seed.Name] = guild;
            // A scripted master has no avatar, so only the record is filled, with a level made up
            // from the grade: grade 2 gives 90 + 2 * 10 = 110. A real character goes through the
            // other overload, which marks its avatar too.
            if (master is null)
                Enrol(guild, seed.Master, 90 + seed.Grade * 10, MasterRole);
            else
                Enrol(guild, master, MasterRole);
            foreach (string mate in seed.Mates.Split('|'))
            {
                string[] parts = mate.Split(':');
                int slot = Enrol(
                    guild,
                    parts[0],
                    int.Parse(parts[1], CultureInfo.InvariantCulture),
                    int.Parse(parts[2], CultureInfo.InvariantCulture)
                );
                guild.mMemberCallName[slot] = parts[3];
                // The master holds slot 0, so mates count from 1. Those in odd slots seem online,
                // their login being one second later than the logout that Enrol set. Those in even
                // slots left a while ago: slot 2 is 2 * 5 * 3600 seconds, or 10 hours, and slot 4
                // is 20 hours.
                if (slot % 2 == 1)
                    guild.mMemberLoginTime[slot] = World.UnixNow + 1;
                else
                    guild.mMemberLogoutTime[slot] = World.UnixNow - slot * 5 * 3600;
            }
            if (master is not null)
                AddApplicant(guild);
            // This comes last so that the head count and the saved image include the mates and the
            // applicant.
            Changed(guild);
        }
    }

    /// <summary>
    /// Asked afresh each time, so the answer follows mMaster if the mastership passes on.
    /// </summary>
    private bool IsScriptedGuild(G_GUILD_INFO guild) => World.Accounts.FindCharacter(guild.mMaster) is null;

    /// <summary>A scripted master takes anyone who still waits, while there is room.</summary>
    private void AnswerForMaster(string guildName, string applicant)
    {
        // An application withdrawn in the meantime, or a guild that is gone, is let be. In a full
        // guild the applicant is still decided on, but turned down.
        if (Find(guildName) is { } guild && Array.IndexOf(guild.mPermitNameInfo, applicant) >= 0)
            Decide(guild, applicant, accepted: guild.mPerson < MemberLimit(guild.mGrade));
    }

    /// <summary>Sends a scripted applicant after a while, unless one is already on the way.</summary>
    private void ExpectApplicant(G_GUILD_INFO guild)
    {
        // The order matters: a scripted guild returns before its name is added, since no timer
        // would ever take it out again.
        if (IsScriptedGuild(guild) || !awaitingApplicant.Add(guild.mGuildName))
            return;

        string name = guild.mGuildName;
        Time.After(
            Options.ApplicantDelay,
            () =>
            {
                // The name is released first, whatever follows, so that a later entry can start a
                // new timer even if no applicant could be added now.
                awaitingApplicant.Remove(name);
                if (Find(name) is { } still && AddApplicant(still))
                {
                    Changed(still);
                    TellMembers(still);
                }
            }
        );
    }

    private bool AddApplicant(G_GUILD_INFO guild)
    {
        int slot = Array.IndexOf(guild.mPermitNameInfo, "");
        string? name = Applicants.FirstOrDefault(name =>
            Array.IndexOf(guild.mMemberName, name) < 0 && Array.IndexOf(guild.mPermitNameInfo, name) < 0
        );
        // False means that nothing was changed: someone already waits, no slot is free, or every
        // name is used up. Past this check all slots are empty, so slot is 0 and the applicant's
        // level 42 + 0 = 42. Saving and telling the members is left to the caller.
        if (slot < 0 || name is null || guild.mPermitNameInfo.Any(waiting => waiting.Length > 0))
            return false;

        (guild.mPermitNameInfo[slot], guild.mPermitLevelInfo[slot]) = (name, 42 + slot);
        guild.mPermitTimeInfo[slot] = World.UnixNow;
        return true;
    }

    private sealed record SeedGuild(
        string Name,
        int Tribe,
        int Grade,
        int Mark,
        int Color,
        string Master,
        string Mates,
        string Notice = "",
        int Gold = 0,
        int Silver = 0,
        int Score = 0
    );
}
