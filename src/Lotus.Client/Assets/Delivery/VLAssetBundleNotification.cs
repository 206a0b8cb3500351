/*
 * Schedules one device notification under a fixed id, and withdraws it when the component is
 * created or released. OnCreate registers the channel that SendBLCNotification posts to and
 * subscribes to arrivals; OnRelease ends that subscription.
 */
namespace Lotus.Client.Assets;

/// <summary>
/// Calls the player back when a download completes while the game is out of focus. It sits beside the loader.
/// </summary>
public sealed class VLAssetBundleNotification : Component
{
    private const string _ChannelID = "VLM_1_BundleLoader";
    /// <summary>
    /// Posting and cancelling share this id, so CancelBLCNotification finds the notification
    /// without a handle to it.
    /// </summary>
    private const int _NID_BULDLE_LOAD_COMPLETE = 1000001;

    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(3);

    public void SendBLCNotification()
    {
        var title = VLStringTable.Get(VLStrID.DOWNLOAD_COMPLETE_TITLE);
        var text = VLStringTable.Get(VLStrID.DOWNLOAD_COMPLETE);
        Device.Notifications.Post(
            new Notification(_NID_BULDLE_LOAD_COMPLETE, _ChannelID, title, text, Clock.Now + Delay)
            {
                SmallIcon = "app_noti_icon_s",
                LargeIcon = "app_noti_icon_l",
            }
        );
    }

    public void CancelBLCNotification() => Device.Notifications.Cancel(_NID_BULDLE_LOAD_COMPLETE);

    protected override void OnCreate()
    {
        CancelBLCNotification();
        Device.Notifications.Register(
            new(_ChannelID, "Default Channel", "Generic notifications", NotificationChannel.HighImportance)
        );
        Device.Notifications.Received += OnNotificationReceived;
    }

    protected override void OnRelease()
    {
        Device.Notifications.Received -= OnNotificationReceived;
        CancelBLCNotification();
    }

    /// <summary>
    /// Cancels by the id that arrived rather than by the constant, so it covers whatever comes in
    /// on this channel; notifications of other channels are left alone.
    /// </summary>
    private void OnNotificationReceived(Notification data)
    {
        if (data.ChannelId == _ChannelID)
            Device.Notifications.Cancel(data.Id);
    }
}
