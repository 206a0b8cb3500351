/*
 * Checks how reports about objects already in the world change my actor, my character and the
 * shared data behind them. Tests send a report through the game's R_ methods or the messenger and
 * compare the state before and after, often with the same report about another player to show that
 * mine stays untouched. Much of my state is held twice, on the actor in the scene and in Avatar,
 * and the guild and party tests make sure that the copies agree.
 */
using Lotus.Client.Actors;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Tables;
using Lotus.Client.World;
using Lotus.Engine.Timing;
using Lotus.Protocol;
using static Lotus.Client.Core.VLDT.ActorType;

namespace Lotus.Client.Tests.World;

public sealed class ObjectStateTests : GameTest
{
    [Fact]
    public void AnIndexOutsideItsTableIsIgnored()
    {
        var refreshes = Hear(VLMsgID.UI_TRIBE_MASTER_VOTE_INFO_REFRESH, 0);
        // One index before the start of the tables and one past their end. Each call must neither
        // throw nor leave a trace.
        foreach (var index in new[] { -1, 50 })
        {
            Game.R_OBJECT_SKILL_BUFF_INFO(PLAYER, Me, Me, index, 1, 1);
            Game.R_OBJECT_EQUIP_INFO(PLAYER, Me, Me, index, default);
            GuildWork(8, Me, Guild(), member: index);
            VLMessenger<int, int, int>.Broadcast(VLMsgID.R_TRIBE_INFO, 10, 1, index);
            VLMessenger<int, int, int>.Broadcast(VLMsgID.R_TRIBE_INFO, 10, index, 0);
            VLMessenger<int, int, int>.Broadcast(VLMsgID.UI_TRIBE_SUBMASTER_FIRE, 11, 1, index);
        }

        // The guild record carries a name, so an empty one here shows that joining under a bad
        // member index was dropped as a whole.
        Assert.Equal("", Avatar.mGuildName);
        Assert.Empty(refreshes);
    }

    [Fact]
    public void MyDeathIsHandledOnceAndNamesTheKiller()
    {
        AddPlayer(2, x: 2);
        // Damage of 99 against a life of 100 starts the battle state but is not deadly, so no
        // killer is recorded yet. The next hit, of 100, is.
        Game.R_HIT_INFO(1, PLAYER, Me, Me, PLAYER, 2, 2, 0, FullLife - 1);
        Assert.True(Game.MyPlayer.IsBattleState);
        Assert.NotEqual(NameOf(2), VL_GLOBAL_DATA.KILLER.AvatarName);

        Game.R_HIT_INFO(1, PLAYER, Me, Me, PLAYER, 2, 2, 0, FullLife);
        Assert.Equal(NameOf(2), VL_GLOBAL_DATA.KILLER.AvatarName);

        Game.TurnAutoHuntMode(true);
        SetLife(PLAYER, Me, 0);
        Assert.False(Game.IsAutoHuntMode);

        // The hunt serves as a probe: dying switches it off, so if it is still on after the second
        // report of zero life, the death was not handled again.
        Game.TurnAutoHuntMode(true);
        SetLife(PLAYER, Me, 0);
        Assert.True(Game.IsAutoHuntMode);
    }

    [Fact]
    public void AHitCancelsMyTradeButAMissDoesNot()
    {
        AddMonster(5, x: 2);
        // Sets up the trade, with 8 and 9 as the partner's numbers and 6 as its state.
        VL_GLOBAL_DATA.SetCommunicationTargetInfo(8, 9);
        Game.MyPlayer.AvatarInfo.mCommunityObjectInfo[0] = 6;

        // The first argument tells a miss, 0, from a hit, 1. Neither does any damage here, so only
        // that argument can make the difference.
        Game.R_HIT_INFO(0, PLAYER, Me, Me, MONSTER, 5, 5, 0, 0);
        Assert.Equal(("", false), (Waits, Game.MyPlayer.IsBattleState));

        Game.R_HIT_INFO(1, PLAYER, Me, Me, MONSTER, 5, 5, 0, 0);
        // Sixteen bytes hold four numbers. The first is left aside; the others are 7 and the
        // partner's pair from above.
        Assert.Equal([7, 8, 9], ReadNumbers(16)[1..]);
    }

