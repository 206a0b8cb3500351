using System.Globalization;
using System.Text;

namespace Lotus.Client.Services;

/// <summary>Every text of the current language, by id: a few built in, and the rest once they are downloaded.</summary>
public static class VLStringTable
{
    private const string UserNameMark = "[UserName]";

    private static readonly OrderedDictionary<int, string> StrDic = [];

    // The texts read for putting arguments in, by the text itself, so that a text that changes is read anew.
    private static readonly Dictionary<string, CompositeFormat> Composites = [];

    /// <summary>Never fails: a text that is missing shows as its id.</summary>
    public static string Get(int id) => id < 1 ? $"InvalidID - {id}" : Find(id) ?? MissingText(id);

    public static string? Find(int id) => StrDic.GetValueOrDefault(id);

    /// <exception cref="FormatException">The text has more placeholders than there are arguments.</exception>
    public static string Format(int id, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, Get(id), args);

    /// <summary>
    /// The text read for putting arguments in, kept once read, so that writing it again into kept room reads nothing
    /// and makes no string.
    /// </summary>
    /// <exception cref="FormatException">The text is not a valid format.</exception>
    public static CompositeFormat GetComposite(int id)
    {
        var text = Get(id);
        if (!Composites.TryGetValue(text, out var composite))
            Composites.Add(text, composite = CompositeFormat.Parse(text));
        return composite;
    }

    /// <summary>The first id that has this text, or 0.</summary>
    public static int GetKey(string? txt) =>
        string.IsNullOrEmpty(txt) ? 0 : StrDic.FirstOrDefault(entry => entry.Value == txt).Key;

    /// <summary>The text, addressed to the current character by name.</summary>
    public static string GetNicknameReplaceString(int id) =>
        Find(id)?.Replace(UserNameMark, VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName) ?? MissingText(id);

    public static void Set(int id, string str)
    {
        if (id < 1)
            Debug.LogErrorFormat("VLStringTable.Set> Invalid id({0})!!", id);
        else
            StrDic[id] = str;
    }

    /// <summary>Starts over with the built-in texts alone.</summary>
    public static void Init()
    {
        StrDic.Clear();
        LoadInCurrentLanguage("def_str_table_", VLAssetServer.LoadStringTableFromResource);
    }

    /// <inheritdoc cref="Init"/>
    public static void RESetupFromResource() => Init();

    /// <summary>Lays the downloaded texts over those that are there.</summary>
    public static void RESetup() => LoadInCurrentLanguage("str_table_", VLAssetServer.LoadStringTable);

    /// <summary>Reads lines of an id, a comma and a text, under a header. Quotes are dropped, and \n breaks a line.</summary>
    public static void Load(TextAsset ta)
    {
        var entries = ta.Text.Split('\n').Select(line => line.Split(',', 2)).Where(cells => cells is [not "", _]);
        foreach (var cells in entries.Skip(1))
        {
            var digits = cells[0].Trim();
            if (int.TryParse(digits, CultureInfo.InvariantCulture, out var id))
                Set(id, cells[1].Trim().Replace("\"", "").Replace(@"\n", "\n"));
            else
                Debug.LogErrorFormat("VLStringTable.Load> Invalid id - {0}", digits);
        }
    }

    private static string MissingText(int id) => $"{id}_!S";

    private static void LoadInCurrentLanguage(string prefix, Func<string, TextAsset?> open)
    {
        var table =
            open(prefix + VLLocalization.LangIDToExt(VLAppOption.Language))
            ?? open(prefix + VLLocalization.LangIDToExt(VLAppOption.English));
        if (table is not null)
            Load(table);
    }
}
