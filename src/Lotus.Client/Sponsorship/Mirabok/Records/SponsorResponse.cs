/*
 * Answer to both KVZ.GetSponsorData and KVZ.SetSponsor.
 */
namespace Lotus.Client.Sponsorship.Mirabok;

public sealed record SponsorResponse : ApiBaseResponse
{
    /// <summary>
    /// Null when the answer carries no such object, so check before use.
    /// </summary>
    public SponsorData? data { get; init; }
}
