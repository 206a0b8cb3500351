namespace Lotus.Engine.UI;

/// <summary>Places its children from left to right.</summary>
public sealed class Row : Strip
{
    private protected override bool IsVertical => false;
}
