/*
 * Names the tribe stones and tells where each one stands. A stone is known by its number, 1 to 3
 * or TribeStones.MonsterStone, and TribeStones supplies its holder and zone at each call, so
 * nothing is kept here.
 */
namespace Lotus.Client.Rules;

public static partial class VLTribeUtil
{
    // The stones are monsters.
    public const int Jeong_Stone_index = 242;
    /// <summary>
    /// This and the next index must follow Jeong_Stone_index in tribe order, because
    /// GetTribeStoneName reaches them by adding tribe - 1 to it.
    /// </summary>
    public const int Sa_Stone_index = 243;
    public const int Ma_Stone_index = 244;
    public const int Mon_Stone_index = 245;

    /// <summary>
    /// Added to a monster index to get a text id: tribe 2 reads 120243, the monster stone 120245.
    /// </summary>
    private const int MonsterNameTexts = 120_000;

    /// <param name="tribe">Whose stone it is; 0 for the monster stone.</param>
    public static string GetTribeStoneName(int tribe) =>
        VLStringTable.Get(
            MonsterNameTexts + (tribe == TribeStones.MonsterStone ? Mon_Stone_index : IdFor(tribe, Jeong_Stone_index))
        );

    public static string GetTribe_Stone_1_Location() => StoneLocation(1);

    public static string GetTribe_Stone_2_Location() => StoneLocation(2);

    public static string GetTribe_Stone_3_Location() => StoneLocation(3);

    public static string GetTribe_Stone_Mon_Location() => StoneLocation(TribeStones.MonsterStone);

    public static int GetTribe_Stone_1_Location_ZoneIndex() => TribeStones.ZoneOf(1);

    public static int GetTribe_Stone_2_Location_ZoneIndex() => TribeStones.ZoneOf(2);

    public static int GetTribe_Stone_3_Location_ZoneIndex() => TribeStones.ZoneOf(3);

    public static int GetTribe_Stone_Mon_Location_ZoneIndex() => TribeStones.ZoneOf(TribeStones.MonsterStone);

    /// <summary>The name of the stone's zone in its holder's colour; empty while it stands nowhere.</summary>
    private static string StoneLocation(int stone) =>
        GetTribeColorWithName(TribeStones.HolderOf(stone), VLZoneUtil.GetMapName(TribeStones.ZoneOf(stone)));
}
