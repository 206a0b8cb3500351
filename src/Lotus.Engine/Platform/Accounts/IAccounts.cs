namespace Lotus.Engine.Platform;

/// <summary>The accounts that the player has on this machine.</summary>
public interface IAccounts
{
    /// <summary>Lets the player choose an account. The task is cancelled if they decline.</summary>
    /// <param name="clientId">Names the cloud project for which the ID token is issued.</param>
    /// <exception cref="SignInException">The service refused.</exception>
    Task<DeviceAccount?> SignIn(string clientId);

    void SignOut();
}
