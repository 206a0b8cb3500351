/*
 * Checks the client's static session state in VL_GLOBAL_DATA: what a reset clears, how setters
 * treat bad indexes, and how quests, rankings and the event boss are derived from stored values.
 * The state is shared by the whole process, so the constructor resets it before each test. Tests
 * then fill small tables through TestTables where a rule needs game data, call the setters, and
 * read the result back from the same static class, from PrefsStore or from a messenger listener.
 */
using System.Numerics;
using System.Reflection;
using System.Text;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Tables;
using Lotus.Protocol;
using Lotus.Testing;

namespace Lotus.Client.Tests.Net;

public sealed class GlobalDataTests : EngineTest
{
    public GlobalDataTests() => VL_GLOBAL_DATA.Initialize();

    /// <summary>What the device chose, which outlives a reset of the application.</summary>
    private static readonly string[] KeptByReset =
    [
        nameof(VL_GLOBAL_DATA.SERVER_CODE),
        nameof(VL_GLOBAL_DATA.SOCIAL_ID),
        nameof(VL_GLOBAL_DATA.USER_EMAIL),
        nameof(VL_GLOBAL_DATA.SelectedServerNumber),
        nameof(VL_GLOBAL_DATA.SelectedServerEventExperience),
        nameof(VL_GLOBAL_DATA.CurLoginServerIP),
        nameof(VL_GLOBAL_DATA.CurLoginServerPort),
        nameof(VL_GLOBAL_DATA.GOLD_DISCOUNT_SORT),
        nameof(VL_GLOBAL_DATA.GOLD_START_HOUR),
        nameof(VL_GLOBAL_DATA.GOLD_END_HOUR),
    ];

    /// <summary>
    /// Properties whose reset value differs from the default of their type. The boxed value must
    /// have the property's exact type, because the test compares with Equals and a boxed int never
    /// equals a boxed float.
    /// </summary>
    private static readonly Dictionary<string, object> ResetValues = new()
    {
        [nameof(VL_GLOBAL_DATA.PLAYER_LIMIT_NUM)] = 100,
        [nameof(VL_GLOBAL_DATA.CommunicationTargetIndex)] = -1,
        [nameof(VL_GLOBAL_DATA.CommunicationTargetUniqueNumber)] = -1,
        [nameof(VL_GLOBAL_DATA.CHANGEING_AVATAR_NAME_INDEX)] = -1,
        [nameof(VL_GLOBAL_DATA.GM_SPEED)] = VL_GLOBAL_DATA.GM_MAX_SPEED,
    };

    /// <summary>
    /// Reflection finds the publicly settable properties of simple types, so a new one is covered
    /// without touching this test. A new property must either reset to its type's default or be
    /// entered in ResetValues or KeptByReset.
    /// </summary>
    [Fact]
    public void A_reset_forgets_every_value_of_the_session_and_keeps_what_the_device_chose()
    {
        PropertyInfo[] values =
        [
            .. typeof(VL_GLOBAL_DATA)
                .GetProperties(BindingFlags.Public | BindingFlags.Static)
                .Where(property => property.SetMethod?.IsPublic == true && Dirty(property.PropertyType) is not null),
        ];
        foreach (PropertyInfo value in values)
            value.SetValue(null, Dirty(value.PropertyType));
        // State that the reflection pass cannot dirty, such as records, arrays and values behind
        // methods, is changed by hand and checked separately below.
        VL_GLOBAL_DATA.G_AVATAR_INFO[8].mAvatarName = "Mei";
        VL_GLOBAL_DATA.CUR_ZONE_DATA = new VL_ZONE_DATA();
        VL_GLOBAL_DATA.SetKillerInfo(2, "Mei", 1, "Lotus");
        VL_GLOBAL_DATA.SET_AUTO_MOVE_INFO(default, 1, 2, 3, Vector3.One, true, true);
        VL_GLOBAL_DATA.SetGlobalEventRank(["Mei"], [1], [1]);
        // GM_SPEED must return to GM_MAX_SPEED even though a different speed is saved in the
        // preferences.
        PrefsStore.SetInt("GM_SPEED", 200);

        VL_GLOBAL_DATA.Initialize();

        // Failures are collected as "name = value" text, so that one run reports every property
        // that was left dirty.
        string[] left =
        [
            .. values
                .Where(value => !KeptByReset.Contains(value.Name))
                .Where(value =>
                    !Equals(value.GetValue(null), ResetValues.GetValueOrDefault(value.Name) ?? Clean(value))
                )
                .Select(value => $"{value.Name} = {value.GetValue(null)}"),
        ];
        Assert.Empty(left);
        Assert.All(
            values.Where(value => KeptByReset.Contains(value.Name)),
            value => Assert.Equal(Dirty(value.PropertyType), value.GetValue(null))
        );
        Assert.False(VL_GLOBAL_DATA.HasAnyAvatarInfo());
        Assert.Null(VL_GLOBAL_DATA.CUR_ZONE_DATA);
        Assert.Equal(("", 0), (VL_GLOBAL_DATA.KILLER.AvatarName, VL_GLOBAL_DATA.KILLER.HitSort));
        Assert.False(VL_GLOBAL_DATA.AUTO_MOVE_INFO.IsAutoMoveState);
        Assert.Empty(VL_GLOBAL_DATA.RankEvents);
    }

