namespace Lotus.Engine.Platform;

/// <param name="Value">A text or a number.</param>
public readonly record struct EventParameter(string Name, object Value);
