/*
 * One entry of a creator page, read by KVZ.GetCreatorList: the shared profile plus a count.
 */
namespace Lotus.Client.Sponsorship.Mirabok;

public sealed record CreatorData : CreatorProfile
{
    /// <summary>
    /// Stays 0 when the answer leaves it out.
    /// </summary>
    public int sponsorCount { get; init; }
}
