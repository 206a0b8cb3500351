using System.Buffers;

namespace Lotus.Client.UI.Social;

/// <summary>
/// One line of a channel's strip, with its colour and tags. A channel keeps its last few, and fills the oldest anew with
/// the newest, so that a line that arrives leaves no garbage.
/// </summary>
public sealed class VLChatLine
{
    private readonly ArrayBufferWriter<char> _text = new(256);

    public ReadOnlySpan<char> Text => _text.WrittenSpan;

    public bool Contains(string value) => Text.Contains(value, StringComparison.Ordinal);

    public override string ToString() => Text.ToString();

    internal void Set(ReadOnlySpan<char> text)
    {
        _text.ResetWrittenCount();
        _text.Write(text);
    }
}
