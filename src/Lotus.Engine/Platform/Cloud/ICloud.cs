namespace Lotus.Engine.Platform;

/// <summary>Analytics, push topics and sign-in. Its tasks may end on any thread.</summary>
public interface ICloud
{
    Task<CloudStatus> CheckDependencies();

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);

    Task SetSubscription(string topic, bool isSubscribed);

    /// <param name="idToken">That of a <see cref="DeviceAccount"/>.</param>
    Task<CloudUser?> SignIn(string idToken);
}
