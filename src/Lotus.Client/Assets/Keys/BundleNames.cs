/*
 * Names bundles, either as constants or by formatting model numbers into fixed patterns. Numbers
 * are padded with zeros to a minimum width, so a longer number is written in full and not cut.
 */
namespace Lotus.Client.Assets;

/// <summary>The names of the bundles, as the content server lists them.</summary>
public static class BundleNames
{
    /// <summary>Not a bundle, but the list of them.</summary>
    public const string Manifest = "Android";

    public const string ClientData = "data_client";
    public const string Interface = "ui@prefab";
    public const string StringTables = "localization@string_table";
    public const string Atlases = "ui@texture@atlas";
    public const string MiniMaps = "ui@texture@mini_map";
    public const string LoadingImages = "ui@texture@loading";
    public const string GuildMarks = "texture@guild_mark";
    public const string Materials = "material";
    public const string Music = "sound@bgm";
    public const string ExtraSounds = "sound@extra";
    public const string Bullets = "bullet";

    public static string Data(string countryCode) => $"data_{countryCode}";

    /// <summary>
    /// Nangin goes directly before the two-digit tribe: nangin 1, tribe 2 and gender 1 give
    /// "character@c_102_001_skin".
    /// </summary>
    public static string PlayerParts(int nangin, int tribe, int gender) =>
        $"character@c_{nangin}{tribe:D2}_{gender:D3}_skin";

    /// <summary>
    /// A fixed 0 stands where PlayerParts writes nangin, so the motions do not vary with it: tribe
    /// 2 and gender 1 give "character@c_002_001_motion".
    /// </summary>
    public static string PlayerMotions(int tribe, int gender) => $"character@c_0{tribe:D2}_{gender:D3}_motion";

    public static string PlayerBullets(int tribe) => $"character@c_{tribe:D3}_001_effect";

    public static string Monster(int resIdx) => $"monster@m_{resIdx:D3}";

    public static string Npc(int resIdx) => $"npc@n_{resIdx:D3}";

    public static string Pet(int resIdx) => $"pet@p_{resIdx:D3}";

    /// <summary>
    /// Two digits here but three in VehicleMotions: index 5 gives "b05" and "beast@b_005".
    /// </summary>
    public static string VehicleModel(int resIdx) => $"b{resIdx:D2}";

    public static string VehicleMotions(int resIdx) => $"beast@b_{resIdx:D3}";
}
