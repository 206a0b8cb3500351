/*
 * Body of KVZ.SetSponsor, with five strings told apart only by position.
 */
namespace Lotus.Client.Sponsorship.Mirabok;

public sealed record RequestRegisterSponsor(
    string sponsorUid,
    string sponsorNickname,
    string sponCode,
    string email,
    string gameServer
);
