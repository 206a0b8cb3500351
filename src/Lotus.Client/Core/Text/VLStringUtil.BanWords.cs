namespace Lotus.Client.Core;

public static partial class VLStringUtil
{
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    private static IEnumerable<VL_BAN_WORD_DATA> BanWords =>
        VLBanWordTable.BanWordDataList.Where(entry => entry.mBadWords.Length > 0);

    public static bool CheckBanWord(string text) => BanWords.Any(entry => text.Contains(entry.mBadWords, AnyCase));

    public static string SwapBanWord(string text) => BanWords.Aggregate(text, Swap);

    private static string Swap(string text, VL_BAN_WORD_DATA entry)
    {
        if (entry.mChangeWords.Contains(entry.mBadWords, AnyCase))
            return text.Replace(entry.mBadWords, entry.mChangeWords, AnyCase);

        // A replacement can join with its neighbours into the word again, so each search starts over. That could go
        // on for ever; one swap per character is enough for any replacement that shortens or masks the word.
        for (int swapsLeft = text.Length; swapsLeft > 0; swapsLeft--)
        {
            int position = text.IndexOf(entry.mBadWords, AnyCase);
            if (position < 0)
                break;

            text = text.Remove(position, entry.mBadWords.Length).Insert(position, entry.mChangeWords);
        }
        return text;
    }
}
