namespace Lotus.Client.Core;

/// <summary>Whether a broadcast that nobody listens for is an error.</summary>
public enum VLMsnMode : byte
{
    DONT_REQUIRE_LISTENER,
    REQUIRE_LISTENER,
}
