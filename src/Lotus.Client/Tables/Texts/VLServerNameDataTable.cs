namespace Lotus.Client.Tables;

/// <summary>The names of the worlds, by position: the first row names world 1.</summary>
public static class VLServerNameDataTable
{
    private static readonly TableLoader Loader = TableLoader.For(nameof(VLServerNameDataTable));
    private static readonly List<int> NameIds = [];

    public static void Setup()
    {
        NameIds.Clear();
        Loader.Load("server_name", row => NameIds.Add(row.Int(0)));
    }

    /// <summary>The empty text for a world that has no row.</summary>
    public static string GET_SERVER_NAME(int number) =>
        number >= 1 && number <= NameIds.Count ? VLStringTable.Get(NameIds[number - 1]) : "";
}
