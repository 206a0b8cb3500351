namespace Lotus.Client.Sponsorship.Mirabok;

public record ApiBaseResponse
{
    /// <summary>Below 0 it is one of <see cref="ResultCodes"/>; anything else is success.</summary>
    public int resultCode { get; init; }
    public string? resultMessage { get; init; }
    public string? appVersion { get; init; }
    public string? resCurrentTime { get; init; }
}
