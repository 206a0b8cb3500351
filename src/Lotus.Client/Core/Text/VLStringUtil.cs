using System.Globalization;
using System.Text.RegularExpressions;

namespace Lotus.Client.Core;

/// <summary>The text rules that the screens, the network layer and the tables share.</summary>
public static partial class VLStringUtil
{
    private const char FirstHangulLetter = '\u3131';
    private const char LastHangulLetter = '\u318E';

    /// <summary>Cuts a fixed-width text of a server record at its first NUL.</summary>
    public static string GET_VALID_STRING(string text)
    {
        int end = text.IndexOf('\0');
        return end < 0 ? text : text[..end];
    }

    /// <summary>Whether the text holds a letter without case, such as a Hangul syllable or an ideograph.</summary>
    public static bool CheckHangul(string text) =>
        text.Any(character => char.GetUnicodeCategory(character) == UnicodeCategory.OtherLetter);

    /// <summary>Whether the text holds a symbol or a lone Hangul letter, which shop names may not use.</summary>
    public static bool CheckSpecialText(string? text) =>
        !string.IsNullOrEmpty(text)
        && (text.AsSpan().ContainsAnyInRange(FirstHangulLetter, LastHangulLetter) || !PlainText().IsMatch(text));

    /// <summary>Reads "x|y|z". A text that cannot be read is logged and gives the zero vector.</summary>
    public static Vector3 StringToVector3(string text) => new(ParseComponents(text, 3));

    /// <summary>Reads "x|y". A text that cannot be read is logged and gives the zero vector.</summary>
    public static Vector2 StringToVector2(string text) => new(ParseComponents(text, 2));

    private static float[] ParseComponents(string text, int count)
    {
        string[] parts = text.Split('|');
        var components = new float[count];
        for (int i = 0; i < count; i++)
        {
            if (
                i < parts.Length
                && float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out components[i])
            )
                continue;

            Debug.LogErrorFormat("VLStringUtil.StringToVector{0}> Invalid vector({1})!!", count, text);
            return new float[count];
        }
        return components;
    }

    [GeneratedRegex(@"^[\p{L}\p{N}\p{P}\s]*$")]
    private static partial Regex PlainText();
}
