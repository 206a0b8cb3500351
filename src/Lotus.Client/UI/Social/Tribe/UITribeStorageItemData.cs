namespace Lotus.Client.UI.Social;

/// <summary>One slot of the tribe's safe.</summary>
public sealed class UITribeStorageItemData
{
    /// <summary>From 1.</summary>
    public int index;

    public int totalSilver;

    /// <summary>What one withdrawal would take: the slot's silver, up to a hundred million.</summary>
    public int retrievalSilver;
}
