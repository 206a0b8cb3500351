using System.Globalization;
using System.Text;

namespace Lotus.Realm.Rules;

/// <summary>
/// What makes two names one: a name must not pass for another that differs only in the width of its letters, their
/// case, or its spaces, nor spell a word in the letters of two alphabets that are not written together.
/// </summary>
/// <remarks>
/// The realm runs without the platform's Unicode tables, whose normalisation then leaves a text as it is, so the
/// compatibility forms that a name can carry in code page 949 are folded here: full-width letters, digits and signs,
/// the ideographic space, circled and bracketed letters and digits, Roman numerals and superscript digits.
/// </remarks>
internal static class CharacterNames
{
    private static readonly string[] RomanNumerals =
    [
        "i",
        "ii",
        "iii",
        "iv",
        "v",
        "vi",
        "vii",
        "viii",
        "ix",
        "x",
        "xi",
        "xii",
        "l",
        "c",
        "d",
        "m",
    ];

    private enum Alphabet
    {
        None,
        Latin,
        Greek,
        Cyrillic,
    }

    /// <summary>The form in which names are compared: compatibility-normalised, case-folded, its spaces single and trimmed.</summary>
    public static string Key(string name)
    {
        string folded = Compatible(name).ToUpperInvariant().ToLowerInvariant();
        var key = new StringBuilder(folded.Length);
        foreach (char character in folded.Trim())
        {
            bool isSpace = char.IsWhiteSpace(character);
            if (!isSpace || key[^1] != ' ')
                key.Append(isSpace ? ' ' : character);
        }
        return key.ToString();
    }

    public static bool AreSame(string one, string other) => Key(one) == Key(other);

    /// <summary>No space at either end or two together, and letters of one alphabet of Latin, Greek and Cyrillic.</summary>
    public static bool IsWellFormed(string name)
    {
        string plain = Compatible(name);
        if (plain.Length == 0 || char.IsWhiteSpace(plain[0]) || char.IsWhiteSpace(plain[^1]))
            return false;
        for (int i = 1; i < plain.Length; i++)
        {
            if (char.IsWhiteSpace(plain[i]) && char.IsWhiteSpace(plain[i - 1]))
                return false;
        }

        return plain.Select(AlphabetOf).Where(alphabet => alphabet != Alphabet.None).Distinct().Count() <= 1;
    }

    /// <summary>The compatibility form: each character as its plain equivalent.</summary>
    public static string Compatible(string text)
    {
        string normalised = text.Normalize(NormalizationForm.FormKC);
        var plain = new StringBuilder(normalised.Length);
        foreach (char character in normalised)
            plain.Append(
                character switch
                {
                    >= '\uFF01' and <= '\uFF5E' => ((char)(character - 0xFEE0)).ToString(),
                    '\u3000' => " ",
                    >= '\u2460' and <= '\u2473' => (character - 0x2460 + 1).ToString(CultureInfo.InvariantCulture),
                    >= '\u2474' and <= '\u2487' => $"({character - 0x2474 + 1})",
                    >= '\u2488' and <= '\u249B' => $"{character - 0x2488 + 1}.",
                    >= '\u249C' and <= '\u24B5' => $"({(char)('a' + character - 0x249C)})",
                    >= '\u24B6' and <= '\u24CF' => ((char)('A' + character - 0x24B6)).ToString(),
                    >= '\u24D0' and <= '\u24E9' => ((char)('a' + character - 0x24D0)).ToString(),
                    >= '\u2160' and <= '\u216F' => RomanNumerals[character - 0x2160].ToUpperInvariant(),
                    >= '\u2170' and <= '\u217F' => RomanNumerals[character - 0x2170],
                    '\u00B9' => "1",
                    '\u00B2' => "2",
                    '\u00B3' => "3",
                    >= '\u2070' and <= '\u2079' when character is not ('\u2071' or '\u2072' or '\u2073') => (
                        character - 0x2070
                    ).ToString(CultureInfo.InvariantCulture),
                    '\u207F' => "n",
                    >= '\u2080' and <= '\u2089' => (character - 0x2080).ToString(CultureInfo.InvariantCulture),
                    _ => character.ToString(),
                }
            );
        return plain.ToString();
    }

    private static Alphabet AlphabetOf(char character) =>
        !char.IsLetter(character)
            ? Alphabet.None
            : character switch
            {
                <= '\u024F'
                or (>= '\u1E00' and <= '\u1EFF')
                or (>= '\u2C60' and <= '\u2C7F')
                or (>= '\uA720' and <= '\uA7FF') => Alphabet.Latin,
                (>= '\u0370' and <= '\u03FF') or (>= '\u1F00' and <= '\u1FFF') => Alphabet.Greek,
                (>= '\u0400' and <= '\u052F')
                or (>= '\u1C80' and <= '\u1C8F')
                or (>= '\u2DE0' and <= '\u2DFF')
                or (>= '\uA640' and <= '\uA69F') => Alphabet.Cyrillic,
                _ => Alphabet.None,
            };
}
