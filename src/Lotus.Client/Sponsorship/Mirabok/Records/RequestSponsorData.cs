/*
 * Names one sponsor, for both KVZ.GetSponsorData and KVZ.RemoveSponsor.
 */
namespace Lotus.Client.Sponsorship.Mirabok;

public sealed record RequestSponsorData(string sponsorUid);
