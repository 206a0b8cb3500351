/*
 * Gathers icons from two sources, the art files and the compiled tables, into one list sorted by
 * id. From that list it paints one atlas per atlas name, in parallel, and writes a catalogue that
 * maps each id to its atlas and sprite. Icons flagged as guild marks are painted a second time, as
 * pictures of their own. A picture that cannot be found stops the step before anything is packed.
 */
using System.Xml.Linq;
using Lotus.Client.Assets;
using Lotus.Engine.Rendering;
using Lotus.Packer.Pictures;
using Lotus.Packer.Tables;

namespace Lotus.Packer.Illustrations;

/// <summary>Paints the icons that the code names by id and those that the tables name by shape, and catalogs them.</summary>
public sealed class IconStep : PackStep
{
    private const string IconAtlas = "icons";

    public override IEnumerable<string> Inputs => [.. ArtBook.Inputs, .. GameTables.Inputs];

    public override void Run(PackContext pack)
    {
        var art = new ArtBook(pack);
        // ToList looks up every drawing here, so faults surface before painting starts and the
        // list can be walked twice.
        var icons = Named(art).Concat(FromTables(art, pack)).OrderBy(icon => icon.Id).ToList();
        if (icons.Count == 0)
            return;

        Parallel.ForEach(icons.GroupBy(icon => icon.Atlas), atlas => PackAtlas(pack, art, atlas));
        foreach (var mark in art.All("Icon").Where(icon => icon.Flag("guild-mark")))
            PackGuildMark(pack, art, mark);

        var rows = icons.Select(icon => $"{icon.Id},{icon.Atlas},{icon.Sprite}");
        pack.Add(BundleNames.ClientData, "asset_info_icon.csv", string.Join('\n', ["index,atlas,sprite", .. rows]));
    }

    /// <summary>
    /// The first integer of 'id' becomes the catalogue's key, while the whole text of the attribute
    /// names the sprite.
    /// </summary>
    private static IEnumerable<Icon> Named(ArtBook art) =>
        art.All("Icon").Select(icon => new Icon(icon.Integers("id")[0], icon.Required("id"), DrawingOf(art, icon)));

    /// <summary>
    /// The sprite's name has '_' for ':', so "sword:purple+fall" becomes "sword_purple+fall", but
    /// the lookup needs the words as the table has them.
    /// </summary>
    private static IEnumerable<Icon> FromTables(ArtBook art, PackContext pack) =>
        GameTables
            .Compile(pack)
            .Icons.Select(icon => new Icon(
                icon.Key,
                icon.Value.Replace(':', '_'),
                IconPicture.Find(art, icon.Value) ?? throw BlameTables(pack, icon.Value)
            ));

    private static XElement DrawingOf(ArtBook art, XElement icon) =>
        icon.Text("picture") is not { } picture
            ? icon
            : IconPicture.Find(art, picture) ?? throw icon.Fault($"There is no picture '{picture}'.");

    private static void PackAtlas(PackContext pack, ArtBook art, IGrouping<string, Icon> atlas)
    {
        // Pictures are painted in parallel, yet AsOrdered hands them on in order of id, whichever
        // is finished first.
        var pictures = atlas.AsParallel().AsOrdered().Select(icon => art.PaintTexture(icon.Sprite, icon.Drawing));
        foreach (var file in AtlasWriter.Apart(atlas.Key, pictures))
            pack.Add(BundleNames.Atlases, file);
    }

    // The flag's shader adds the mark's colours as they are, so they stay multiplied by their alpha.
    private static void PackGuildMark(PackContext pack, ArtBook art, XElement mark)
    {
        using var bitmap = art.Paint(DrawingOf(art, mark));
        var texture = new Texture(mark.Required("id"), bitmap.Width, bitmap.Height, bitmap.Bytes);
        pack.Add(BundleNames.GuildMarks, $"{texture.Name}.png", texture.EncodePng());
    }

    /// <summary>
    /// Finds the first table line with a cell that equals the words exactly, counting lines from 1.
    /// If no cell does, the blame falls on the folder as a whole.
    /// </summary>
    private static ContentException BlameTables(PackContext pack, string picture)
    {
        var problem = $"There is no picture '{picture}'.";
        var mentions =
            from file in pack.Sources("tables", "*.csv")
            from line in file.Text.Split('\n').Index()
            where line.Item.Split(',').Contains(picture)
            select file.Fault(line.Index + 1, problem);
        return mentions.FirstOrDefault() ?? new ContentException("content/tables", 0, problem);
    }

    private sealed record Icon(int Id, string Sprite, XElement Drawing)
    {
        /// <summary>
        /// Read from the drawing, not from the Icon element that points to it. Pictures composed by
        /// IconPicture carry no atlas and land in the default one.
        /// </summary>
        public string Atlas => Drawing.Text("atlas") ?? IconAtlas;
    }
}