    [Fact]
    public void OnlyMyOwnLevelChangesMyCharacter()
    {
        Avatar.mExperience = 50;
        AddPlayer(2, x: 2);
        Game.R_OBJECT_LEVEL_INFO(PLAYER, 2, 2, 11);
        Assert.Equal((10, 50), (Avatar.mLevel, Avatar.mExperience));

        // A rise starts the new level with no experience, so the 50 from before is gone.
        Game.R_OBJECT_LEVEL_INFO(PLAYER, Me, Me, 11);
        Assert.Equal((11, 0), (Avatar.mLevel, Avatar.mExperience));

        Game.R_OBJECT_LEVEL_INFO(PLAYER, Me, Me, 10);
        // On a fall, the experience is set to the first range value of the level lost, 11, and not
        // to one of level 10.
        Assert.True(VLLevelDataTable.TRY_GET_LEVEL_DATA(11, out var lost));
        Assert.Equal((10, lost.mRangeInfo[0]), (Avatar.mLevel, Avatar.mExperience));
    }

    [Fact]
    public void MyActorAndMyCharacterGoThroughAGuildTogether()
    {
        var guild = Guild();
        GuildWork(8, Me, guild, member: 3);
        AssertMembership("Cranes", mark: 4, role: 2);
        // The time of entry is the 77 that GuildWork sends along with each report.
        Assert.Equal(("Cranes", 77), (VL_GLOBAL_DATA.G_GUILD_INFO.mGuildName, Avatar.mGuildEnterTime));

        GuildWork(42, Me, guild);
        AssertMembership("Cranes", mark: 4, role: 1);
        GuildWork(41, Me, guild);
        // Only the role may change here, to 3: the name and mark of the other guild in the record
        // must not be taken over.
        GuildWork(44, Me, new G_GUILD_INFO { mGuildName = "Rivals", mMarkSort = 9 });
        AssertMembership("Cranes", mark: 4, role: 3);

        guild.mMarkSort = 5;
        GuildWork(11, Me, guild);
        AddPlayer(2, x: 2);
        // Another member's leaving must not touch my membership. By the check below, the mark is
        // the new 5 and my role is 2 again.
        GuildWork(14, 2, guild);
        AssertMembership("Cranes", mark: 5, role: 2);

        GuildWork(14, Me, guild);
        AssertMembership("", mark: 0, role: 0);
        // The farewell still names the guild, although the name has been cleared from both copies
        // by then.
        AssertShown(10313, "Cranes");
    }

    [Fact]
    public void APartyIsKeptForMeAndOnlyNamedForOthers()
    {
        var other = AddPlayer(2, x: 2);
        Game.R_OBJECT_PARTY_INFO(1, Me, Me, new G_PARTY_INFO { mPartyName = "Mine" });
        Game.R_OBJECT_PARTY_INFO(6, 2, 2, new G_PARTY_INFO { mPartyName = "Theirs" });
        // Nobody with the number 99 is in the world, so this report must change nothing.
        Game.R_OBJECT_PARTY_INFO(8, 99, 99, new G_PARTY_INFO());
        Assert.Equal(["Mine", "Mine", "Theirs"], Names());

        // The record still holds the name; the kind of report, 8, is what has to clear it, in
        // Avatar and in the shared party alike.
        Game.R_OBJECT_PARTY_INFO(8, Me, Me, new G_PARTY_INFO { mPartyName = "Mine" });
        Assert.Equal(["", "", "Theirs"], Names());

        string[] Names() => [Avatar.mPartyName, VL_GLOBAL_DATA.G_PARTY_INFO.mPartyName, other.AvatarInfo.mPartyName];
    }

