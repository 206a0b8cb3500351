using System.Globalization;

namespace Lotus.Desktop.Services;

/// <summary>The name under which the chooser shows a demo account, read from its number so that nothing is stored.</summary>
internal static class AccountName
{
    public const string IdPrefix = "traveller-";

    private static readonly string[] Epithets =
    [
        "Quiet",
        "Swift",
        "Jade",
        "Amber",
        "Misty",
        "Golden",
        "Silver",
        "Gentle",
        "Bold",
        "Patient",
        "Wandering",
        "Lucky",
        "Bright",
        "Hidden",
        "Crimson",
        "Autumn",
        "Spring",
        "Winter",
        "Humble",
        "Steady",
        "Nimble",
        "Solemn",
        "Merry",
        "Distant",
    ];

    private static readonly string[] Creatures =
    [
        "Crane",
        "Heron",
        "Tiger",
        "Willow",
        "Lotus",
        "River",
        "Pine",
        "Sparrow",
        "Fox",
        "Bamboo",
        "Plum",
        "Dragonfly",
        "Badger",
        "Magpie",
        "Cedar",
        "Otter",
        "Carp",
        "Swallow",
        "Peony",
        "Monkey",
        "Orchid",
        "Falcon",
        "Tortoise",
        "Cloud",
    ];

    /// <summary>Two words for an id of this chooser; any other id as it stands.</summary>
    public static string Of(string id) =>
        id.StartsWith(IdPrefix, StringComparison.Ordinal)
        && int.TryParse(id.AsSpan(IdPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? $"{Epithets[number % Epithets.Length]} {Creatures[number / Epithets.Length % Creatures.Length]}"
            : id;
}
