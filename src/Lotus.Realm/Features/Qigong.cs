/*
 * Handles one request, which Try checks and passes to Train or Clear by its sort. Both refuse
 * before they take anything, and on success change the page's entry in mQigongInfo, where column 0
 * counts the tries and column 1 the lit points. After a success Try sends the new entry and has
 * Recovery reckon the player again; a refusal gets just the reply. Costs, limits and chances come
 * from the page's row in qigong_info.
 */
namespace Lotus.Realm.Features;

/// <summary>
/// Qigong: a try on a page pays its materials and silver and lights one to three of its thirty points, by the page's
/// chances; the points of a page are cleared for gold. The page's new state goes before the reply.
/// </summary>
internal sealed class Qigong(World world) : Feature(world)
{
    public const int PointsPerPage = 30;

    private const int Done = 0;
    private const int Refused = 1;
    private const int TrySort = 1;
    private const int ClearSort = 2;
    private const int Millionths = 1_000_000;

    /// <summary>A bound twin counts as its material.</summary>
    private static readonly Dictionary<int, int> Twins = new()
    {
        [90033] = 99339,
        [90034] = 99340,
        [90035] = 99341,
        [90323] = 90328,
        [90324] = 90329,
        [90325] = 90330,
    };

    /// <summary>
    /// Either item of a set will do: the first set serves pages 0 to 19, the second those from 20
    /// on.
    /// </summary>
    private static readonly int[] FirstSpecialItems = [99323, 99325];
    private static readonly int[] LaterSpecialItems = [90326, 90327];

    public override void Register(RequestTable requests) => requests.FromPlayer(T_TRY_QIGONG, Try);

    private void Try(Player player, WireReader request)
    {
        (int sort, int page, int special) = (request.ReadInt32(), request.ReadInt32(), request.ReadInt32());
        // Pages count from 0 and rows from 1, so page 0 reads row 1. The bounds are tested first,
        // as the number comes from the client.
        int result =
            page >= 0 && page < player.Avatar.mQigongInfo.GetLength(0) && Data["qigong_info"].Find(page + 1) is { } row
                ? sort switch
                {
                    TrySort => Train(player, page, row, special != 0),
                    ClearSort => Clear(player, page, row),
                    _ => Refused,
                }
                : Refused;
        if (result == Done)
        {
            int[,] pages = player.Avatar.mQigongInfo;
            player.Send(Frame.Of(R_QIGONG_INFO, page, pages[page, 0], pages[page, 1]));
            World.Get<Recovery>().Reckon(player);
        }
        player.Send(Frame.Of(R_TRY_QIGONG_OK, result, sort, page));
    }

    private int Train(Player player, int page, Row row, bool isSpecial)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        (int tries, int points) = (avatar.mQigongInfo[page, 0], avatar.mQigongInfo[page, 1]);
        // Refused below the page's level, when its tries are used up or when its points are full.
        if (avatar.mLevel < row["open_level"] || tries >= row["tries_and_grids", 0] || points >= PointsPerPage)
            return Refused;

        (int first, int firstCount) = (row["materials", 0], row["materials", 1]);
        (int second, int secondCount) = (row["materials", 2], row["materials", 3]);
        // The materials column holds item, count, item, count and then the silver.
        int silver = row["materials", 4];
        int[] specials = page < 20 ? FirstSpecialItems : LaterSpecialItems;
        // Everything is checked before the first thing is taken, so a refused try costs nothing. A
        // special item replaces the second material, not the first.
        bool hasAll =
            Holds(avatar, first, firstCount)
            && (isSpecial ? avatar.CountOf(specials) > 0 : Holds(avatar, second, secondCount))
            && avatar.mInventorySilverMoney >= silver;
        if (!hasAll)
            return Refused;

        Take(player, first, firstCount);
        if (isSpecial)
            player.TryTake(1, specials);
        else
            Take(player, second, secondCount);
        player.PaySilver(silver);

        avatar.mQigongInfo[page, 0] = tries + 1;
        // The cap matters near the end: 29 points and a win of 3 make 30, not 32.
        avatar.mQigongInfo[page, 1] = Math.Min(PointsPerPage, points + Won(row));
        return Done;
    }

    private static int Clear(Player player, int page, Row row)
    {
        int points = player.Avatar.mQigongInfo[page, 1];
        int price = row["reset_price", 0];
        // Works on pages with 1 to 29 points; an empty or a finished page cannot be cleared.
        if (points == 0 || points >= PointsPerPage || player.Avatar.mGoldMoney < price)
            return Refused;

        player.PayGold(price);
        // The count of tries stays as it is, so clearing gives none back.
        player.Avatar.mQigongInfo[page, 1] = 0;
        return Done;
    }

    /// <summary>The chances are those of one, two and three points, in millionths.</summary>
    private int Won(Row row)
    {
        // Rolls 0 to 999,999. With chances of 700,000 and 250,000, a roll below 700,000 gives 1,
        // one below 950,000 gives 2, and the rest 3; the third chance is thus whatever remains and
        // is not read.
        int roll = Random.Next(Millionths);
        if (roll < row["chances", 0])
            return 1;
        return roll < row["chances", 0] + row["chances", 1] ? 2 : 3;
    }

    /// <summary>
    /// Item 0 means that the page asks for no such material, which counts as held. An item without
    /// a twin falls back to itself.
    /// </summary>
    private static bool Holds(G_AVATAR_INFO avatar, int item, int count) =>
        item == 0 || avatar.CountOf(item, Twins.GetValueOrDefault(item, item)) >= count;

    private static void Take(Player player, int item, int count)
    {
        // Must accept the same items as Holds, or a try could pass the check and then not be paid
        // for.
        if (item != 0)
            player.TryTake(count, item, Twins.GetValueOrDefault(item, item));
    }
}
