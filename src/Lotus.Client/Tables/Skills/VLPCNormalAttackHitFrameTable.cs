namespace Lotus.Client.Tables;

/// <summary>When the three steps of the normal attack land, by tribe and weapon kind. Step k hits k times.</summary>
public static class VLPCNormalAttackHitFrameTable
{
    private const int Size = 3;
    private const int Margin = 2;

    private static readonly TableLoader Loader = TableLoader.For(nameof(VLPCNormalAttackHitFrameTable));
    private static readonly int[]?[,,] _HIT_FRAMES = new int[]?[Size, Size, Size];

    public static void Initialize() => Array.Clear(_HIT_FRAMES);

    public static void Setup()
    {
        Initialize();
        Loader.Load("pc_normal_attack_hit_frame", Store);
    }

    /// <summary>Tribe, weapon and attack sort count from 1; any other combination never hits.</summary>
    public static bool CHECK_HIT_FRAME(float frame, int tribe, int weapon, int attackSort) =>
        IsAttack(tribe, weapon, attackSort)
        && HitFrames.Contains(_HIT_FRAMES[tribe - 1, weapon - 1, attackSort - 1], frame, Margin);

    private static bool IsAttack(int tribe, int weapon, int attackSort) =>
        (tribe, weapon, attackSort) is (>= 1 and <= Size, >= 1 and <= Size, >= 1 and <= Size);

    private static void Store(TableRow row)
    {
        (int tribe, int weapon, int hits) = (row.Int(0), row.Int(1), row.Int(2));
        if (!IsAttack(tribe, weapon, hits))
            throw new FormatException($"There is no attack {hits} of weapon {weapon} in tribe {tribe}.");

        _HIT_FRAMES[tribe - 1, weapon - 1, hits - 1] = row.Ints(3, hits);
    }
}
