namespace Lotus.Engine.UI;

/// <summary>Lays its children over one another, the last on top. Each fills it, unless it has a size or an anchor.</summary>
public sealed class Stack : Widget;
