/*
 * Checks that a failed platform login answers its caller once and leaves no login behind, and that
 * a guest's id lasts until logout. The first test runs VLPlatformManager against OneAccount, a
 * scripted account service; the second drives VLGuestLogin directly.
 */
using Lotus.Client.Services;
using Lotus.Client.Tests.UI;
using Lotus.Engine;
using Lotus.Engine.Platform;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Tests.Services;

public sealed class PlatformLoginTests : InterfaceTest
{
    [Theory]
    [InlineData(E_LOGIN_TYPE.APPLE, "token", true, 0)]
    [InlineData(E_LOGIN_TYPE.GUEST, "token", true, 0)]
    [InlineData(E_LOGIN_TYPE.GOOGLE, "", true, 2)]
    [InlineData(E_LOGIN_TYPE.GOOGLE, null, true, 2)]
    [InlineData(E_LOGIN_TYPE.GOOGLE, "token", false, 2)]
    public void AFailureIsReportedOnceAndLeavesNoLogin(E_LOGIN_TYPE type, string? token, bool hasCloud, int logged)
    {
        var results = new List<bool>();
        // The accounts must be in place before the managers are initialized and the login starts.
        Host.Services = new() { Accounts = new OneAccount(token) };
        VLPlatformManager.Initialize();
        if (hasCloud)
            VLCloudManager.Initialize();

        GameLoop.Invoke(() => VLPlatformManager.LogIn(type, results.Add));
        RunFrames();

        Assert.Equal([false], results);
        Assert.Null(VLPlatformManager.PlatformLogin);
        Assert.Equal(logged, TakeErrors().Length);
    }

    [Fact]
    public void AGuestKeepsItsIdUntilItLogsOutAndIsNeverShownIt()
    {
        var guest = new VLGuestLogin();
        string LogIn()
        {
            // Assert.True is the callback, so a refused login fails the test. The single text on
            // screen must not contain the id.
            guest.LogIn(Assert.True);
            Assert.DoesNotContain(guest.UserID, Assert.Single(Driver.Texts));
            return guest.UserID;
        }

        var id = LogIn();
        Assert.Equal(id, LogIn());
        guest.LogOut();
        Assert.NotEqual(id, LogIn());
    }

    /// <summary>Without a token, it refuses.</summary>
    private sealed class OneAccount(string? token) : IAccounts
    {
        /// <summary>
        /// The exception is thrown by the call itself, not carried by a failed task. An empty token
        /// is still returned as an account.
        /// </summary>
        public Task<DeviceAccount?> SignIn(string clientId) =>
            Task.FromResult<DeviceAccount?>(new("mei", token ?? throw new SignInException(10, "Refused")));

        public void SignOut() { }
    }
}
