/*
 * Runs the public static rule methods found by reflection against deliberately absurd state and
 * arguments, and checks separately that the text ids they use exist. The constructor loads the
 * texts and demo tables, which both tests need. In each round Scramble overwrites the numbers in
 * Me and Wars, then Any builds arguments by parameter type, often from that same scrambled
 * character. All choices come from one seeded generator, so a failure repeats as long as the order
 * of calls is unchanged.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lotus.Client.Core;
using Lotus.Client.Rules;
using Lotus.Client.Services;
using Lotus.Client.Tables;
using Lotus.Protocol;

namespace Lotus.Client.Tests.Rules;

/// <summary>
/// Calls every rule on the demo tables, with a character and arguments that no honest server would send.
/// </summary>
public sealed class AnyInputTests : RuleTest
{
    /// <summary>
    /// A returned text containing this mark counts as a failed text lookup.
    /// </summary>
    private const string MissingTextMark = "_!S";

    private static readonly int[] ItemIndexes = [23, 138, 61013, 61014, 90033, 90185, 99154, 99605];
    /// <summary>
    /// Zero and one are listed twice so that they are drawn twice as often: each has 2 chances in
    /// the 23 entries of Numbers.
    /// </summary>
    private static readonly int[] Edges = [int.MinValue, int.MaxValue, -1, 0, 0, 1, 1, 2, 3, 4, 6, 30, 31, 113, 146];
    private static readonly int[] Numbers = [.. Edges, .. ItemIndexes];

    /// <summary>
    /// A static class is both abstract and sealed in metadata. Selecting by that and by namespace
    /// brings a new rule class into the tests without listing it here.
    /// </summary>
    private static readonly MethodInfo[] Rules =
    [
        .. typeof(VLItemUtil)
            .Assembly.GetExportedTypes()
            .Where(type =>
                type.Namespace == typeof(VLItemUtil).Namespace && type is { IsAbstract: true, IsSealed: true }
            )
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static)),
    ];

    private readonly Random random = new(1);

    public AnyInputTests()
    {
        LoadTexts();
        TestTables.LoadDemo();
    }

    [Fact]
    public void NoRuleThrowsOrShowsAMissingText()
    {
        for (var round = 0; round < 300; round++)
        {
            // The state changes once per round, so the rules of a round meet the same scrambled
            // records unless a rule alters them. An exception inside a rule surfaces through
            // Invoke and ends the test.
            Scramble(Me);
            Scramble(Wars);
            foreach (var rule in Rules)
            {
                var result = rule.Invoke(
                    null,
                    [.. rule.GetParameters().Select(parameter => Any(parameter.ParameterType))]
                );
                Assert.False(result is string text && text.Contains(MissingTextMark), $"{rule.Name} gave {result}");
            }
        }
    }

    [Fact]
    public void EveryTextThatARuleNamesExists()
    {
        const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Static;

        var classes = Rules.Select(rule => rule.DeclaringType!).Distinct();
        var fields = classes.SelectMany(type => type.GetFields(Hidden)).ToList();
        // Field names are the link to the rules: a non-public static field ending in "Text" must
        // hold an int id, and these three must be arrays of tuples with the id in second place.
        var captionedAbilities = fields.Where(field => field.Name is "ItemAbilities" or "PetAbilities" or "Described");
        int[] ids =
        [
            .. fields.Where(field => field.Name.EndsWith("Text")).Select(field => (int)field.GetValue(null)!),
            .. VLBuffUtil.GetServerBuffInfo().Select(buff => buff.TextId),
            .. Enumerable
                .Range(0, 20)
                .Select(row => VLBuffUtil.GetClientBuffInfos((VLEnum.E_CLIENT_BUFF_IDX)row).TextId),
            .. Enumerable.Range(0, 8).Select(VLWeaponCollectionUtil.GetBonusStrID),
            .. Enum.GetValues<VLEnum.E_ZONE_TELEPORT_TYPE>().Select(VLZoneUtil.GetZoneTelePortStrID),
            .. captionedAbilities
                .SelectMany(table => ((Array)table.GetValue(null)!).Cast<ITuple>())
                .Select(row => (int)row[1]!),
        ];

        Assert.All(ids, id => Assert.NotNull(VLStringTable.Find(id)));
        Assert.All(
            Enum.GetValues<VLEnum.E_ITEM_SORT>(),
            sort => Assert.DoesNotContain(MissingTextMark, VLItemUtil.GetItemTypeName(sort))
        );
    }

    /// <summary>
    /// By-reference parameters are matched first, since their type differs from the plain one;
    /// reflection turns the null into a default value. The same happens to value types that fall
    /// through to the last arm, while reference types really receive null.
    /// </summary>
    private object? Any(Type type) =>
        type switch
        {
            { IsByRef: true } => null,
            { IsEnum: true } => Enum.GetValues(type).GetValue(random.Next(Enum.GetValues(type).Length)),
            _ when type == typeof(int) => AnyNumber(),
            _ when type == typeof(float) => (float)AnyNumber(),
            _ when type == typeof(bool) => random.Next(2) == 0,
            _ when type == typeof(string) => Me.mAvatarName,
            _ when type == typeof(int[]) => new[] { AnyNumber(), AnyNumber() },
            _ when type == typeof(ITEM_FACTOR) => Me.mInventoryInfo[random.Next(Me.mInventoryInfo.Length)],
            _ when type == typeof(G_AVATAR_INFO) => Me,
            _ when type == typeof(IReadOnlyList<(int, ITEM_FACTOR)>) => AnyOffer(),
            _ when type == typeof(VL_ITEM_DATA) => Row(ItemIndexes[random.Next(ItemIndexes.Length)]),
            _ when type == typeof(VL_SKILL_DATA) => VLSkillUtil.Find(AnyNumber()),
            _ when type == typeof(VL_QUEST_DATA) => VLQuestDataTable.GET_QUEST_DATA(1, random.Next(1, 12)),
            _ when type == typeof(VL_WEAPON_COLLECTION_DATA) => VLWeaponCollectionDataTable.WeaponCollectionDic[1],
            _ when type == typeof(VL_EVENT_COMPOSE_DATA) => VLEventComposeDataTable.EventComposeDataTable[1],
            _ when type == typeof(G_OBJECT_FOR_AVATAR) => new G_OBJECT_FOR_AVATAR(),
            _ => null,
        };

    private int AnyNumber() => Numbers[random.Next(Numbers.Length)];

    /// <summary>Items of one kind, so that a recipe is found for some of them.</summary>
    private List<(int, ITEM_FACTOR)> AnyOffer()
    {
        // The index is drawn once for the whole offer of zero to eight items. The with expression
        // changes copies, so the bag itself keeps its indexes.
        var index = AnyNumber();
        return [.. Me.mInventoryInfo.Take(random.Next(9)).Select(item => item with { mIndex = index }).Index()];
    }

    /// <summary>
    /// Int fields are set through reflection, but arrays are overwritten in place through a span.
    /// Fields of other types, such as names, stay as they were.
    /// </summary>
    private void Scramble(object record)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType == typeof(int))
                field.SetValue(record, AnyNumber());
            foreach (ref var number in NumbersOf(field.GetValue(record)))
                number = AnyNumber();
        }
    }

    /// <summary>
    /// Returns a view on the array's own memory, so writing to it changes the record. The struct
    /// casts need types free of references and treat all their bytes as ints; a grid needs at least
    /// one element, because its first one is addressed.
    /// </summary>
    private static Span<int> NumbersOf(object? value) =>
        value switch
        {
            int[] numbers => numbers,
            int[,] grid => MemoryMarshal.CreateSpan(ref grid[0, 0], grid.Length),
            ITEM_FACTOR[] items => MemoryMarshal.Cast<ITEM_FACTOR, int>(items.AsSpan()),
            WEAPON_COLLECTION[] sets => MemoryMarshal.Cast<WEAPON_COLLECTION, int>(sets.AsSpan()),
            _ => [],
        };
}
