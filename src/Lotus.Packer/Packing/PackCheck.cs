namespace Lotus.Packer.Packing;

/// <summary>
/// Tries the packed content with the game's own loaders. Every subclass is found by itself. Checks run one at a time, on a
/// headless engine with every bundle open; a logged error or an exception fails the pack.
/// </summary>
public abstract class PackCheck
{
    /// <summary>Lower runs first. What one check loads, such as the tables, stays loaded for the next.</summary>
    public virtual int Order => 0;

    public abstract void Run(PackedContent content);
}
