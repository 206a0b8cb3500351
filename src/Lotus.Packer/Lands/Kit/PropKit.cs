using System.Collections.Concurrent;

namespace Lotus.Packer.Lands;

/// <summary>Every prop by name. Each is modelled once for a season and a variant, and shared by all lands.</summary>
public sealed class PropKit
{
    private const int Variants = 3;

    /// <summary>These come in several variants, each from its own dice.</summary>
    private static readonly Dictionary<string, Func<Season, Random, Prop>> Grown = new()
    {
        ["tree"] = Trees.Broadleaf,
        ["blossom"] = Trees.Blossom,
        ["fine-blossom"] = Trees.FineBlossom,
        ["pine"] = Trees.Pine,
        ["fir"] = Trees.Fir,
        ["willow"] = Trees.Willow,
        ["snag"] = Trees.Snag,
        ["bamboo"] = Plants.Bamboo,
        ["bush"] = Plants.Bush,
        ["grass"] = Plants.Grass,
        ["flowers"] = Plants.Flowers,
        ["reeds"] = Plants.Reeds,
        ["lotus"] = Plants.Lotus,
        ["rock"] = Rocks.Boulder,
        ["crag"] = Rocks.Crag,
        ["pebbles"] = Rocks.Pebbles,
        ["goods"] = Furnishings.Goods,
    };

    private static readonly Dictionary<string, Func<Season, Prop>> Built = new()
    {
        ["house"] = Buildings.House,
        ["inn"] = Buildings.Inn,
        ["hall"] = Buildings.Hall,
        ["pagoda"] = season => Buildings.Pagoda(season, floors: 5),
        ["great-pagoda"] = season => Buildings.Pagoda(season, floors: 9),
        ["pavilion"] = Buildings.Pavilion,
        ["tower"] = Ramparts.Tower,
        ["gate"] = Ramparts.Gate,
        ["gatehouse"] = Ramparts.Gatehouse,
        ["wall"] = Ramparts.GardenWall,
        ["rampart"] = Ramparts.Rampart,
        ["fence"] = Ramparts.Fence,
        ["balustrade"] = Ramparts.Balustrade,
        ["bridge"] = Waterworks.Bridge,
        ["jetty"] = Waterworks.Jetty,
        ["boat"] = Waterworks.Boat,
        ["waterfall"] = Waterworks.Waterfall,
        ["well"] = Waterworks.Well,
        ["lantern"] = Lights.StoneLantern,
        ["lamp"] = Lights.LampPost,
        ["brazier"] = Lights.Brazier,
        ["campfire"] = Lights.Campfire,
        ["stall"] = Furnishings.Stall,
        ["forge"] = Furnishings.Forge,
        ["tent"] = Furnishings.Tent,
        ["banner"] = Furnishings.Banner,
        ["dummy"] = Furnishings.Dummy,
        ["stele"] = Furnishings.Stele,
        ["crops"] = Plants.Crops,
    };

    private readonly ConcurrentDictionary<string, Lazy<Prop>> made = [];

    /// <summary>The props that have been asked for, by their asset names.</summary>
    public IEnumerable<(string Asset, Prop Prop)> Made => made.Select(entry => (entry.Key, entry.Value.Value));

    /// <param name="name">The prop.</param>
    /// <param name="season">Gives its colours.</param>
    /// <param name="choice">Any number from 0; it picks the variant.</param>
    /// <returns>Null if the kit has no such prop.</returns>
    public (string Asset, Prop Prop)? Find(string name, Season season, int choice)
    {
        if (Built.TryGetValue(name, out var build))
            return Once($"{season.Name}/{name}", () => build(season));

        var variant = choice % Variants + 1;
        return Grown.TryGetValue(name, out var grow)
            ? Once($"{season.Name}/{name}_{variant}", () => grow(season, new Random(variant * 7919)))
            : null;
    }

    private (string, Prop) Once(string asset, Func<Prop> make) =>
        (asset, made.GetOrAdd(asset, new Lazy<Prop>(make)).Value);
}
