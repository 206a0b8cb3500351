namespace Lotus.Engine.UI;

/// <summary>Places its children from top to bottom.</summary>
public sealed class Column : Strip
{
    private protected override bool IsVertical => true;
}
