namespace Lotus.Realm.Features;

/// <summary>
/// The character's battle pass: its current step counts the mission of its row, and a step done hands over the row's
/// rewards, into the bag or, without room, by mail, and opens the next step. <c>mBattlePassOrder</c> past the last
/// step means the pass is finished. <c>mBattlePassStatus</c> is 1 while the pass is active, and 2 once the premium
/// pass of the character's pass has been bought in the gold store, where it is sold as a ticket of its own.
/// </summary>
internal sealed class BattlePass(World world) : Feature(world)
{
    private const string Sender = "Battle Pass";
    private const int Active = 1;
    private const int PremiumHeld = 2;
    private const int RewardPairs = 2;

    /// <summary>The tickets of the premium passes, of pass 1 and pass 2.</summary>
    private static readonly int[] PremiumTickets = [90284, 90285];

    private enum Mission
    {
        Defeat = 1,
        ReachLevel = 2,
        Enhance = 3,
        CompleteQuests = 4,
        Own = 8,
    }

    /// <summary>The character's record has told the client where its pass stood.</summary>
    public override void OnEntered(Player player)
    {
        if (!player.IsScripted)
            Check(player, isTold: false);
    }

    public override void OnDied(Fighter victim, Fighter? killer)
    {
        if (victim is Monster && killer is Player { IsScripted: false } player)
            Count(player, Mission.Defeat);
    }

    /// <summary>Levels and items held are looked at once a second, however they came.</summary>
    public override void EachSecond()
    {
        foreach (Player player in World.Players)
        {
            if (
                !player.IsScripted
                && Step(player.Avatar) is { } step
                && IsLookedAt(step, player.Avatar.mBattlePassInfo_1[0].mBattlePassValue)
            )
                Check(player, isTold: false);
        }
    }

    public void QuestCompleted(Player player) => Check(player, isTold: false);

    public static bool IsPremiumTicket(Row item) => PremiumTickets.Contains(item.Index);

    /// <summary>Only the premium pass of the pass that the character holds, and only once.</summary>
    public static bool MayBuyPremium(Player player, Row ticket)
    {
        BATTLEPASS_INFO pass = player.Avatar.mBattlePassInfo_1[0];
        return pass.mBattlePassType == Array.IndexOf(PremiumTickets, ticket.Index) + 1
            && pass.mBattlePassStatus != PremiumHeld;
    }

    /// <summary>The premium pass has been paid for.</summary>
    public void GrantPremium(Player player)
    {
        player.Avatar.mBattlePassInfo_1[0].mBattlePassStatus = PremiumHeld;
        Check(player, isTold: true);
    }

    public void Enhanced(Player player) => Count(player, Mission.Enhance);

    /// <summary>The row of the pass's current step, or null without a pass or once it is finished.</summary>
    private Row? Step(G_AVATAR_INFO avatar)
    {
        BATTLEPASS_INFO pass = avatar.mBattlePassInfo_1[0];
        return Data["battlepass_info"]
            .Rows.FirstOrDefault(row => row["pass"] == pass.mBattlePassType && row["order"] == pass.mBattlePassOrder);
    }

    /// <summary>A level or an item can come from anywhere; a step done may be waiting for room for its rewards.</summary>
    private static bool IsLookedAt(Row step, int value) =>
        (Mission)step["mission_type"] is Mission.ReachLevel or Mission.Own or Mission.CompleteQuests
        || value >= step["target"];

    private void Count(Player player, Mission mission)
    {
        if (Step(player.Avatar) is not { } step || (Mission)step["mission_type"] != mission)
            return;

        ref BATTLEPASS_INFO pass = ref player.Avatar.mBattlePassInfo_1[0];
        pass.mBattlePassValue = Math.Min(pass.mBattlePassValue + 1, step["target"]);
        Check(player, isTold: true);
    }

    /// <summary>Finishes every step whose mission is met, and tells the client where the pass stands.</summary>
    /// <param name="isTold">Whether to tell the client even if nothing changed. Its reply ends the client's wait for
    /// an item, so it is not sent for nothing.</param>
    private void Check(Player player, bool isTold)
    {
        ref BATTLEPASS_INFO pass = ref player.Avatar.mBattlePassInfo_1[0];
        BATTLEPASS_INFO before = pass;
        while (Step(player.Avatar) is { } step)
        {
            int progress = Progress(player.Avatar, step, pass.mBattlePassValue);
            pass.mBattlePassValue = progress;
            // Without room for the rewards the step waits, done, for the next look.
            if (progress < step["target"] || !TryReward(player, step))
                break;

            (pass.mBattlePassOrder, pass.mBattlePassValue) = (pass.mBattlePassOrder + 1, 0);
        }
        if (pass.mBattlePassStatus != PremiumHeld)
            pass.mBattlePassStatus = Active;
        if (!isTold && pass.Equals(before))
            return;

        player.Send(
            Frame.Of(
                R_BATTLEPASS_INFO_1,
                pass.mBattlePassType,
                pass.mBattlePassOrder,
                pass.mBattlePassValue,
                pass.mBattlePassStatus
            )
        );
    }

    /// <summary>
    /// An item to own counts as its whole target once the bag holds one. Quests count all that the character has
    /// completed of its tribe's chain, also those done before the step was reached, as the first pass begins with the
    /// character.
    /// </summary>
    private static int Progress(G_AVATAR_INFO avatar, Row step, int counted) =>
        (Mission)step["mission_type"] switch
        {
            Mission.ReachLevel => Math.Min(avatar.mLevel, step["target"]),
            Mission.CompleteQuests => Math.Clamp(QuestsDone(avatar), 0, step["target"]),
            Mission.Own => avatar.CountOf(step["target"]) > 0 ? step["target"] : 0,
            _ => counted,
        };

    /// <summary>The chain's step that the character holds, less the one it has accepted and not yet completed.</summary>
    private static int QuestsDone(G_AVATAR_INFO avatar) => avatar.mQuestInfo[0] - (avatar.mQuestInfo[1] == 1 ? 1 : 0);

    private bool TryReward(Player player, Row step)
    {
        var rewards = new List<ITEM_FACTOR>();
        for (var pair = 0; pair < RewardPairs; pair++)
        {
            int count = step["premium_rewards", pair * 2 + 1];
            if (count > 0)
                rewards.Add(new ITEM_FACTOR { mIndex = step["premium_rewards", pair * 2], mDuplication = count });
        }
        return World.Get<Mailbox>().TryHandOver(player, Sender, "A reward of your battle pass", rewards);
    }
}