    /// <summary>
    /// Gives a value that differs from the type's default, or null for a type that the reflection
    /// pass leaves out. The same call later supplies the expected value of the properties that are
    /// kept.
    /// </summary>
    private static object? Dirty(Type type) =>
        type.IsEnum ? Enum.ToObject(type, 2)
        : type == typeof(int) ? 7
        : type == typeof(float) ? 7f
        : type == typeof(bool) ? true
        : type == typeof(string) ? "dirty"
        : null;

    /// <summary>
    /// A cleared string is empty rather than null. The other types that Dirty accepts are value
    /// types, for which CreateInstance gives zero, false or the zero enum value.
    /// </summary>
    private static object? Clean(PropertyInfo value) =>
        value.PropertyType == typeof(string) ? "" : Activator.CreateInstance(value.PropertyType);

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(12, 8)]
    public void The_chosen_slot_is_clamped_and_remembered_for_its_account(int chosen, int expected)
    {
        // The account must be set first, because its id is the prefix of the preference key: "abc"
        // gives "abc_AVATAR_SLOT".
        VL_GLOBAL_DATA.USER_ID = "abc";

        VL_GLOBAL_DATA.SetCurrAvatarSlotIndex(chosen);

        Assert.Same(VL_GLOBAL_DATA.G_AVATAR_INFO[expected], VL_GLOBAL_DATA.CUR_AVATAR);
        Assert.Equal(expected, PrefsStore.GetInt("abc_AVATAR_SLOT", -1));
        // An account with nothing saved falls back to slot 0. The row that chose 12 proves the
        // separation, since "abc" has 8 saved there.
        VL_GLOBAL_DATA.USER_ID = "someone else";
        Assert.Equal(0, VL_GLOBAL_DATA.GetSavedAvatarSlotIndex());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(200)]
    public void An_index_or_sort_out_of_range_changes_nothing(int bad)
    {
        var item = new ITEM_FACTOR { mIndex = 7 };

        // The bad value goes in turn through each setter's index, and for the weapon collection
        // also through its socket number. Nothing may throw.
        VL_GLOBAL_DATA.SetCurAvatarEquipInfo(bad, item);
        VL_GLOBAL_DATA.SetCurAvatarInventoryInfo(bad, item);
        VL_GLOBAL_DATA.SetCurAvatarStoreInfo(bad, item);
        VL_GLOBAL_DATA.SetCurAvatarSkillInfo(0, bad, 1);
        VL_GLOBAL_DATA.SetCurAvatarQigongInfo(bad, 1, 1);
        VL_GLOBAL_DATA.SetCurAvatarWeaponCollectionInfo(bad, 1, 0);
        VL_GLOBAL_DATA.SetCurAvatarWeaponCollectionInfo(0, 1, bad);
        VL_GLOBAL_DATA.SetFriendInfo(bad, "Mei");
        VL_GLOBAL_DATA.SetCurAvatarPotionStat(bad, 1);
        VL_GLOBAL_DATA.SetGuildMemberLevelInfo(bad, 1);

        // After the reset both records serialise to zeros alone, so any byte that is not zero
        // betrays a stray write in whichever field it landed. The buffer must hold both records;
        // the character alone takes 33,557 bytes.
        WireWriter state = new WireWriter(new byte[40_000], Encoding.UTF8)
            .Record(VL_GLOBAL_DATA.CUR_AVATAR)
            .Record(VL_GLOBAL_DATA.G_GUILD_INFO);
        Assert.False(state.Written.ContainsAnyExcept((byte)0));
        Assert.False(VL_GLOBAL_DATA.HasAvatarInfo(bad));
    }

    /// <summary>
    /// The third argument picks the socket to mark: 5 and then 2 leave both marked. The second call
    /// repeats the same index, 1234, so it must add to the entry and not start it afresh.
    /// </summary>
    [Fact]
    public void Registering_a_collection_socket_keeps_the_others()
    {
        VL_GLOBAL_DATA.SetCurAvatarWeaponCollectionInfo(3, 1234, 5);
        VL_GLOBAL_DATA.SetCurAvatarWeaponCollectionInfo(3, 1234, 2);

        WEAPON_COLLECTION entry = VL_GLOBAL_DATA.CUR_AVATAR.mWeaponCollection[3];
        Assert.Equal(1234, entry.mIndex);
        Assert.Equal([0, 0, 1, 0, 0, 1], (int[])[.. entry.mSocket]);
    }

    /// <summary>
    /// Rows are built up to the shortest of the three arrays: three names with two values in the
    /// second array give two rows. A null array gives none. The ranking is filed under
    /// CUR_ZONE_NUMBER, so that is set before each group of calls, and zone 2's empty result must
    /// leave zone 1 alone.
    /// </summary>
    [Fact]
    public void An_event_ranking_replaces_its_own_zones_alone()
    {
        VL_GLOBAL_DATA.CUR_ZONE_NUMBER = 1;
        VL_GLOBAL_DATA.SetGlobalEventRank(["Old"], [1], [1]);
        VL_GLOBAL_DATA.SetGlobalEventRank(["A", "B", "C"], [10, 20], [5, 6, 7]);
        VL_GLOBAL_DATA.CUR_ZONE_NUMBER = 2;
        VL_GLOBAL_DATA.SetGlobalEventRank(["D"], null, [1]);

        Assert.Equal([new("A", 10, 5), new("B", 20, 6)], VL_GLOBAL_DATA.GetGlobalEventRank(1));
        Assert.Empty(VL_GLOBAL_DATA.GetGlobalEventRank(2));
    }

    /// <summary>
    /// Slot 5 with item 60, a SAPA_SABER in the table, changes the kind from 3 to 2. An emptied
    /// slot 5, or the same item in slot 4, leaves the 3 in place.
    /// </summary>
    [Theory]
    [InlineData(5, 60, 2)]
    [InlineData(5, 0, 3)]
    [InlineData(4, 60, 3)]
    public void Only_a_known_item_in_the_weapon_slot_sets_the_weapon_kind(int slot, int item, int kind)
    {
        TestTables.Fill("item_info", "index,sort", "60,SAPA_SABER");
        VL_GLOBAL_DATA.CUR_AVATAR.mWeapon = 3;

        VL_GLOBAL_DATA.SetCurAvatarEquipInfo(slot, new ITEM_FACTOR { mIndex = item });

        Assert.Equal(kind, VL_GLOBAL_DATA.CUR_AVATAR.mWeapon);
    }

    /// <summary>
    /// With step 4 done, the next quest is 15, which needs level 35: at level 30 the quest stays 0
    /// but the needed level is still reported, and at 35 it becomes READY. With step 4 accepted,
    /// quest 14 is current even at level 1, below its own 20. After step 5 the result is no quest
    /// and no needed level, although the table has a row for step 6.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 30, 0, 35, VLEnum.E_QUEST_STATE.NONE)]
    [InlineData(4, 0, 35, 15, 35, VLEnum.E_QUEST_STATE.READY)]
    [InlineData(4, 1, 1, 14, 20, VLEnum.E_QUEST_STATE.ACCEPT)]
    [InlineData(5, 0, 99, 0, 0, VLEnum.E_QUEST_STATE.NONE)]
    public void The_current_quest_is_the_accepted_one_or_the_next_within_reach(
        int step,
        int accepted,
        int level,
        int quest,
        int neededLevel,
        VLEnum.E_QUEST_STATE state
    )
    {
        TestTables.Fill(
            "quest_info",
            "index,tribe,step,level,kind,goal,next_index",
            "14,2,4,20,1,7 3,15",
            "15,2,5,35,1,7 3,16",
            "16,2,6,1,1,,0"
        );
        VL_GLOBAL_DATA.CUR_AVATAR.mTribe[0] = 2;
        VL_GLOBAL_DATA.SetCurAvatarLevel(level);
        VL_GLOBAL_DATA.UpdateQuestInfo(step, accepted, 0, 0, 0);

        // The current quest is worked out here from the tribe, level and progress stored above, so
        // those must be set first.
        VL_GLOBAL_DATA.ResetCurQuestInfo();

        Assert.Equal((quest, neededLevel), (VL_GLOBAL_DATA.CurQuestIndex, VL_GLOBAL_DATA.CurQuestNeedLevel));
        Assert.Equal(state, VL_GLOBAL_DATA.GetCurQuestState());
    }

    /// <summary>
    /// The goal "7 80 5" asks for five of item 80. Stacks of 3 and 4 hold seven together but are
    /// refused, because only the stack in the lower slot, 2, is compared; a first stack of 6 is
    /// enough alone.
    /// </summary>
    [Theory]
    [InlineData(3, 4, false)]
    [InlineData(6, 1, true)]
    public void Only_the_first_stack_of_a_quest_item_counts(int first, int second, bool isEnough)
    {
        TestTables.Fill("quest_info", "index,tribe,step,kind,goal", "1,1,1,2,7 80 5");
        VL_GLOBAL_DATA.SetCurAvatarInventoryInfo(2, new ITEM_FACTOR { mIndex = 80, mDuplication = first });
        VL_GLOBAL_DATA.SetCurAvatarInventoryInfo(9, new ITEM_FACTOR { mIndex = 80, mDuplication = second });

        Assert.Equal(isEnough, VL_GLOBAL_DATA.HasQuestItem(VLQuestDataTable.GET_QUEST_DATA(1, 1)!));
    }

    /// <summary>
    /// Setting true twice is heard once. Entering zone 2 turns the flag off, which is heard as
    /// false, and entering zone 3 finds it already off and says nothing.
    /// </summary>
    [Fact]
    public void The_event_boss_is_announced_once_for_each_change()
    {
        List<bool> heard = [];
        VLCallback<bool> listener = heard.Add;
        VLMessenger<bool>.RegisterListener(VLMsnLRT.ADD_LISTENER, VLMsgID.ZONE_EVENT_MONSTER_ALIVE, listener);

        VL_GLOBAL_DATA.CUR_ZONE_FIELD_EVENTBOSS_ALIVE = true;
        VL_GLOBAL_DATA.CUR_ZONE_FIELD_EVENTBOSS_ALIVE = true;
        VL_GLOBAL_DATA.SetCurZoneInfo(2, "127.0.0.1", 1, new VL_ZONE_DATA());
        VL_GLOBAL_DATA.SetCurZoneInfo(3, "127.0.0.1", 1, new VL_ZONE_DATA());

        // The messenger is static, so the listener is removed before the assertion; a failure
        // would otherwise leave it registered for later tests.
        VLMessenger<bool>.RegisterListener(VLMsnLRT.REMOVE_LISTENER, VLMsgID.ZONE_EVENT_MONSTER_ALIVE, listener);
        Assert.Equal([true, false], heard);
    }
}
