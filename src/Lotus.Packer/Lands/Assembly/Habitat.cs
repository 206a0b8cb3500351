namespace Lotus.Packer.Lands;

/// <summary>Where a prop may be scattered.</summary>
public enum Habitat
{
    /// <summary>Dry ground that is open to walkers.</summary>
    Land,

    /// <summary>The hills around the land.</summary>
    Rim,

    /// <summary>The foot of those hills, where it shows walkers that the land ends.</summary>
    Border,

    /// <summary>Both sides of a path.</summary>
    Wayside,
    Shore,
    Water,
}
