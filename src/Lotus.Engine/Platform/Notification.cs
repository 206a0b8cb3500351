namespace Lotus.Engine.Platform;

/// <param name="FireTime">When it is due, in local time.</param>
public sealed record Notification(int Id, string ChannelId, string Title, string Text, DateTime FireTime)
{
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
}
