/*
 * Holds only state and no logic: code elsewhere reads and writes the fields directly. Within a
 * group, one instance index selects the same zone in each array that has an instance dimension, so
 * those lengths must change together, or an index that is valid for one array throws on another.
 * Zone types with a single instance use plain fields for their state. The arrays are readonly
 * references with mutable elements, so whoever holds an array sees later updates.
 */
namespace Lotus.Protocol;

/// <summary>
/// The live state of every war and event zone of the world, grouped by zone type. An array's first dimension is the
/// instance of its zone type; a second dimension of 3 is the tribe, less one.
/// </summary>
public sealed class G_WORLD_INFO : WireRecord<G_WORLD_INFO>
{
    public readonly int[] mZone049TypeState = new int[30];
    public readonly int[] mZone049TypeTime = new int[30];
    /// <summary>
    /// Element [4, 1] belongs to the fifth instance and tribe 2. The state and times have no tribe
    /// dimension, because the three tribes share them.
    /// </summary>
    public readonly int[,] mZone049TypeMaxPerson = new int[30, 3];
    public readonly int[,] mZone049TypeNowPerson = new int[30, 3];
    public readonly int[] mZone049TypeRemainTime = new int[30];
    public readonly int[,] mZone049TypePoint = new int[30, 3];
    public readonly int[] mZone049TypeWinTime = new int[30];
    public readonly int[] mZone049TypeWinTribe = new int[30];

    public int mZONE_038_BATTLE_STATE;
    public int mZONE_038_BATTLE_WIN_TRIBE;
    public int mZONE_038_BATTLE_WIN_TIME;
    public int mZONE_038_BATTLE_TIME;
    public int mZONE_038_BATTLE_OCCUPATION_TRIBE;
    public string mZONE_038_BATTLE_OCCUPATION_GUILD_NAME = "";
    public string mZONE_038_BATTLE_OCCUPATION_AVATAR_NAME = "";
    /// <summary>
    /// This zone has a single state, so the index here is not an instance, unlike in the arrays of
    /// the group above.
    /// </summary>
    public readonly int[] mZONE_038_BATTLE_REMAIN_TIME = new int[3];

    public int mTribeSymbolStoneBattleState;
    /// <summary>
    /// The three numbered stones are separate fields, so choosing one by number takes a switch and
    /// not an index.
    /// </summary>
    public int mMonsterStone;
    public int mTribeStone_1;
    public int mTribeStone_2;
    public int mTribeStone_3;

    /// <summary>
    /// The length of 3 counts instances here, not tribes, although the two ranges look alike.
    /// </summary>
    public readonly int[] mZone094TypeState = new int[3];
    public readonly int[] mZone094TypeTime = new int[3];
    public readonly int[] mZone094TypeMaxPerson = new int[3];
    public readonly int[] mZone094TypeNowPerson = new int[3];
    public readonly int[] mZone094TypeRemainTime = new int[3];
    /// <summary>
    /// Two names for each instance. The second index is 0 or 1 and is not a tribe.
    /// </summary>
    public readonly string[,] mZone094TypePostAvatarName = Texts(3, 2);
    public readonly int[] mZone094TypePoint = new int[3];

    public readonly int[] mZone301TypeState = new int[100];

    /// <summary>
    /// The same eight arrays as the 049 group, with 5 instances instead of 30, so an index from
    /// that group can be out of range here.
    /// </summary>
    public readonly int[] mZone160TypeState = new int[5];
    public readonly int[] mZone160TypeTime = new int[5];
    public readonly int[,] mZone160TypeMaxPerson = new int[5, 3];
    public readonly int[,] mZone160TypeNowPerson = new int[5, 3];
    public readonly int[] mZone160TypeRemainTime = new int[5];
    public readonly int[,] mZone160TypePoint = new int[5, 3];
    public readonly int[] mZone160TypeWinTime = new int[5];
    public readonly int[] mZone160TypeWinTribe = new int[5];

