namespace Lotus.Client.Sponsorship;

/// <summary>A creator as the game shows them. The manager and the dialog share these records, flags and all.</summary>
public sealed class VLUICreatorInfo(
    int localId = 0,
    string? gameCode = null,
    string? gameServer = null,
    string? creatorNickname = null,
    string? sponCode = null,
    string? fanTitle = null,
    string? fanComment = null,
    string? channelName = null,
    string? channelAddress = null,
    string? gameName = null,
    string? fanImageUrl = null,
    string? channelImageUrl = null
)
{
    public const int PopularType = 1;
    public const int VipType = 2;

    /// <summary>The position on the current page, from 1; 0 for a record that belongs to no page.</summary>
    public int LocalId { get; } = localId;
    public string GameCode { get; } = gameCode ?? "";
    public string GameServer { get; } = gameServer ?? "";
    public string CreatorNickname { get; } = creatorNickname ?? "";

    /// <summary>What the service knows the creator by.</summary>
    public string SponCode { get; } = sponCode ?? "";
    public string FanTitle { get; } = fanTitle ?? "";
    public string FanComment { get; } = fanComment ?? "";
    public string ChannelName { get; } = channelName ?? "";
    public string ChannelAddress { get; } = channelAddress ?? "";
    public string GameName { get; } = gameName ?? "";
    public string FanImageUrl { get; } = fanImageUrl ?? "";
    public string ChannelImageUrl { get; } = channelImageUrl ?? "";

    public bool IsSelected { get; set; }
    public bool IsSponsored { get; set; }
    public int CreatorType { get; set; }

    public void CompleteSponsor() => IsSponsored = true;

    public void CancelSponsor() => IsSponsored = false;

    public bool CanSponsor() => SponCode != "" && CreatorNickname != "";

    public string GetCreatorTypeString() =>
        CreatorType switch
        {
            PopularType => "[인기]",
            VipType => "[VIP]",
            _ => "",
        };

    public string GetDisplayTitle() =>
        GetCreatorTypeString() is not "" and var badge ? $"{badge} {CreatorNickname}" : CreatorNickname;

    public string GetDisplayDescription() => FanComment;
}
