namespace Lotus.Client.Sponsorship.Mirabok;

/// <summary>A sponsor and their creator. The sponsor code is empty for one who sponsors nobody.</summary>
public sealed record SponsorData : CreatorProfile
{
    public string? sponsorNickname { get; init; }
    public string? sponsorUid { get; init; }
}
