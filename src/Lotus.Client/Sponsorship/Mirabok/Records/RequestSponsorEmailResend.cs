/*
 * Body of KVZ.SponsorEmailResend; its parameter names become the JSON keys.
 */
namespace Lotus.Client.Sponsorship.Mirabok;

public sealed record RequestSponsorEmailResend(string sponsorUid, string email);
