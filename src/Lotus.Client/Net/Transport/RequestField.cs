namespace Lotus.Client.Net;

/// <summary>A number, or a text of a fixed width, so that a sender can list its fields without boxing them.</summary>
internal readonly struct RequestField
{
    private readonly int number;
    private readonly string? text;
    private readonly int textWidth;

    public RequestField(string text, int width) => (this.text, textWidth) = (text, width);

    private RequestField(int number) => this.number = number;

    public static implicit operator RequestField(int value) => new(value);

    public static implicit operator RequestField(float value) => new(BitConverter.SingleToInt32Bits(value));

    public void WriteTo(WireWriter writer)
    {
        if (textWidth > 0)
            writer.Text(text, textWidth);
        else
            writer.Int32(number);
    }
}
