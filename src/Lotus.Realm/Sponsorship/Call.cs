namespace Lotus.Realm.Sponsorship;

/// <summary>The keys of the seven requests that the stand-in reads. Each request fills some of them.</summary>
internal sealed record Call(
    int Page = 1,
    string SponsorUid = "",
    string SponsorNickname = "",
    string SponCode = "",
    string Email = "",
    string Receipt = "",
    int Amount = 0,
    string Serial = ""
)
{
    /// <summary>The scheme, host and port at which the caller found the service.</summary>
    public string Origin { get; init; } = "";
}
