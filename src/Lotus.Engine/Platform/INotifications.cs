namespace Lotus.Engine.Platform;

/// <summary>Notifications that the system delivers at a set time to call the user back.</summary>
public interface INotifications
{
    /// <summary>A notification came due while the game was running.</summary>
    event Action<Notification>? Received;

    /// <summary>Registering a channel again updates it.</summary>
    void Register(NotificationChannel channel);

    /// <summary>Replaces any earlier notification with the same id.</summary>
    void Post(Notification notification);

    /// <summary>Withdraws a notification, whether it is scheduled or already shown.</summary>
    void Cancel(int id);

    /// <summary>Delivers what has come due by the given local time. The engine calls it every frame.</summary>
    void Deliver(DateTime now);
}
