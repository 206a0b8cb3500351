namespace Lotus.Realm.Features;

/// <summary>
/// Each tribe's chain of quests. A character holds one step of it at a time: <c>mQuestInfo</c> is the step, 1 while
/// it is accepted, its kind, and in [4] the kills so far. Every answer succeeds on the wire; its work sort says
/// whether the request was granted.
/// </summary>
internal sealed class Quests(World world) : Feature(world)
{
    /// <summary>How near the quest's person a player must stand to talk to them.</summary>
    private const float TalkingDistance = 12;

    private const int RewardRows = 3;
    private const int VictorsOfTheFalls = 39;

    /// <summary>Where a quest's people stand, and its hunting ground's zone.</summary>
    private static readonly string[] ZoneColumns = ["start_zone", "key_zone", "end_zone", "hunting_ground"];

    private static readonly string[] PeopleColumns = ["start_npc", "key_npc", "end_npc"];

    private enum Ask
    {
        Accept = 1,
        Talk = 2,
        Complete = 3,
        GiveUp = 4,
    }

    /// <summary>What the client shows: the odd ones are refusals.</summary>
    private enum Verdict
    {
        Quiet = 0,
        NotAccepted = 1,
        Accepted = 2,
        NotTalked = 3,
        Talked = 4,
        NotCompleted = 5,
        Completed = 6,
        GivenUp = 9,
    }

    private enum Kind
    {
        Kill = 1,
        Collect = 2,
        Deliver = 3,
        Fetch = 4,
        KillBoss = 5,
        Exchange = 6,
        Meet = 7,
    }

    private enum RewardKind
    {
        Silver = 2,
        Experience = 4,
        SkillPoints = 5,
        Item = 6,
    }

    public override void Register(RequestTable requests) =>
        requests.FromPlayer(T_QUEST, (player, request) => Answer(player, (Ask)request.ReadInt32()));

    public override void OnDied(Fighter victim, Fighter? killer)
    {
        if (victim is not Monster monster || killer is not Player { IsScripted: false } player)
            return;
        if (Accepted(player) is not { } quest || quest["goal"] != monster.Kind.Index)
            return;

        switch ((Kind)quest["kind"])
        {
            case Kind.Kill or Kind.KillBoss when player.Avatar.mQuestInfo[4] < quest["goal", 1]:
                player.Avatar.mQuestInfo[4]++;
                Tell(player, Verdict.Quiet);
                break;
            case Kind.Collect when Held(player, quest["goal", 1]) < quest["goal", 2]:
                Give(player, quest["goal", 1]);
                break;
        }
    }

    private void Answer(Player player, Ask ask)
    {
        Verdict verdict = ask switch
        {
            Ask.Accept => Accept(player),
            Ask.Talk => Talk(player),
            Ask.Complete => Complete(player),
            Ask.GiveUp => GiveUp(player),
            _ => Verdict.Quiet,
        };
        Tell(player, verdict);
    }

    private Verdict Accept(Player player)
    {
        int[] progress = player.Avatar.mQuestInfo;
        if (progress[1] == 1 || Next(player) is not { } quest)
            return Verdict.NotAccepted;
        if (player.Avatar.mLevel < quest["level"] || !IsNear(player, quest["start_npc"]))
            return Verdict.NotAccepted;

        int[] carried = (Kind)quest["kind"] is Kind.Deliver or Kind.Exchange ? [quest["goal"]] : [];
        if (!HasRoom(player, carried))
            return Verdict.NotAccepted;

        (progress[0], progress[1], progress[2], progress[3], progress[4]) = (quest["step"], 1, quest["kind"], 0, 0);
        foreach (int item in carried)
            Give(player, item);
        return Verdict.Accepted;
    }

    /// <summary>The key person hands over what a fetching quest wants, or mends what an exchange brought.</summary>
    private Verdict Talk(Player player)
    {
        if (Accepted(player) is not { } quest || !IsNear(player, quest["key_npc"]))
            return Verdict.NotTalked;

        switch ((Kind)quest["kind"])
        {
            case Kind.Fetch when Held(player, quest["goal"]) == 0:
                if (!HasRoom(player, [quest["goal"]]))
                    return Verdict.NotTalked;
                Give(player, quest["goal"]);
                return Verdict.Talked;
            case Kind.Exchange when Held(player, quest["goal"]) > 0:
                player.TryTake(quest["goal"]);
                Give(player, quest["goal", 1]);
                return Verdict.Talked;
            default:
                return Verdict.Quiet;
        }
    }

    private Verdict Complete(Player player)
    {
        if (Accepted(player) is not { } quest || !IsNear(player, quest["end_npc"]) || !IsMet(player, quest))
            return Verdict.NotCompleted;
        if (!HasRoom(player, ItemRewards(quest).ToArray()))
            return Verdict.NotCompleted;

        TakeQuestItems(player, quest);
        player.Avatar.mQuestInfo[1] = player.Avatar.mQuestInfo[4] = 0;
        Reward(player, quest);
        World.Get<BattlePass>().QuestCompleted(player);
        return Verdict.Completed;
    }

