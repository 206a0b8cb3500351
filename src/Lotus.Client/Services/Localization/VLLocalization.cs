namespace Lotus.Client.Services;

/// <summary>The languages, by number and by the suffix of their string tables.</summary>
public static class VLLocalization
{
    /// <summary>The place of the language that stands in for an unknown one.</summary>
    public const int DEF_LANG_IDX = 0;

    private static readonly int[] LangID = [23, 10, 22, 15, 39];
    private static readonly string[] LangExt = ["kor", "eng", "jpn", "deu", "vnm"];

    /// <inheritdoc cref="VLStringTable.Init"/>
    public static void Initialize() => VLStringTable.Init();

    /// <inheritdoc cref="VLStringTable.RESetup"/>
    public static void RESetup() => VLStringTable.RESetup();

    public static string LangIDToExt(int lang) => LangExt[PlaceOf(lang, LangID)];

    public static int LangExtToID(string langExt) => LangID[PlaceOf(langExt, LangExt)];

    public static bool IsSupportLanguage(int sLang) => LangID.Contains(sLang);

    private static int PlaceOf<T>(T value, T[] values) =>
        Array.IndexOf(values, value) is >= 0 and var place ? place : DEF_LANG_IDX;
}
