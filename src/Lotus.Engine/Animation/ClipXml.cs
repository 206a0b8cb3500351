/*
 * Builds a clip from an XML element, with property tracks only and no bone poses. Read takes each
 * child element as a track, whatever its name; ReadTrack cuts its keys at commas, ReadKey cuts
 * each at its colon, and ReadValue cuts the value at spaces. A missing required attribute or a
 * malformed key throws rather than being skipped.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Lotus.Engine.Animation;

/// <summary>Reads a clip that is written by hand, inside the element of a clip player or a state animator.</summary>
/// <example>
/// <code><![CDATA[
/// <Clip name="shut"><Track of="Leaf" property="angles" keys="0: 0 0 0"/></Clip>
/// <Clip name="open"><Track of="Leaf" property="angles" keys="0: 0 0 0, 1.5: 0 95 0" ease="OutQuad"/></Clip>
/// <Clip name="knock" next="shut"><Track property="scale" keys="0: 1, 0.1: 1.05, 0.3: 1"/></Clip>
/// ]]></code>
/// </example>
internal static class ClipXml
{
    /// <summary>
    /// Dropping empty entries lets a trailing comma or doubled space pass, but a blank 'keys' then
    /// yields no key, which Curve refuses.
    /// </summary>
    private const StringSplitOptions Words = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static Clip Read(XElement clip) =>
        new(Required(clip, "name"), Choice<Playback>(clip, "playback"), [], [.. clip.Elements().Select(ReadTrack)])
        {
            Next = (string?)clip.Attribute("next"),
        };

    private static PropertyTrack ReadTrack(XElement track)
    {
        // "0: 1, 0.1: 1.05" becomes two keys: 0 with 1 in all four components, and 0.1 with 1.05
        // in all four.
        var keys = Array.ConvertAll(Required(track, "keys").Split(',', Words), ReadKey);
        var curve = new Curve(
            Array.ConvertAll(keys, key => key.Time),
            Array.ConvertAll(keys, key => key.Value),
            Choice<Ease>(track, "ease")
        );
        // Without 'of' the target is empty, which ClipSlot binds to the player's own object.
        return new PropertyTrack((string?)track.Attribute("of") ?? "", Required(track, "property"), curve);
    }

    private static (float Time, Vector4 Value) ReadKey(string key) =>
        key.Split(':', Words) is [var time, var value]
            ? (Number(time), ReadValue(value))
            : throw new FormatException($"'{key}' is not a key: write 'seconds: value'.");

    /// <summary>
    /// The flags and '#' colours must be matched before the lone number, which would take them and
    /// fail to parse. Components left out of a vector become 1, so "2 3" gives (2, 3, 1, 1); four
    /// plain numbers are refused.
    /// </summary>
    private static Vector4 ReadValue(string text) =>
        text.Split(' ', Words) switch
        {
            ["true"] => Vector4.One,
            ["false"] => Vector4.Zero,
            [['#', ..] color] => Color.Parse(color).ToVector(),
            [var all] => new Vector4(Number(all)),
            [var x, var y] => new Vector4(Number(x), Number(y), 1, 1),
            [var x, var y, var z] => new Vector4(Number(x), Number(y), Number(z), 1),
            _ => throw new FormatException($"'{text}' is not a number, a vector, a colour or a flag."),
        };

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// An absent attribute gives the enum's zero value; an unknown name throws.
    /// </summary>
    private static T Choice<T>(XElement element, string attribute)
        where T : struct, Enum =>
        element.Attribute(attribute) is { } choice ? Enum.Parse<T>(choice.Value, ignoreCase: true) : default;

    private static string Required(XElement element, string attribute) =>
        (string?)element.Attribute(attribute) ?? throw new FormatException($"<{element.Name}> needs '{attribute}'.");
}
