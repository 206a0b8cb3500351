using System.Net;
using System.Text.RegularExpressions;
using Lotus.Engine.UI.Text;
using Lotus.Engine.UI.Theming;

namespace Lotus.Client.UI.Framework;

/// <summary>Reduces a web page to rich text: its headings, paragraphs and list items.</summary>
public static class WebPageText
{
    // A page is outside input: it may neither stall the parser nor swamp the label.
    private const RegexOptions Linear =
        RegexOptions.NonBacktracking | RegexOptions.IgnoreCase | RegexOptions.Singleline;
    private const int LongestText = 20_000;

    private const int HeadingSize = 34;

    // A matcher keeps what it has learnt of the texts it read for as long as it lives, some megabytes for one page, and
    // a page is opened now and then: so each reading makes its own, and lets them go with it.
    private static Regex Unseen() =>
        new(@"<!--.*?-->|<head\b.*?</head>|<script\b.*?</script>|<style\b.*?</style>", Linear);

    private static Regex BlockTag() => new(@"<(/?(?:h[1-6]|p|div|li|br|tr|section|article))\b[^>]*>", Linear);

    private static Regex AnyTag() => new("<[^>]*>", Linear);

    private static Regex Spaces() => new(@"\s+", Linear);

    public static string From(string html)
    {
        // The split leaves each block's tag before its text: tag, text, tag, text.
        var blocks = BlockTag().Split(Unseen().Replace(html, "")).Prepend("p").Chunk(2);
        var (anyTag, spaces) = (AnyTag(), Spaces());
        var paragraphs = new List<string>();
        var room = LongestText;
        foreach (var block in blocks.TakeWhile(_ => room > 0))
        {
            var text = PlainTextOf(block[1], anyTag, spaces);
            if (text.Length > 0)
                paragraphs.Add(Styled(block[0], RichText.Literal(text[..Math.Min(text.Length, room)])));
            room -= text.Length;
        }
        return string.Join("\n\n", paragraphs);
    }

    private static string PlainTextOf(string html, Regex anyTag, Regex spaces) =>
        spaces.Replace(WebUtility.HtmlDecode(anyTag.Replace(html, "")), " ").Trim();

    private static string Styled(string tag, string text) =>
        tag.ToLowerInvariant() switch
        {
            ['h', _] => $"<size={HeadingSize}><color={Theme.Gold}>{text}</color></size>",
            "li" => $"•  {text}",
            _ => text,
        };
}
