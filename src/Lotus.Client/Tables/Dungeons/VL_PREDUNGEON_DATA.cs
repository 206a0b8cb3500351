namespace Lotus.Client.Tables;

/// <summary>The premium dungeon for a range of character levels.</summary>
public sealed class VL_PREDUNGEON_DATA
{
    public readonly int mIndex;
    public readonly int mUserLvMin;
    public readonly int mUserLvMax;

    /// <summary>The zone that is really entered.</summary>
    public readonly int mDataZoneNo;

    /// <summary>Parenthesised values in fives: a monster index, its position x, y and z, and a spare value.</summary>
    public readonly string mSummonInfo = "";

    public VL_PREDUNGEON_DATA() { }

    public VL_PREDUNGEON_DATA(int index, TableRow row)
    {
        mIndex = index;
        ParseUserLevel(row.Text(1), out mUserLvMin, out mUserLvMax);
        mDataZoneNo = row.Int(2);
        mSummonInfo = row.Text(3);
    }

    /// <summary>Reads a range such as "(30) to (39)". A text that cannot be read is logged and fails no row.</summary>
    public static void ParseUserLevel(string text, out int min, out int max)
    {
        min = 0;
        max = 0;
        string[] first = text.Split('(', 2) is [_, var afterOpen] ? afterOpen.Split(')', 2) : [];
        if (first is not [var minText, var rest] || rest.Split('(', 2) is not [_, var second])
        {
            LogFailure(text, "A range needs two groups.");
            return;
        }

        if (second.Split(')', 2) is not [var maxText, _])
            return;

        if (!TableRow.TryParseInt(minText, out min) || !TableRow.TryParseInt(maxText, out max))
            LogFailure(text, "A level is not an integer.");
    }

    private static void LogFailure(string text, string reason) =>
        Debug.LogErrorFormat(
            "VL_PREDUNGEON_DATA.ParseUserLevel> Failed to parse user level: {0}, Error: {1}",
            text,
            reason
        );
}
