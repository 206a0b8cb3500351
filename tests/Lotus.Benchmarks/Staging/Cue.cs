namespace Lotus.Benchmarks.Staging;

/// <summary>What a trial can ask of the <see cref="Stagehand"/>.</summary>
internal enum Cue : byte
{
    /// <summary>Lets as many seconds pass as the cue's amount.</summary>
    Tick,

    /// <summary>Replaces all around the player by a crowd. The amount is its share of the client's slots.</summary>
    Crowd,

    /// <summary>Sends the player among the monsters of its tribe's first field.</summary>
    HomeField,

    /// <summary>Sends the player among the monsters of the next tribe's first field.</summary>
    ForeignField,

    /// <summary>Sends the player to its tribe's village.</summary>
    Village,
}
