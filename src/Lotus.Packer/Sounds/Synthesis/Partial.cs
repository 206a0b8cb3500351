namespace Lotus.Packer.Sounds.Synthesis;

/// <summary>One way in which a string or a struck body vibrates.</summary>
/// <param name="Ratio">Its frequency over that of the note.</param>
/// <param name="Life">How long it rings, as a share of the note's length.</param>
internal readonly record struct Partial(float Ratio, float Strength, float Life);
