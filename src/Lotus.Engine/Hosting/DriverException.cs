namespace Lotus.Engine.Hosting;

/// <summary>A player could not have done what the <see cref="Driver"/> was asked to do.</summary>
public sealed class DriverException(string message) : Exception(message);
