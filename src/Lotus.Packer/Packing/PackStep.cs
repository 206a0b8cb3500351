namespace Lotus.Packer.Packing;

/// <summary>
/// Turns some of the sources under content/ into packed files. Every subclass is found by itself. Steps run side by side
/// and must leave the engine's and the client's static state alone; that is what a <see cref="PackCheck"/> is for.
/// </summary>
public abstract class PackStep
{
    /// <summary>
    /// The files and folders, from the repository's root, on which the result depends: the step's content and the code that
    /// reads it. While none of them changes, the last result is used again.
    /// </summary>
    public abstract IEnumerable<string> Inputs { get; }

    /// <summary>Throws a <see cref="ContentException"/> at a fault in a source.</summary>
    public abstract void Run(PackContext pack);
}
