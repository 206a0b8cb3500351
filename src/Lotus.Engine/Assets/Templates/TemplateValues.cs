/*
 * Parses text by the type of the member that it is for, trying special cases before general ones:
 * nullable types are unwrapped, listed types use their own parser, then come theme sprites, enums,
 * arrays and assets, and any other type must be able to parse itself. Arrays and nullables call
 * back into Parse for their inner type. Text that does not fit throws, and TemplateAttribute adds
 * the file and line.
 */
using System.Globalization;
using System.Reflection;
using Lotus.Engine.Rendering;
using Lotus.Engine.UI.Theming;

namespace Lotus.Engine.Assets;

/// <summary>Turns an attribute's text into a value of the member's type.</summary>
internal static class TemplateValues
{
    private static readonly char[] Separators = [' ', ',', '\n'];

    /// <summary>
    /// A color is looked up in the theme first and read as a literal only if the theme lacks it.
    /// </summary>
    private static readonly Dictionary<Type, Func<string, AssetFile, object>> Parsers = new()
    {
        [typeof(string)] = (text, _) => ParseText(text),
        [typeof(Vector2)] = (text, _) => new Vector2(ParseNumbers(text, 2)),
        [typeof(Vector3)] = (text, _) => new Vector3(ParseNumbers(text, 3)),
        [typeof(Vector4)] = (text, _) => new Vector4(ParseNumbers(text, 4)),
        [typeof(Color)] = (text, _) => Theme.TryGetColor(text, out var color) ? color : Color.Parse(text),
    };

    public static object? Parse(Type type, string text, AssetFile file)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return text.Length == 0 ? null : Parse(underlying, text, file);
        if (Parsers.TryGetValue(type, out var parser))
            return parser(text, file);
        // A name that the theme lacks goes on to the cases below.
        if (type == typeof(Sprite) && Theme.TryGetSprite(text, out var sprite))
            return sprite;
        if (type.IsEnum)
            return ParseEnum(type, text);
        if (type.IsArray)
            return ParseArray(type.GetElementType()!, text, file);
        // Empty text gives no asset, not a fault.
        if (type.IsSubclassOf(typeof(EngineObject)))
            return text.Length == 0 ? null : file.Require(type, text);
        return ParseParsable(type, text);
    }

    private static string ParseText(string text) =>
        text is ['@', .. var digits]
        && int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? Templates.Strings(id) ?? throw new FormatException($"There is no string {id}.")
            : text;

    /// <summary>One number stands for all.</summary>
    private static float[] ParseNumbers(string text, int count)
    {
        float[] numbers = [.. Split(text, Separators).Select(word => float.Parse(word, CultureInfo.InvariantCulture))];
        return numbers.Length == count ? numbers
            : numbers.Length == 1 ? [.. Enumerable.Repeat(numbers[0], count)]
            : throw new FormatException($"Expected {count} numbers.");
    }

    /// <summary>Several names, of a set of flags, are joined by '|'.</summary>
    private static object ParseEnum(Type type, string text)
    {
        // Words are matched to the names first, which allows "top-left" for TopLeft and refuses
        // bare numbers. "top-left|bold" becomes "TopLeft,Bold", which Enum.Parse combines.
        var names = Enum.GetNames(type);
        var chosen = Split(text, ['|'])
            .Select(word =>
                Array.Find(names, name => TemplateAttribute.SameName(name, word))
                ?? throw new FormatException($"Expected one of {string.Join(", ", names)}.")
            );
        return Enum.Parse(type, string.Join(',', chosen));
    }

    /// <summary>Items are separated by spaces, or by semicolons if there are any.</summary>
    private static Array ParseArray(Type itemType, string text, AssetFile file)
    {
        // For vectors, "1 2 3;4 5 6" gives two items, but "1 2 3" gives three, each with one
        // number for all its parts. A single full vector needs a semicolon after it: "1 2 3;".
        var words = Split(text, text.Contains(';') ? [';'] : Separators);
        var items = Array.CreateInstance(itemType, words.Length);
        for (var i = 0; i < words.Length; i++)
            items.SetValue(Parse(itemType, words[i], file), i);
        return items;
    }

    /// <summary>
    /// The type is known only at run time, so the generic method is closed by reflection.
    /// Exceptions are left unwrapped so that the fault carries the parser's own message.
    /// </summary>
    private static object? ParseParsable(Type type, string text) =>
        typeof(TemplateValues)
            .GetMethod(nameof(ParseInvariant), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(type)
            .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], null);

    private static T ParseInvariant<T>(string text)
        where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);

    private static string[] Split(string text, char[] separators) =>
        text.Split(separators, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