    /// <summary>
    /// One instance only, so the arrays of 3 in this group have no instance dimension. Their index
    /// takes the place of the second one in the 049 and 160 groups.
    /// </summary>
    public int mZone091TypeState;
    public int mZone091TypeTime;
    public readonly int[] mZone091TypeMaxPerson = new int[3];
    public readonly int[] mZone091TypeNowPerson = new int[3];
    public int mZone091TypeRemainTime;
    public readonly int[] mZone091TypeGateState = new int[3];
    public readonly int[] mZone091TypePoint = new int[3];
    public int mZone091TypeWinTribe;

    public readonly int[] mZone402TypeState = new int[30];
    public readonly int[] mZone402TypeTime = new int[30];
    /// <summary>
    /// Head counts are one number for each instance, not split by tribe as in the 049 group.
    /// </summary>
    public readonly int[] mZone402TypeMaxPerson = new int[30];
    public readonly int[] mZone402TypeNowPerson = new int[30];
    public readonly int[] mZone402TypeRemainTime = new int[30];
    public readonly int[] mZone402TypePostTribe = new int[30];

    public readonly int[] mZone451TypeState = new int[30];
    public readonly int[] mZone451TypeMaxPerson = new int[30];
    public readonly int[] mZone451TypeNowPerson = new int[30];
    public readonly int[] mZone451TypeRemainTime = new int[30];
    public readonly int[] mZone451TypePostTribe = new int[30];
    /// <summary>
    /// The second dimension is 2 in this array and the next two, so indexing them by tribe less one
    /// would throw for tribe 3.
    /// </summary>
    public readonly int[,] mZone451TypePlayerInfo_1 = new int[30, 2];
    public readonly int[,] mZone451TypePlayerInfo_2 = new int[30, 2];
    public readonly int[,] mZone451TypePoint = new int[30, 2];
    public readonly int[] mZone451TypeTime = new int[30];

    public readonly int[] mZone481TypeState = new int[5];
    public readonly int[] mZone481TypeTime = new int[5];
    /// <summary>
    /// Counts, points and both buff arrays are split by tribe again, while the state, times and
    /// winner are single values for each instance.
    /// </summary>
    public readonly int[,] mZone481TypeMaxPerson = new int[5, 3];
    public readonly int[,] mZone481TypeNowPerson = new int[5, 3];
    public readonly int[] mZone481TypeRemainTime = new int[5];
    public readonly int[,] mZone481TypePoint = new int[5, 3];
    public readonly int[,] mZone481TypeBuffInfo_1 = new int[5, 3];
    public readonly int[,] mZone481TypeBuffInfo_2 = new int[5, 3];
    public readonly int[] mZone481TypeWinTribe = new int[5];

    public readonly int[] mZone601TypeState = new int[150];
    public readonly int[] mZone601TypeTime = new int[150];
    public readonly int[] mZone601TypeMaxPerson = new int[150];
    public readonly int[] mZone601TypeNowPerson = new int[150];
    public readonly int[] mZone601TypeRemainTime = new int[150];
    /// <summary>
    /// The post is recorded by guild name here, where the 402, 451 and 900 groups keep a tribe
    /// number.
    /// </summary>
    public readonly string[] mZone601TypePostGuildName = Texts(150);

    /// <summary>
    /// A single instance without any array. The four buff names are separate fields, so a loop over
    /// them needs its own mapping from number to field.
    /// </summary>
    public int mZone801TypeState;
    public int mZone801TypeTime;
    public int mZone801TypeMaxPerson;
    public int mZone801TypeNowPerson;
    public int mZone801TypeRemainTime;
    public int mZone801TypeRadiusInfo;
    public string mZone801TypeBuff_1_AvatarName = "";
    public string mZone801TypeBuff_2_AvatarName = "";
    public string mZone801TypeBuff_3_AvatarName = "";
    public string mZone801TypeBuff_4_AvatarName = "";
    public string mZone801TypeRank_1_AvatarName = "";

    /// <summary>
    /// This group has no times and no maximum head count, so code shared with the other groups
    /// cannot expect them.
    /// </summary>
    public readonly int[] mZone900TypeState = new int[100];
    public readonly int[] mZone900TypeNowPerson = new int[100];
    public readonly int[] mZone900TypePostTribe = new int[100];
    public readonly int[] mZone900TypePostLevel = new int[100];
}
