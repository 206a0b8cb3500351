using System.Globalization;

namespace Lotus.Client.UI.Hud;

public sealed partial class VLUIZIMapPanel
{
    private const int TokensPerSummon = 5;

    /// <summary>
    /// Reads the bracketed values of a summon text in fives: a monster's index, its x, y and z, and one that is not read.
    /// An incomplete last five is left out; a value that is not a number ends the reading with what was read so far.
    /// </summary>
    /// <param name="reader">The class that names the fault in the log.</param>
    public static List<MonsterSummonData> ParseSummonInfo(string? summonInfo, string reader = nameof(VLUIZIMapPanel))
    {
        var summons = new List<MonsterSummonData>();
        var tokens = BracketedTokens(summonInfo);
        try
        {
            for (var at = 0; at + TokensPerSummon <= tokens.Count; at += TokensPerSummon)
            {
                var index = int.Parse(tokens[at], NumberStyles.Integer, CultureInfo.InvariantCulture);
                var position = new Vector3(Real(tokens[at + 1]), Real(tokens[at + 2]), Real(tokens[at + 3]));
                summons.Add(new MonsterSummonData(index, position));
            }
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Debug.LogErrorFormat(
                "{0}.ParseSummonInfo> Failed to parse summon info: {1}, Error: {2}",
                reader,
                summonInfo,
                error.Message
            );
        }
        return summons;

        static float Real(string token) => float.Parse(token, NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    private static List<string> BracketedTokens(string? text)
    {
        var tokens = new List<string>();
        if (string.IsNullOrEmpty(text))
            return tokens;

        for (var at = 0; ; )
        {
            var open = text.IndexOf('(', at);
            var close = open < 0 ? -1 : text.IndexOf(')', open + 1);
            if (close < 0)
                return tokens;

            tokens.Add(text[(open + 1)..close]);
            at = close + 1;
        }
    }
}
