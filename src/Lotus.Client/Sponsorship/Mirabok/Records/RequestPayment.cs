/*
 * Body of KVZ.PaymentAdd; the parameter names are the JSON keys, so renaming one changes the
 * request.
 */
namespace Lotus.Client.Sponsorship.Mirabok;

public sealed record RequestPayment(
    string receipt,
    string receiptDate,
    string sponsorUid,
    string sponCode,
    int amount,
    string currency,
    string sponsorNickname,
    string gameServer,
    string countryCode,
    string store,
    string method,
    string memo
);