    /// <summary>The step goes back one, so that the same quest is offered again.</summary>
    private Verdict GiveUp(Player player)
    {
        if (Accepted(player) is not { } quest)
            return Verdict.Quiet;

        TakeQuestItems(player, quest);
        int[] progress = player.Avatar.mQuestInfo;
        (progress[0], progress[1], progress[3], progress[4]) = (quest["step"] - 1, 0, 0, 0);
        return Verdict.GivenUp;
    }

    private static bool IsMet(Player player, Row quest) =>
        (Kind)quest["kind"] switch
        {
            Kind.Kill or Kind.KillBoss => player.Avatar.mQuestInfo[4] >= quest["goal", 1],
            Kind.Collect => Held(player, quest["goal", 1]) >= quest["goal", 2],
            Kind.Deliver or Kind.Fetch => Held(player, quest["goal"]) > 0,
            Kind.Exchange => Held(player, quest["goal", 1]) > 0,
            Kind.Meet => true,
            _ => false,
        };

    private void Reward(Player player, Row quest)
    {
        for (int row = 0; row < RewardRows; row++)
        {
            int value = quest["rewards", row * 2 + 1];
            switch ((RewardKind)quest["rewards", row * 2])
            {
                case RewardKind.Silver:
                    player.Give(Data, new ITEM_FACTOR { mIndex = ItemIds.Silver, mDuplication = value });
                    break;
                case RewardKind.Experience:
                    World.Get<Experience>().Gain(player, value);
                    break;
                case RewardKind.SkillPoints:
                    player.Avatar.mSkillPoint += value;
                    player.Send(Frame.Of(R_SKILL_POINT, player.Avatar.mSkillPoint));
                    break;
                case RewardKind.Item:
                    Give(player, value);
                    break;
            }
        }
    }

    private static IEnumerable<int> ItemRewards(Row quest) =>
        Enumerable
            .Range(0, RewardRows)
            .Where(row => quest["rewards", row * 2] == (int)RewardKind.Item)
            .Select(row => quest["rewards", row * 2 + 1]);

    private static void TakeQuestItems(Player player, Row quest)
    {
        int[] items = (Kind)quest["kind"] switch
        {
            Kind.Collect => [quest["goal", 1]],
            Kind.Deliver or Kind.Fetch => [quest["goal"]],
            Kind.Exchange => [quest["goal"], quest["goal", 1]],
            _ => [],
        };
        foreach (int item in items)
        {
            while (player.TryTake(item)) { }
        }
    }

    private static void Tell(Player player, Verdict verdict)
    {
        int[] progress = player.Avatar.mQuestInfo;
        player.Send(
            Frame.Of(R_QUEST_INFO, 0, (int)verdict, progress[0], progress[1], progress[2], progress[3], progress[4])
        );
    }

    /// <summary>
    /// Whether the quest the player holds, or the one it is offered next, leads into a zone: to one of its people, or
    /// to its hunting ground. The grotto behind the falls is only for the tribe that holds them.
    /// </summary>
    public bool LeadsTo(Player player, int zone)
    {
        if (zone == VictorsOfTheFalls && World.State.mZONE_038_BATTLE_WIN_TRIBE != player.Avatar.RealTribe)
            return false;

        Row?[] quests = [Step(player, 0), Step(player, 1)];
        return quests.Any(quest => quest is not null && ZoneColumns.Any(column => quest[column] == zone));
    }

    /// <summary>Whether one of the people of the quest the player holds, or of the one it is offered next, is of a kind.</summary>
    public bool Names(Player player, int npcKind) =>
        ((Row?[])[Step(player, 0), Step(player, 1)]).Any(quest =>
            quest is not null && PeopleColumns.Any(column => quest[column] == npcKind)
        );

    private Row? Accepted(Player player) => player.Avatar.mQuestInfo[1] == 1 ? Step(player, 0) : null;

    /// <summary>The chain's next quest. Its last row only closes the chain, and is never offered.</summary>
    private Row? Next(Player player) => Step(player, 1) is { } quest && quest["next_index"] != 0 ? quest : null;

    private Row? Step(Player player, int ahead) =>
        Data["quest_info"]
            .Rows.FirstOrDefault(row =>
                row["tribe"] == player.Tribe && row["step"] == player.Avatar.mQuestInfo[0] + ahead
            );

    private static bool IsNear(Player player, int npc) =>
        player.Zone.Npcs.Any(standing => standing.Kind == npc && standing.DistanceTo(player) <= TalkingDistance);

    private static int Held(Player player, int item) =>
        player.Avatar.mInventoryInfo.Where(held => held.mIndex == item).Sum(held => held.mDuplication);

    private bool HasRoom(Player player, int[] items) =>
        items.Length <= player.Avatar.mInventoryInfo.Count(held => held.mIndex == 0)
        || items.All(item => player.HasRoomFor(Data, One(item)));

    private void Give(Player player, int item) => player.Give(Data, One(item));

    private static ITEM_FACTOR One(int item) => new() { mIndex = item, mDuplication = 1 };
}
