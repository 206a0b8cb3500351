/*
 * Gathers what stands in each zone from three sources: the places drawn in the lands, the rows
 * that put NPCs and monsters somewhere, and the links between zones. Landmarks, Dwellers and Ends
 * each turn one source row into ZonePlace records, with the gazetteer finding the land and place
 * and the land converting to world positions. Run joins them into one list, gives the realm all of
 * it, and gives the client just the portals, in a file per zone.
 */
using Lotus.Client.Assets;
using Lotus.Packer.Tables;

namespace Lotus.Packer.Lands;

/// <summary>Writes the game's portal files, and tells the realm what stands where in each zone.</summary>
public sealed class ZonePlaceStep : PackStep
{
    private const string Portals = "lands/portals.csv";

    private const int PortalIcon = 100001;
    private const int UsualHerd = 6;
    private const float GoldenAngle = 137.5f;

    /// <summary>
    /// Names the source folder as well as the data, so that a change to the placing code counts as
    /// a changed input.
    /// </summary>
    public override IEnumerable<string> Inputs =>
        [.. GameTables.Inputs, $"content/{Portals}", "src/Lotus.Packer/Lands"];

    public override void Run(PackContext pack)
    {
        var tables = new TableSources(pack.Sources("tables", "*.csv"), GameTables.ReadSchemas(pack));
        var gazetteer = new Gazetteer(pack, tables);
        var links = pack.Source(Portals);
        List<ZonePlace> places =
        [
            .. tables["zone_info"].SelectMany(zone => Landmarks(gazetteer, zone)),
            .. tables["zone_move_info"].SelectMany(row => Dwellers(gazetteer, row)),
            .. SourceReader.Read(links.Origin, links.Text).SelectMany(link => Ends(gazetteer, link)),
        ];

        // string.Join writes each place through its ToString, so the line format under the header
        // is decided by ZonePlace.
        pack.AddForRealm(new BundleFile(ZonePlace.FileName, $"{ZonePlace.Header}\n{string.Join('\n', places)}\n"));
        // Entries stay out of the client's files, and a zone without portals gets no file.
        foreach (var zone in places.Where(place => place.Kind == ZonePlace.Portal).GroupBy(place => place.Zone))
        {
            // The zone column holds the destination, since Ends stores that as the portal's
            // number: a portal from zone 1 to zone 20 puts 20 in z001_portal_info.csv. Turning the
            // cell's spaces into commas spreads the position over the x, y and z columns.
            var rows = zone.Select(portal =>
                $"1,{portal.Number},{Gazetteer.Cell(portal.Position).Replace(' ', ',')},{PortalIcon}\n"
            );
            pack.Add(
                BundleNames.ClientData,
                $"z{zone.Key:D3}_portal_info.csv",
                $"kind,zone,x,y,z,icon\n{string.Concat(rows)}"
            );
        }
    }

    private static IEnumerable<ZonePlace> Landmarks(Gazetteer gazetteer, SourceRow zone)
    {
        var land = gazetteer.LandOf(zone);
        foreach (var element in land.Root.All("Place"))
        {
            var place = Place.Of(element);
            // "camp-3" becomes kind "camp" with number 3. Names with no dash, several dashes or no
            // number after it, such as "camp-b", stay whole with number 0.
            var (kind, number) =
                place.Name.Split('-') is [var word, var digits] && int.TryParse(digits, out var parsed)
                    ? (word, parsed)
                    : (place.Name, 0);
            yield return new(
                zone.Number(TableSchema.Key),
                kind,
                number,
                land.ToWorld(place.At),
                place.Facing,
                land.Name,
                element.Origin()
            );
        }
    }

    /// <summary>An NPC at its place, or a herd of monsters spread evenly over its hunting ground.</summary>
    private static IEnumerable<ZonePlace> Dwellers(Gazetteer gazetteer, SourceRow row)
    {
        var zone = row.Number("zone");
        var (land, place) = gazetteer.Find(zone, row.Text("place"), row);
        if (row.Numbers("area") is not [var area, var index])
            throw row.Fault("An area is a kind and an index.");
        if (area == 0)
            return [new(zone, ZonePlace.Npc, index, land.ToWorld(place.At), place.Facing, land.Name, row.Origin)];

        var count = row.Number("count", UsualHerd);
        // A sunflower spiral: the golden angle keeps neighbours apart and the square root evens
        // out the density. Member 0 stands in the middle; of 6, member 3 stands at 412.5 degrees,
        // faces 52.5, and is 0.71 of the way out. The share stays below 1, so a herd ends short of
        // one unit inside the radius.
        return from i in Enumerable.Range(0, count)
            let offset = Flatland.Heading(i * GoldenAngle) * (place.Radius - 1) * MathF.Sqrt((float)i / count)
            select new ZonePlace(
                zone,
                ZonePlace.Monster,
                index,
                land.ToWorld(place.At + offset),
                i * GoldenAngle % 360,
                land.Name,
                row.Origin
            );
    }

    /// <summary>A link has a portal at each end, unless it names none for the way back.</summary>
    private static IEnumerable<ZonePlace> Ends(Gazetteer gazetteer, SourceRow link)
    {
        var (zone, other) = (link.Number("zone"), link.Number("to_zone"));
        (int Zone, string Place, int Destination)[] ends =
        [
            (zone, link.Text("portal"), other),
            (other, link.Text("to_portal"), zone),
        ];
        // An empty name on either side drops that end.
        foreach (var end in ends.Where(end => end.Place.Length > 0))
        {
            var (land, place) = gazetteer.Find(end.Zone, end.Place, link);
            var portal = new ZonePlace(
                end.Zone,
                ZonePlace.Portal,
                end.Destination,
                land.ToWorld(place.At),
                place.Facing,
                land.Name,
                link.Origin
            );
            yield return portal;
            // The entry keeps the portal's number and facing, and differs in kind and position.
            yield return portal with
            {
                Kind = ZonePlace.Entry,
                Position = land.ToWorld(place.Entry),
            };
        }
    }
}
