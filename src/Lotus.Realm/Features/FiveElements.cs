/*
 * Answers three requests on an avatar's elements: Try clears steps, Buy spends the points they
 * grant, and Reset returns them. The state lives in the avatar: steps cleared per category,
 * unspent points, and for each mastery the points paid, where 0 means not bought. Each handler
 * finishes its checks before it takes anything, and after a success has Recovery reckon the player
 * anew.
 */
namespace Lotus.Realm.Features;

/// <summary>
/// The five elements and their masteries. A try pays a step's beads and silver and clears one to three steps of a
/// category, by the step's chances, each granting its mastery points; a mastery is bought once with points, and all
/// are taken back for gold. The new state goes before each reply.
/// </summary>
internal sealed class FiveElements(World world) : Feature(world)
{
    public const int ResetPrice = 3000;

    private const int Done = 0;
    private const int Refused = 1;
    private const int Millionths = 1_000_000;
    private static readonly int[] StepsOfCategory = [50, 100, 100];

    public override void Register(RequestTable requests)
    {
        requests.FromPlayer(T_TRY_FIVEELE, Try);
        requests.FromPlayer(T_USE_FIVEELE_POINT, Buy);
        requests.FromPlayer(T_INIT_FIVEELE_POINT, Reset);
    }

    private void Try(Player player, WireReader request)
    {
        int category = request.ReadInt32();
        // The range is tested first because TryStep uses category - 1 as an index.
        bool isDone = category is >= 1 and <= 3 && TryStep(player, category);
        if (isDone)
        {
            int[] steps = player.Avatar.mA_StepInfo;
            player.Send(Frame.Of(R_FIVEELE_STEP_INFO, steps[0], steps[1], steps[2]));
            player.Send(Frame.Of(R_FIVEELE_POINT_INFO, player.Avatar.mA_BonusPoint));
            World.Get<Recovery>().Reckon(player);
        }
        player.Send(Frame.Of(R_TRY_FIVEELE_OK, isDone ? Done : Refused));
    }

    private bool TryStep(Player player, int category)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        // The count of cleared steps is also the number of the step to try next, since steps count
        // from 0; a category is finished when it equals last.
        int step = avatar.mA_StepInfo[category - 1];
        int last = StepsOfCategory[category - 1];
        Row[] rows = [.. Data["fiveele_info"].Rows.Where(row => row["category"] == category)];
        // The level needed is read from the category's first row, and so is the same for all its
        // steps.
        if (step >= last || rows.Length == 0 || avatar.mLevel < rows[0]["open_level"])
            return false;
        if (rows.FirstOrDefault(row => row["step"] == step) is not { } row)
            return false;

        (int count, int otherCount) = (row["materials", 2], row["materials", 5]);
        // The materials hold two prices of three numbers: two item numbers that count together,
        // then how many are due.
        int[] first = [row["materials", 0], row["materials", 1]];
        int[] second = [row["materials", 3], row["materials", 4]];
        if (avatar.CountOf(first) < count || avatar.CountOf(second) < otherCount)
            return false;
        if (avatar.mInventorySilverMoney < row["price"])
            return false;

        player.TryTake(count, first);
        player.TryTake(otherCount, second);
        player.PaySilver(row["price"]);

        // The steps won cannot pass the end: in the first category, at step 49 of 50, a roll of
        // three clears one.
        int won = Math.Min(Won(row), last - step);
        avatar.mA_StepInfo[category - 1] = step + won;
        // Points come from the rows of the steps just cleared: from step 10 with two won, rows 10
        // and 11 count, and 12 is next.
        avatar.mA_BonusPoint += rows.Where(cleared => cleared["step"] >= step && cleared["step"] < step + won)
            .Sum(cleared => cleared["bonus_points"]);
        return true;
    }

    /// <summary>The chances are those of one, two and three steps, in millionths.</summary>
    private int Won(Row row)
    {
        // The roll runs from 0 to 999,999. With chances of 700,000 and 200,000, a roll of 750,000
        // gives two steps and one of 950,000 gives three; three steps take whatever the first two
        // chances leave.
        int roll = Random.Next(Millionths);
        if (roll < row["chances", 0])
            return 1;
        return roll < row["chances", 0] + row["chances", 1] ? 2 : 3;
    }

    private void Buy(Player player, WireReader request)
    {
        int position = request.ReadInt32();
        G_AVATAR_INFO avatar = player.Avatar;
        // Positions count from 0 and the table's rows from 1. A mastery priced at 0 is refused, as
        // its stored price would read as not bought.
        bool isDone =
            position >= 0
            && position < avatar.mA_BonusInfo.Length
            && avatar.mA_BonusInfo[position] == 0
            && Data["mastery_info"].Find(position + 1) is { } mastery
            && mastery["points"] > 0
            && avatar.mA_BonusPoint >= mastery["points"];
        if (isDone)
        {
            int price = Data["mastery_info"][position + 1]["points"];
            avatar.mA_BonusPoint -= price;
            // Storing the price, and not a mere mark, lets Reset add up what was spent without the
            // table.
            avatar.mA_BonusInfo[position] = price;
            player.Send(Frame.Of(R_FIVEELE_POINT_INFO, avatar.mA_BonusPoint));
            player.Send(Frame.Of(R_FIVEELE_POINT_USE_INFO, position, price));
            World.Get<Recovery>().Reckon(player);
        }
        player.Send(Frame.Of(R_USE_FIVEELE_POINT_OK, isDone ? Done : Refused));
    }

    private void Reset(Player player, WireReader request)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        int spent = avatar.mA_BonusInfo.Sum();
        // With nothing spent the request is refused, so no gold is paid for an empty reset.
        bool isDone = spent > 0 && avatar.mGoldMoney >= ResetPrice;
        if (isDone)
        {
            player.PayGold(ResetPrice);
            avatar.mA_BonusPoint += spent;
            player.Send(Frame.Of(R_FIVEELE_POINT_INFO, avatar.mA_BonusPoint));
            for (int position = 0; position < avatar.mA_BonusInfo.Length; position++)
            {
                // Masteries that were not bought are passed over, so the client hears only of
                // those that change.
                if (avatar.mA_BonusInfo[position] == 0)
                    continue;
                avatar.mA_BonusInfo[position] = 0;
                player.Send(Frame.Of(R_FIVEELE_POINT_USE_INFO, position, 0));
            }
            World.Get<Recovery>().Reckon(player);
        }
        player.Send(Frame.Of(R_INIT_FIVEELE_POINT_OK, isDone ? Done : Refused));
    }
}
