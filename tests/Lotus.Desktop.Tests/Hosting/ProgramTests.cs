/*
 * Runs the game's assembly as a separate process and judges it by its exit code and by what it
 * prints, for a missing display, the help and saves that a realm cannot use. The last test calls
 * LogFile directly instead. Files go to a temporary folder made for each test and deleted by
 * Dispose, so a child process or connection must have let go of them by then.
 */
using System.Diagnostics;
using Lotus.Desktop.Hosting;
using Microsoft.Data.Sqlite;

namespace Lotus.Desktop.Tests.Hosting;

public sealed class ProgramTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("lotus-program-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void WithoutADisplayItSaysSoInOneLineAndFails()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var start = GameProgram.Offline(data);
        start.RedirectStandardError = true;
        // Either variable alone could lead the program to a display, so both are taken from the
        // child's environment.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        using var program = Process.Start(start)!;
        // The stream is read to its end before the wait, since a child that fills an unread pipe
        // would block and never exit.
        var complaint = program.StandardError.ReadToEnd();
        program.WaitForExit();

        Assert.Equal(1, program.ExitCode);
        Assert.Contains("needs a display", Assert.Single(complaint.Trim().Split('\n')));
    }

    [Fact]
    public void ItsHelpNamesTheScriptAndTellsTheKeysAndTheFolders()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--help"])
        {
            RedirectStandardOutput = true,
        };
        // Points the config folder into the test's own, so that the path expected in the help on
        // Linux is known.
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(data.FullName, "config");

        using var program = Process.Start(start)!;
        var help = program.StandardOutput.ReadToEnd();
        program.WaitForExit();

        Assert.Equal(0, program.ExitCode);
        foreach (var part in (string[])["./run [command]", "realm", "simulate", "F11, Alt+Enter", "Escape"])
            Assert.Contains(part, help);
        if (OperatingSystem.IsLinux())
            Assert.Contains(Path.Combine(data.FullName, "config", "VerdantLotus"), help);
    }

    /// <summary>A lock that another program holds is no damage, and nothing advises moving the file away.</summary>
    [Theory]
    [InlineData(false, "are damaged", true)]
    [InlineData(true, "are locked by another program", false)]
    public async Task ARealmOnSavesThatItCannotUseRefusesToStartNamesTheFileAndSaysWhy(
        bool isLocked,
        string says,
        bool isMovedAway
    )
    {
        string saves = Path.Combine(data.FullName, "realm", "realm.db");
        Directory.CreateDirectory(Path.GetDirectoryName(saves)!);
        // Without pooling, disposing the connection really closes the file. It is opened only in
        // the locked case, and lives to the end of the method, so the lock outlasts the program
        // under test.
        using var holder = new SqliteConnection($"Data Source={saves};Pooling=False");
        if (isLocked)
        {
            holder.Open();
            using var hold = holder.CreateCommand();
            // Creating a table first makes the file a real database; the exclusive transaction is
            // then left open, which is what holds the lock.
            hold.CommandText = "CREATE TABLE kept (x); BEGIN EXCLUSIVE";
            hold.ExecuteNonQuery();
        }
        else
            File.WriteAllBytes(saves, Enumerable.Repeat((byte)0x5A, 4096).ToArray());
        string address = $"127.{Random.Shared.Next(1, 255)}.{Random.Shared.Next(256)}.{Random.Shared.Next(2, 255)}";
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(GameWindow).Assembly.Location, "realm", "--address", address, "--data", data.FullName]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        using var program = Process.Start(start)!;
        // Output is read in the background while the errors are awaited, so that neither pipe can
        // fill up and stall the program.
        var said = program.StandardOutput.ReadToEndAsync();
        var complaint = await program.StandardError.ReadToEndAsync();
        await program.WaitForExitAsync();

        Assert.Equal(1, program.ExitCode);
        Assert.DoesNotContain("ready", await said);
        Assert.Contains($"The realm's saves in {saves} {says}", complaint);
        // The advice must appear for damaged saves and be absent for locked ones, so both
        // directions are checked.
        Assert.Equal(isMovedAway, complaint.Contains("move it away", StringComparison.Ordinal));
    }

    [Fact]
    public void ACrashReachesTheLogFile()
    {
        // The log is disposed before its file is read, and that file must be the only one in the
        // folder.
        using (var log = new LogFile(data.FullName, "game"))
            log.ReportCrash(new InvalidOperationException("The lotus wilted."));

        Assert.Contains("The lotus wilted.", File.ReadAllText(Assert.Single(data.GetFiles()).FullName));
    }
}
