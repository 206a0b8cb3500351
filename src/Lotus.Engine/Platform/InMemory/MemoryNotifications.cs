/*
 * Holds notifications in a list until Deliver, given the current time, removes those due and
 * raises Received for each.
 */
namespace Lotus.Engine.Platform;

public sealed class MemoryNotifications : INotifications
{
    private readonly Dictionary<string, NotificationChannel> channels = [];
    private readonly List<Notification> scheduled = [];

    public event Action<Notification>? Received;

    public IReadOnlyList<Notification> Scheduled => scheduled;

    public void Register(NotificationChannel channel) => channels[channel.Id] = channel;

    public void Post(Notification notification)
    {
        // Cancelling first keeps one entry per id, and drops the old one even when the channel is
        // unregistered and nothing is added.
        Cancel(notification.Id);
        if (channels.ContainsKey(notification.ChannelId))
            scheduled.Add(notification);
    }

    public void Cancel(int id) => scheduled.RemoveAll(notification => notification.Id == id);

    public void Deliver(DateTime now)
    {
        // Searches from the start after each removal, so a Received handler may post or cancel
        // without breaking an enumeration.
        while (FirstDue(now) is { } due)
        {
            scheduled.Remove(due);
            Received?.Invoke(due);
        }
    }

    // Runs every frame, so no lambda.
    private Notification? FirstDue(DateTime now)
    {
        foreach (var notification in scheduled)
        {
            if (notification.FireTime <= now)
                return notification;
        }

        return null;
    }
}
