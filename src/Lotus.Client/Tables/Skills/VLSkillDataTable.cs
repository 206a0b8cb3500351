namespace Lotus.Client.Tables;

/// <summary>Every skill of the game. Index 0 stands for no skill and is never held.</summary>
public static class VLSkillDataTable
{
    private static readonly KeyedTable<VL_SKILL_DATA> _SkillDataDic = new(
        nameof(VLSkillDataTable),
        "skill_info",
        (index, row) => new(index, row)
    );

    public static void Setup() => _SkillDataDic.Load();

    public static bool TRY_GET_SKILL_DATA(int index, [NotNullWhen(true)] out VL_SKILL_DATA? data) =>
        _SkillDataDic.TryGetValue(index, out data);
}
