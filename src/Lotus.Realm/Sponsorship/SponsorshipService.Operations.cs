/*
 * Carries out the requests that the HTTP side has read. Perform picks an operation by the rest of
 * the request's path; the operation checks its parameters, then reads or changes the ledger, and
 * gives a bare Outcome or an Answer with data. The caller of Perform holds the service's lock, so
 * a check and the write that follows it, as in SetSponsor, act as one step.
 */
using System.Text.Json.Nodes;

namespace Lotus.Realm.Sponsorship;

internal sealed partial class SponsorshipService
{
    private const int PageSize = 10;
    private const string DemoCoupon = "LOTUS-WELCOME";

    /// <summary>
    /// Builds a new object on each call, because the callers add keys of their own to it. The
    /// picture's address is the one that ServePicture answers.
    /// </summary>
    private static JsonObject Describe(Creator creator, string origin)
    {
        string picture = $"{origin}{BasePath}/pictures/{creator.Picture}";
        return new JsonObject
        {
            ["gameCode"] = "LOTUS",
            ["gameName"] = "Verdant Lotus",
            ["gameServer"] = $"Server{World.Number}",
            ["creatorNickname"] = creator.Nickname,
            ["sponCode"] = creator.Code,
            ["fanImageUrl"] = picture,
            ["fanTitle"] = $"Friends of {creator.Nickname}",
            ["fanComment"] = creator.Comment,
            ["channelImageUrl"] = picture,
            ["channelName"] = creator.Channel,
            ["channelAddress"] = $"{origin}/pages/creators",
        };
    }

    /// <summary>
    /// The text is compared exactly, case included; null or an unknown operation ends as
    /// WrongAddress.
    /// </summary>
    private Answer Perform(string? operation, Call call) =>
        operation switch
        {
            "api/v1/creator/list" => ListCreators(call),
            "api/v1/sponsor/get" => GetSponsor(call),
            "api/v1/sponsor" => SetSponsor(call),
            "api/v1/sponsor/delete" => ledger.TryRemoveSponsor(call.SponsorUid)
                ? Outcome.Success
                : Outcome.NoSuchSponsor,
            "api/v1/payment" => AddPayment(call),
            "api/v1/coupon/consume" => ConsumeCoupon(call),
            "api/v1/sponsor/email/resend" => ResendEmail(call),
            _ => Outcome.WrongAddress,
        };

    private Answer ListCreators(Call call)
    {
        if (call.Page < 1)
            return Outcome.InvalidParameter;

        Creator[] matches = Array.FindAll(creators, creator => call.SponCode == "" || creator.Code == call.SponCode);
        // Pages count from 1. Of 23 matches, page 3 holds the last three and page 4 is empty
        // rather than an error, while the total stays 23.
        Creator[] page = matches.Chunk(PageSize).ElementAtOrDefault(call.Page - 1) ?? [];
        return new Answer(Outcome.Success, Array.ConvertAll(page, Entry), matches.Length);

        JsonObject Entry(Creator creator)
        {
            JsonObject entry = Describe(creator, call.Origin);
            entry["sponsorCount"] = ledger.CountSponsors(creator);
            return entry;
        }
    }

    /// <summary>A stranger sponsors nobody. Were they refused instead, the client would keep asking.</summary>
    private Answer GetSponsor(Call call)
    {
        if (call.SponsorUid == "")
            return Outcome.InvalidParameter;

        Sponsor sponsor = ledger.FindSponsor(call.SponsorUid) ?? new Sponsor(call.SponsorUid, "", "");
        // An empty code, or one that the list of creators does not hold, leaves only an empty
        // sponCode in place of the creator's description.
        JsonObject state = FindCreator(sponsor.CreatorCode) is { } creator
            ? Describe(creator, call.Origin)
            : new() { ["sponCode"] = "" };
        state["sponsorNickname"] = sponsor.Nickname;
        state["sponsorUid"] = sponsor.Uid;
        return new Answer(Outcome.Success, state);
    }

    private Answer SetSponsor(Call call)
    {
        if (call.SponsorUid == "")
            return Outcome.InvalidParameter;
        if (call.SponCode != "" && FindCreator(call.SponCode) is null)
            return Outcome.NoSuchCreator;
        // Only a creator that is still listed blocks a new choice. One who registered without a
        // creator, or whose creator is not in the list, passes and has the old row replaced.
        if (FindCreator(ledger.FindSponsor(call.SponsorUid)?.CreatorCode) is not null)
            return Outcome.SponsorExists;

        ledger.Store(new Sponsor(call.SponsorUid, call.SponsorNickname, call.SponCode));
        return GetSponsor(call);
    }

    private Outcome AddPayment(Call call)
    {
        if (call.Receipt == "" || call.Amount <= 0)
            return Outcome.InvalidParameter;
        if (FindCreator(call.SponCode) is null)
            return Outcome.NoSuchCreator;
        // An unknown sponsor yields null here, which differs from any listed code, so they are
        // refused just like one who sponsors another creator.
        if (ledger.FindSponsor(call.SponsorUid)?.CreatorCode != call.SponCode)
            return Outcome.PaymentDataMissing;
        return ledger.TryAddPayment(call.Receipt, call.SponCode, call.Amount) ? Outcome.Success : Outcome.PaymentExists;
    }

    private Outcome ConsumeCoupon(Call call)
    {
        if (call.Serial != DemoCoupon)
            return Outcome.NoSuchCoupon;
        // The insert is both the check and the mark, so the first call succeeds and a later one
        // finds the serial used.
        return ledger.TryUseCoupon(call.Serial) ? Outcome.Success : Outcome.CouponUsed;
    }

    /// <summary>Nothing leaves the machine: the e-mail is a line in the log.</summary>
    private Outcome ResendEmail(Call call)
    {
        if (call.Email == "")
            return Outcome.InvalidParameter;
        if (ledger.FindSponsor(call.SponsorUid) is null)
            return Outcome.NoSuchSponsor;

        options.Log.LogInformation("A sponsor asked for their confirmation e-mail again");
        return Outcome.Success;
    }
}
