/*
 * Walks the rows of each table named in TableLoaders.ByFile and logs an error for a row whose
 * icon, text or bundled asset can't be found. Run reads the rows and passes them to MissingFor,
 * which joins the needs peculiar to the table with those that go by column name. The Missing
 * helpers below it answer with an empty sequence when the asset is there, or with a phrase that
 * names it, and Run puts that phrase into the message. Ids of effects and sounds are first turned
 * into a bundle and an asset name through the game's data tables.
 */
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Services;
using Lotus.Client.Tables;
using Lotus.Packer.Lands;

namespace Lotus.Packer.Tables;

/// <summary>
/// The game passes over most missing assets in silence, so a row that names one must fail here. Each method lists what
/// its row lacks, asking the game's own catalogs where to look.
/// </summary>
public sealed partial class AssetCheck : PackCheck
{
    /// <summary>
    /// Looked up in rows of every table, whether or not NeedsByTable has an entry for it.
    /// </summary>
    private static readonly string[] IconColumns = ["icon", "portrait"];

    private static readonly string[] TextColumns =
    [
        "name",
        "title",
        "description",
        "message",
        "mission",
        "speech",
        "start_speech",
        "progress_speech",
        "success_speech",
        "call_speech",
    ];

    /// <summary>
    /// Keyed by the names that TableLoaders.ByFile uses, since Run passes those keys on; an entry
    /// under another name would never be called.
    /// </summary>
    private static readonly Dictionary<string, Func<PackedRow, IEnumerable<string>>> NeedsByTable = new()
    {
        ["item_info"] = MissingForItem,
        ["pet_info"] = row => MissingPet(row.Number("model")),
        ["monster_info"] = MissingForMonster,
        ["npc_info"] = MissingForNpc,
        ["zone_info"] = MissingForZone,
        ["anim_info_pc"] = MissingForMotion,
        ["asset_info_ui"] = MissingForCatalog,
        ["asset_info_effect"] = MissingForCatalog,
        ["asset_info_sound"] = MissingForCatalog,
        ["asset_info_drop_item"] = MissingForCatalog,
        ["asset_info_icon"] = row => MissingIcon(row.Number(TableSchema.Key)),
    };

    public override void Run(PackedContent content)
    {
        VLLocalization.Initialize();
        VLLocalization.RESetup();
        foreach (var table in TableLoaders.ByFile.Keys)
        {
            foreach (var row in PackedRow.ReadAll(table))
            {
                // Takes just the first phrase, so a row that lacks several things is reported
                // once, and the next one shows up after the first is mended.
                if (MissingFor(table, row).FirstOrDefault() is { } missing)
                    Log.Error($"{row.Origin}: There is no {missing}.");
            }
        }
    }

    /// <summary>
    /// A table without an entry in NeedsByTable adds nothing here, but its icon and text columns
    /// are still checked.
    /// </summary>
    private static IEnumerable<string> MissingFor(string table, PackedRow row) =>
        [
            .. NeedsByTable.GetValueOrDefault(table)?.Invoke(row) ?? [],
            .. IconColumns.SelectMany(row.Ids).SelectMany(MissingIcon),
            .. TextColumns.SelectMany(row.Ids).Where(id => VLStringTable.Find(id) is null).Select(id => $"text {id}"),
        ];

    /// <summary>
    /// The land's name serves twice, as the scene and as the minimap. A piece of music is padded to
    /// three digits, so id 7 is sought as z007. A zone whose portal list is null needs no portal
    /// icons.
    /// </summary>
    private static IEnumerable<string> MissingForZone(PackedRow row)
    {
        var land = SceneNames.Zone(row.Number("map"));
        VLPortalDataTable.TRY_GET_PORTAL_DATA_LIST(row.Number(TableSchema.Key), out var portals);
        return
        [
            .. Missing(LandStep.BundleOf(land), Resources.SceneFolder + land),
            .. Missing(BundleNames.MiniMaps, land),
            .. Missing(BundleNames.LoadingImages, row.Text("loading_image")),
            .. row.Ids("music").SelectMany(piece => Missing(BundleNames.Music, $"z{piece:D3}")),
            .. portals?.SelectMany(portal => MissingIcon(portal.mMinimapIcon)) ?? [],
        ];
    }

    private static IEnumerable<string> MissingForCatalog(PackedRow row) =>
        Missing(row.Text("bundle"), row.Text("asset"));

    /// <summary>
    /// An icon passes when its id has a row, its atlas loads and the atlas holds the sprite;
    /// failing any of these gives the same phrase.
    /// </summary>
    private static IEnumerable<string> MissingIcon(int id) =>
        VLIconDataTable.TRY_GET_ICON_DATA(id, out var icon)
        && VLAssetServer.LoadAtlas(icon.mAtlasName)?.Find(icon.mSpriteName) is not null
            ? []
            : [$"icon {id}"];

    private static IEnumerable<string> MissingEffect(int id) =>
        VLEffectDataTable.TRY_GET_EFFECT_DATA(id, out var effect) ? Missing(effect) : [$"effect {id}"];

    private static IEnumerable<string> MissingSound(int id) =>
        VLSoundDataTable.TRY_GET_SOUND_DATA(id, out var sound) ? Missing(sound) : [$"sound {id}"];

    private static IEnumerable<string> Missing(IBundledAsset row) => Missing(row.mBundleName, row.mAssetName);

    // Goes by the files' names: importing every clip and picture would slow each build down.
    private static IEnumerable<string> Missing(string bundle, string asset) =>
        Bundle.Find(bundle)?.Holds(asset) == true ? [] : [$"'{asset}' in the bundle {bundle}"];
}
