/*
 * Plays one tribe battle to its end and checks where the winner's reward lands, with the loser
 * beside him as the control. The wars move on only through Advance: two calls bring the battle to
 * its start, a third ends it and pays out. The reward goes to the mailbox first, to the bag if no
 * mail slot is free, and is lost if neither has room.
 */
using Lotus.Protocol;
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

public sealed class WarRewardsTests : RealmTest
{
    private const int VeteransBattle = 53;
    private const int GoldWhetstone = 141;

    public enum Room
    {
        Mailbox,
        BagOnly,
        None,
    }

    /// <summary>
    /// Sums over the stacks, so it does not matter whether a reward joins an old stack or opens a
    /// new one.
    /// </summary>
    private static int Held(Player player, int item) =>
        player.Avatar.mInventoryInfo.Where(held => held.mIndex == item).Sum(held => held.mDuplication);

    private static MAILBOX_FACTOR[] Rewards(Player player) =>
        [.. player.Account.Member.mMailboxInfo.Where(mail => mail.mTitle == "Tribe battle reward")];

    [Theory]
    [InlineData(Room.Mailbox)]
    [InlineData(Room.BagOnly)]
    [InlineData(Room.None)]
    public void The_victors_on_the_field_get_their_battles_listed_reward_once_and_the_others_nothing(Room room)
    {
        var wars = World.Get<Wars>();
        wars.Advance();
        wars.Advance();
        Visit veteran = Move(Play("veteran"), sort: 1, zone: 0);
        Visit rival = Play("Lan", tribe: 2);
        // The rival's level is raised before the move, which is asserted to reach the field below.
        PlayerOf(rival).Avatar.mLevel = 150;
        rival = Move(rival, sort: 1, zone: 0);
        Assert.Equal((VeteransBattle, VeteransBattle), (veteran.Zone, rival.Zone));
        var (victor, loser) = (PlayerOf(veteran), PlayerOf(rival));
        int inBag = Held(victor, GoldWhetstone);
        // A mail slot with an empty sender counts as free, so naming a sender in each one fills
        // the mailbox.
        if (room != Room.Mailbox)
            foreach (var mail in victor.Account.Member.mMailboxInfo.Where(mail => mail.mSender.Length == 0))
                mail.mSender = "Someone";
        // Overwrites the whole bag, including any whetstones already there, which is why the case
        // without room expects 0 and not the earlier count.
        if (room == Room.None)
            Array.Fill(
                victor.Avatar.mInventoryInfo,
                new ITEM_FACTOR { mIndex = ItemIds.HomeScroll, mDuplication = 999_999 }
            );

        // Gives the victor's tribe points just before the battle ends. The first index is the
        // battle, the second the tribe less one.
        World.State.mZone049TypePoint[2, victor.Tribe - 1] = 5;
        wars.Advance();

        Assert.Equal(victor.Tribe, World.State.mZone049TypeWinTribe[2]);
        var expected = room switch
        {
            Room.Mailbox => (Mails: 1, Bag: inBag),
            Room.BagOnly => (Mails: 0, Bag: inBag + 2),
            _ => (Mails: 0, Bag: 0),
        };
        Assert.Equal(expected, (Rewards(victor).Length, Held(victor, GoldWhetstone)));
        if (room == Room.Mailbox)
            Assert.Equal((GoldWhetstone, 2), (Rewards(victor)[0].Item.mIndex, Rewards(victor)[0].Item.mDuplication));
        Assert.Equal((0, 0), (Rewards(loser).Length, Held(loser, GoldWhetstone)));

        // A battle that ends without a winner rewards no one.
        wars.Advance();
        // These three steps call, start and end a second battle, with no points given to anyone.
        // Unchanged counts also show that the first reward is not paid twice.
        wars.Advance();
        wars.Advance();
        Assert.Equal(expected, (Rewards(victor).Length, Held(victor, GoldWhetstone)));
    }

    private Player PlayerOf(Visit visit) => World.Players.Single(player => player.UniqueNumber == visit.UniqueNumber);
}
