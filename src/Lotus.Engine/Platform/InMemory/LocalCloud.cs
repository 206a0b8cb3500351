namespace Lotus.Engine.Platform;

/// <summary>A cloud that is always ready and sends nothing anywhere: events and topics become lines in the log.</summary>
public sealed class LocalCloud : ICloud
{
    private const string ProviderId = "local";

    public Task<CloudStatus> CheckDependencies() => Task.FromResult(CloudStatus.Available);

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) =>
        Log.Info($"Event: {name}{string.Concat(parameters.Select(each => $" {each.Name}={each.Value}"))}");

    public Task SetSubscription(string topic, bool isSubscribed)
    {
        Log.Info($"Push topic: {topic} {(isSubscribed ? "on" : "off")}");
        return Task.CompletedTask;
    }

    /// <summary>A local account's token is simply its name.</summary>
    public Task<CloudUser?> SignIn(string idToken) => Task.FromResult<CloudUser?>(new(idToken, ProviderId));
}
