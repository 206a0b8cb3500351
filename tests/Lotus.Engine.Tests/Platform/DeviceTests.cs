/*
 * Exercises the static Device and FilePreferences against real files: preferences that reach disk
 * unasked, unreadable files and leftover drafts handled as the file is opened, focus events, and
 * the addresses passed to the browser. The preference tests share one path in a temporary folder,
 * which Dispose removes. Writes are checked through a second FilePreferences on that path, so the
 * answer comes from disk and not from the first one's memory.
 */
using Lotus.Engine.Platform;
using Lotus.Testing;

namespace Lotus.Engine.Tests.Platform;

public sealed class DeviceTests : EngineTest
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lotus-preferences-");

    private string PreferencesPath => Path.Combine(folder.FullName, "preferences.json");

    public override void Dispose()
    {
        base.Dispose();
        // Recursive, because tests leave preferences, damaged copies and drafts here, and deleting
        // a folder that is not empty would otherwise throw.
        folder.Delete(recursive: true);
    }

    [Fact]
    public void PreferencesPersistWithoutBeingSaved()
    {
        Host.Services = new() { Preferences = new FilePreferences(PreferencesPath) };

        Device.Preferences.Set("early", "1");
        // No save is asked for: a little over a second of frames must be enough for the write.
        RunSeconds(1.1f);
        Assert.Equal("1", new FilePreferences(PreferencesPath).Get("early"));

        Device.Preferences.Set("late", "2");
        // No frame runs after the second Set, so stopping the loop has to write it.
        GameLoop.Stop();
        Assert.Equal("2", new FilePreferences(PreferencesPath).Get("late"));
    }

    [Theory]
    [InlineData("{\"cut\": \"sh")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("")]
    public void DamagedPreferencesAreSetAside(string damaged)
    {
        File.WriteAllText(PreferencesPath, damaged);

        // The first case breaks off inside the value of "cut", which must not come back half read.
        Assert.Null(new FilePreferences(PreferencesPath).Get("cut"));
        Assert.Equal(damaged, File.ReadAllText($"{PreferencesPath}.damaged"));
    }

    [Fact]
    public void FocusIsLostAndGainedOnlyWhenItChanges()
    {
        var heard = new List<string>();
        Action lost = () => heard.Add("lost");
        Action gained = () => heard.Add("gained");
        Device.FocusLost += lost;
        Device.FocusGained += gained;
        try
        {
            // The opening true raises nothing, so focus is held from the start; repeats are silent
            // too.
            foreach (var hasFocus in new[] { true, false, false, true, true })
                Device.HasFocus = hasFocus;
        }
        finally
        {
            // The events are static and would keep these handlers beyond the test.
            Device.FocusLost -= lost;
            Device.FocusGained -= gained;
        }
        Assert.Equal(["lost", "gained"], heard);
    }

    [Fact]
    public void DraftsOfAKilledWriterAreRemovedAtStart()
    {
        using var living = System.Diagnostics.Process.GetCurrentProcess();
        // A draft's name carries its writer's process id; int.MaxValue stands for a process that
        // is not running.
        var stale = $"{PreferencesPath}.{int.MaxValue}.tmp";
        var ours = $"{PreferencesPath}.{living.Id}.tmp";
        var other = Path.Combine(folder.FullName, $"settings.json.{int.MaxValue}.tmp");
        foreach (var draft in new[] { stale, ours, other })
            File.WriteAllText(draft, "{");

        // Opening alone does the clearing, so the instance is not needed.
        _ = new FilePreferences(PreferencesPath);

        Assert.False(File.Exists(stale));
        Assert.True(File.Exists(ours));
        Assert.True(File.Exists(other));
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesReachTheBrowser(string url, bool opens)
    {
        Assert.Equal(opens, Device.OpenUrl(url));
        Assert.Equal(opens, ((MemoryBrowser)Host.Services.Browser).Opened.Count == 1);
    }
}
