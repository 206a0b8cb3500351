/*
 * Checks the cloud events and push topics through the log lines they leave. The constructor
 * subscribes Note to the static Log.Written, each test compares the collected messages in order,
 * and Dispose unsubscribes.
 */
using Lotus.Client.Core;
using Lotus.Client.Services;
using Lotus.Engine;

namespace Lotus.Client.Tests.Services;

public sealed class CloudTests : EngineTest
{
    private readonly List<string> lines = [];

    public CloudTests() => Log.Written += Note;

    public override void Dispose()
    {
        // The event is static and would otherwise keep this instance alive and collecting during
        // later tests.
        Log.Written -= Note;
        base.Dispose();
    }

    [Fact]
    public void AMilestoneIsReportedOncePerInstallation()
    {
        for (var run = 0; run < 2; run++)
        {
            VLCloudManager.ConditionalLogEvent_FirstExecute();
            VLCloudManager.LogEvent_Lv20();
            VLCloudManager.LogEvent_Login(VLEnum.E_LOGIN_TYPE.GUEST);
        }

        Assert.Equal(
            ["Event: FIRST_EXECUTE", "Event: LEVEL_20", "Event: LOGIN GUEST=0", "Event: LOGIN GUEST=0"],
            lines
        );
    }

    [Fact]
    public void TopicsAreLeftAloneUntilTheServiceIsReady()
    {
        // This call comes before Initialize and must leave no trace, so "Advertise.Daytime on" is
        // missing from the expected lines.
        VLCloudManager.StartCheckPushEnableAsync(isDayTime: true, pushEnable: true);
        VLCloudManager.Initialize();
        GameLoop.Invoke(() => VLCloudManager.StartCheckPushEnableAsync(isDayTime: true, pushEnable: false));
        GameLoop.Invoke(() => VLCloudManager.StartCheckPushEnableAsync(isDayTime: false, pushEnable: true));
        RunFrames(2);

        Assert.Equal(["Push topic: Advertise.Daytime off", "Push topic: Advertise.Night on"], lines);
    }

    private void Note(LogEntry entry) => lines.Add(entry.Message);
}
