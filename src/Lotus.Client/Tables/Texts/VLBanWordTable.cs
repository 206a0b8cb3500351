/*
 * Reads ban_word_info into a list in file order, exposed read-only.
 */
namespace Lotus.Client.Tables;

/// <summary>The words that names and chat are checked against.</summary>
public static class VLBanWordTable
{
    private static readonly TableLoader Loader = TableLoader.For(nameof(VLBanWordTable));
    private static readonly List<VL_BAN_WORD_DATA> Words = [];

    public static IReadOnlyList<VL_BAN_WORD_DATA> BanWordDataList => Words;

    public static void Setup()
    {
        // Loading only appends, so without this a second Setup would hold each word twice.
        Words.Clear();
        Loader.Load("ban_word_info", row => Words.Add(new VL_BAN_WORD_DATA(row)));
    }
}
