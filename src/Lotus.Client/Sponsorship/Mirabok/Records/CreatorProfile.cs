/*
 * Holds the fields that CreatorData and SponsorData share, filled by the JSON reader, which
 * matches property names exactly, case included.
 */
namespace Lotus.Client.Sponsorship.Mirabok;

/// <summary>What every answer that names a creator tells about them.</summary>
public abstract record CreatorProfile
{
    /// <summary>
    /// Each field is null when the answer omits it; VLUICreatorInfo turns null into an empty
    /// string.
    /// </summary>
    public string? gameCode { get; init; }
    public string? gameServer { get; init; }
    public string? creatorNickname { get; init; }
    public string? sponCode { get; init; }
    public string? fanImageUrl { get; init; }
    public string? fanTitle { get; init; }
    public string? fanComment { get; init; }
    public string? channelImageUrl { get; init; }
    public string? channelName { get; init; }
    public string? channelAddress { get; init; }
    public string? gameName { get; init; }
}