    [Fact]
    public void AnInventoryChangeIsAnnouncedAsADifference()
    {
        List<int> changes = [];
        Listen(
            VLMsgID.UI_R_INVENTORY_INFO,
            new VLRefCallback1<int, int, int, ITEM_FACTOR>((_, _, change, ref _) => changes.Add(change))
        );
        (Avatar.mInventorySilverMoney, Avatar.mInventoryInfo[4].mDuplication) = (1000, 5);

        // Silver goes from 1000 to 1500, announced as 500. The next call takes slot 4 from 5 to 3,
        // announced as -2, and the one at 300 announces no change.
        Game.R_INVENTORY_INFO_UI(0, 8, new ITEM_FACTOR { mDuplication = 1500 });
        Game.R_INVENTORY_INFO_UI(4, 9, new ITEM_FACTOR { mDuplication = 3 });
        Game.R_INVENTORY_INFO_UI(300, 10, default);

        Assert.Equal([500, -2], changes);
        AssertShown(10388);
    }

    [Fact]
    public void OnlyMailThatICanCollectRaisesTheMark()
    {
        // Each entry spoils one thing in a mail that could otherwise be collected. The last makes
        // it run out a minute before it was sent.
        Action<MAILBOX_FACTOR>[] flaws =
        [
            mail => mail.mSender = "",
            mail => mail.mReceiver = "Somebody",
            mail => mail.mItemIndex = -5,
            mail => mail.mItemDuplication = 0,
            mail => mail.mLimitTime = -60,
        ];
        Assert.All(flaws, flaw => Assert.Equal(0, MarkAfter(flaw)));
        // The same mail without a flaw raises the mark, which shows that the zeros above come from
        // the flaws and not from a mail that would never count.
        Assert.Equal(1000, MarkAfter(_ => { }));

        static int MarkAfter(Action<MAILBOX_FACTOR> change)
        {
            // The sending time comes from the engine's clock, so that the limit of 60 seconds is
            // still open when the mail is judged.
            var now = (int)new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();
            MAILBOX_FACTOR[] mails =
            [
                new()
                {
                    mSender = "Post",
                    mItemDuplication = 9,
                    mSendTime = now,
                    mLimitTime = 60,
                },
            ];
            // Reaches the mail in the array only because MAILBOX_FACTOR is a reference type.
            change(mails[0]);
            VLRefMessenger1<int, MAILBOX_FACTOR[]>.Broadcast(VLMsgID.R_GET_MAILBOX_INFO_OK, 0, ref mails);
            return VL_GLOBAL_DATA.MailCount;
        }
    }

    /// <summary>
    /// Puts me at place 3 with role 2, so reports of my joining have to pass 3 as the member.
    /// </summary>
    private static G_GUILD_INFO Guild()
    {
        var guild = new G_GUILD_INFO
        {
            mGuildName = "Cranes",
            mMarkSort = 4,
            mMarkColor = 1,
        };
        (guild.mMemberName[3], guild.mMemberRole[3]) = (NameOf(Me), 2);
        return guild;
    }

    private static void GuildWork(int work, int player, G_GUILD_INFO guild, int member = 0) =>
        Game.R_OBJECT_GUILD_INFO(work, player, player, member, 0, 0, "", tAvatarGuildEnterTime: 77, 0, guild);

    /// <summary>
    /// Holds the actor's copy and the character's copy against the same values, so a change that
    /// reaches only one of them fails.
    /// </summary>
    private static void AssertMembership(string name, int mark, int role)
    {
        var actor = Game.MyPlayer.AvatarInfo;
        Assert.Equal((name, mark, role), (actor.mGuildName, actor.mGuildMarkSort, actor.mGuildMemberRole));
        Assert.Equal((name, mark, role), (Avatar.mGuildName, Avatar.mGuildMarkSort, Avatar.mGuildMemberRole));
    }
}
