namespace Lotus.Client.Sponsorship.Mirabok;

public sealed record CreatorListResponse : ApiBaseResponse
{
    /// <summary>The creators of all pages.</summary>
    public int totalCount { get; init; }
    public List<CreatorData>? data { get; init; }
}
