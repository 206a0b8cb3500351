namespace Lotus.Client.Tables;

/// <summary>The icons that the character panel shows for each tribe's buffs.</summary>
public static class VLBuffIconDataTable
{
    public const int MAX_NUM_TRIBES = 3;
    public const int MAX_NUM_BUFFS = 22;

    private static readonly TableLoader Loader = TableLoader.For(nameof(VLBuffIconDataTable));

    /// <summary>Icon ids by tribe minus 1 and buff slot; 0 names no icon.</summary>
    public static int[,] BuffIconInfos { get; } = new int[MAX_NUM_TRIBES, MAX_NUM_BUFFS];

    public static void InitBuffIconInfos() => Array.Clear(BuffIconInfos);

    public static void Setup()
    {
        InitBuffIconInfos();
        Loader.Load("buff_icon_info", Store);
    }

    private static void Store(TableRow row)
    {
        (int tribe, int slot, int icon) = (row.Int(0) - 1, row.Int(1), row.Int(2));
        if (tribe is < 0 or >= MAX_NUM_TRIBES)
            throw Loader.Failure($"Invalid Tribe({tribe})!!");
        if (slot is < 0 or >= MAX_NUM_BUFFS)
            throw Loader.Failure($"Invalid InfoIdx({slot})!!");

        BuffIconInfos[tribe, slot] = icon;
    }
}
