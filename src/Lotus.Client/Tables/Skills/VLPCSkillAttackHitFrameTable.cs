/*
 * Stores each skill's hit frames in an array indexed by skill number, which Setup clears and
 * refills and CHECK_HIT_FRAME passes to HitFrames.
 */
namespace Lotus.Client.Tables;

/// <summary>When the blows of each skill land.</summary>
public static class VLPCSkillAttackHitFrameTable
{
    private const int LastSkill = 156;
    private const int Margin = 1;

    private static readonly TableLoader Loader = TableLoader.For(nameof(VLPCSkillAttackHitFrameTable));
    /// <summary>
    /// One slot more than LastSkill, so that 156 is itself a valid index; a slot stays null without
    /// a row.
    /// </summary>
    private static readonly int[]?[] _HIT_FRAMES = new int[]?[LastSkill + 1];

    public static void Initialize() => Array.Clear(_HIT_FRAMES);

    public static void Setup()
    {
        Initialize();
        Loader.Load("pc_skill_attack_hit_frame", Store);
    }

    /// <summary>
    /// Hits at 20 and 30 match frames 19 to 21 and 29 to 31; a lone hit at 20 matches 19 to 25.
    /// </summary>
    public static bool CHECK_HIT_FRAME(float frame, int skillIndex) =>
        skillIndex is >= 0 and <= LastSkill && HitFrames.Contains(_HIT_FRAMES[skillIndex], frame, Margin);

    private static void Store(TableRow row)
    {
        int skillIndex = row.Int(0);
        if (skillIndex is < 0 or > LastSkill)
            throw new FormatException($"There is no skill {skillIndex}.");

        _HIT_FRAMES[skillIndex] = row.Ints(2, count: row.Int(1));
    }
}
