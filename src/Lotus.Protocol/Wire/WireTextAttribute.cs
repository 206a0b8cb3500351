namespace Lotus.Protocol;

/// <summary>The width in bytes of a record's text field, where it is not that of a <see cref="WireText.Name"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class WireTextAttribute(int width) : Attribute
{
    public int Width => width;
}
