using System.Buffers;

namespace Lotus.Client.UI.Social;

/// <summary>A block of up to five chat lines, which a chat list shows as one cell.</summary>
public sealed class VLChatData
{
    // Room for a block of long lines with their tags, so that a block is filled without growing.
    private const int Room = 1024;

    private readonly ArrayBufferWriter<char> _text = new(Room);

    /// <summary>The lines, each ended by a line break.</summary>
    public ReadOnlySpan<char> ChatText => _text.WrittenSpan;

    public int ChatCount { get; private set; }

    /// <summary>The block's height as measured when its last line was added.</summary>
    public float CellSize { get; set; }

    public void AddLine(string line)
    {
        _text.Write(line);
        _text.Write("\n");
        ChatCount++;
    }

    /// <summary>Empties it, to be filled again with newer lines.</summary>
    public void Clear()
    {
        _text.ResetWrittenCount();
        (ChatCount, CellSize) = (0, 0);
    }
}
