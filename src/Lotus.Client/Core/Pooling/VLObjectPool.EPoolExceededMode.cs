namespace Lotus.Client.Core;

public sealed partial class VLObjectPool
{
    /// <summary>What an empty pool does when it is asked for a copy.</summary>
    public enum EPoolExceededMode : byte
    {
        /// <summary>It makes a block of new copies.</summary>
        Ignore,

        /// <summary>It gives nothing.</summary>
        StopSpawning,
    }
}
