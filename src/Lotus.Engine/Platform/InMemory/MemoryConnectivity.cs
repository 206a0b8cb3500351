/*
 * Reports the connection state it was built with, online by default.
 */
namespace Lotus.Engine.Platform;

public sealed record MemoryConnectivity(bool IsOnline = true) : IConnectivity;
