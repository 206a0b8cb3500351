namespace Lotus.Client.Tables;

/// <summary>A word that players may not use, and what replaces it.</summary>
public sealed class VL_BAN_WORD_DATA(TableRow row)
{
    public readonly string mLanguageType = row.Text(1);

    /// <summary>An empty word makes the entry inert.</summary>
    public readonly string mBadWords = row.Text(2);

    public readonly string mChangeWords = row.Text(3);
}
