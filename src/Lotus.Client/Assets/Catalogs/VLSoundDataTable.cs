/*
 * Gathers sound rows from the "asset_info_sound" file, then generates rows for monsters, NPC
 * greetings and the extra sounds. All of them share one dictionary, keyed by sound ID. Nothing is
 * derived at look-up, so Setup must have run before a sound can be found.
 */
namespace Lotus.Client.Assets;

/// <summary>The listed sounds, and the generated ones. A listed row wins over a generated one.</summary>
public static class VLSoundDataTable
{
    private static readonly Dictionary<int, VL_SOUND_DATA> _SoundDataDic = [];

    /// <summary>The extra sounds that are found without a row in the file.</summary>
    public static IReadOnlyList<int> ExtraSounds { get; } =
    [.. Enumerable.Sequence(1, 217, step: 1), .. Enumerable.Sequence(501, 513, step: 1)];

    /// <summary>
    /// The file comes first because Add keeps the row that is already there. The monster models and
    /// the NPC list must be loaded by now, or their sounds are left out.
    /// </summary>
    public static void Setup()
    {
        AddSoundTableData();
        AddMonsterSoundData();
        AddNpcSoundData();
        AddExtraSoundData();
    }

    /// <summary>
    /// A miss returns false with null data, so callers must check the result.
    /// </summary>
    public static bool TRY_GET_SOUND_DATA(int soundID, [NotNullWhen(true)] out VL_SOUND_DATA? data) =>
        _SoundDataDic.TryGetValue(soundID, out data);

    private static void AddSoundTableData() =>
        _SoundDataDic.Read(
            "asset_info_sound",
            new TableLoader("VLSoundDataTable.AddSoundTableData") { KeyName = "SoundID" },
            (id, asset, bundle) => new(id, asset, bundle)
        );

    private static void AddMonsterSoundData()
    {
        foreach (var monster in Catalog.MonsterModels)
        {
            foreach (var (animIndex, soundIndex) in VLMonsterAnimDataTable.SoundOfAnimation)
                AddMonsterSoundDataInner(monster.mDataSortNumber, animIndex, soundIndex);
        }
    }

    /// <summary>
    /// The ID is made from the animation index but the asset name from the sound index, so
    /// animations can share a clip: monster 12 with sound 3 gives "m012001003".
    /// </summary>
    private static void AddMonsterSoundDataInner(int resIdx, int animIndex, int soundIndex) =>
        Add(
            VLSoundID.GetMonsterSoundID(resIdx, animIndex),
            $"m{resIdx:D3}001{soundIndex:D3}",
            BundleNames.Monster(resIdx)
        );

    private static void AddNpcSoundData()
    {
        const int greeting = VLNPCAnimDataTable.Greeting;
        foreach (var resIdx in VLNPCListTable.NPCList)
            Add(VLSoundID.GetNpcSoundId(resIdx, greeting), $"n{resIdx:D3}001{greeting:D3}", BundleNames.Npc(resIdx));
    }

    private static void AddExtraSoundData()
    {
        foreach (var index in ExtraSounds)
            Add(VLSoundID.GetExtraSoundID(index), $"e{index:D3}001001", BundleNames.ExtraSounds);
    }

    /// <summary>
    /// TryAdd ignores an ID already present, which gives the earlier source precedence.
    /// </summary>
    private static void Add(int id, string asset, string bundle) => _SoundDataDic.TryAdd(id, new(id, asset, bundle));
}
