namespace Lotus.Client.UI.Social;

/// <summary>A block of up to five chat lines, which a chat list shows as one cell.</summary>
public sealed class VLChatData
{
    public string ChatText { get; set; } = "";

    public int ChatCount { get; set; }

    /// <summary>The block's height as measured when its last line was added.</summary>
    public float CellSize { get; set; }
}
