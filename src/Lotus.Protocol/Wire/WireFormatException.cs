namespace Lotus.Protocol;

/// <summary>The bytes that a peer sent do not fit the layout that they claim to have.</summary>
public sealed class WireFormatException(string message) : Exception(message);
