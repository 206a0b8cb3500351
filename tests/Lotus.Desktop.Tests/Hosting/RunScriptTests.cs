/*
 * Runs the repository's real start script in a small temporary tree and counts how often it
 * builds. The constructor lays out the tree, Run starts the script with the fake dotnet first on
 * the path, and the fake adds a line to the file "builds" at each publish. That file is the only
 * link between script and test, so its line count is the result that the test checks.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Lotus.Desktop.Tests.Hosting;

/// <summary>
/// The start script, in a copy of the tree's outline, with a stand-in for dotnet, beside its folder of SDKs, that notes
/// each build and makes the program.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class RunScriptTests : IDisposable
{
    /// <summary>
    /// Only "publish" does anything; other commands succeed silently. TREE must be set by the
    /// caller, as Run does, or the files would land outside the tree.
    /// </summary>
    private const string FakeDotnet = """
        #!/bin/sh
        case "$1" in
          publish)
            echo build >>"$TREE/builds"
            mkdir -p "$TREE/artifacts/publish/Lotus.Desktop" "$TREE/artifacts/obj"
            echo program >"$TREE/artifacts/publish/Lotus.Desktop/Lotus.Desktop.dll" ;;
        esac
        """;

    private readonly DirectoryInfo tree = Directory.CreateTempSubdirectory("lotus-run-");

    public RunScriptTests()
    {
        File.Copy(Path.Combine(Repository.Root, "run"), In("run"));
        Write("scripts/system-packages.sh", "#!/bin/sh\n");
        Write("tools/dotnet", FakeDotnet);
        Directory.CreateDirectory(In("tools/sdk/10.0.400"));
        Write("src/Lotus.Desktop/Program.cs", "class Program;");
        Write("content/tables/items.csv", "index,name\n");
        Write("Directory.Packages.props", "<Project/>");
    }

    public void Dispose() => tree.Delete(recursive: true);

    /// <summary>
    /// The changes are applied in turn and not undone, so each is judged against the tree that the
    /// ones before it left. They touch sources, outputs (the program and the packed content) and
    /// the installed SDKs.
    /// </summary>
    [Fact]
    public void AWarmStartBuildsOnlyWhenSomethingChanged()
    {
        (string What, Action Change)[] changes =
        [
            ("code", () => Write("src/Lotus.Desktop/Program.cs", "class Program { }")),
            ("content", () => Write("content/tables/items.csv", "index,name\n1,Sabre\n")),
            ("a new file", () => Write("content/strings/eng/more.csv", "id,text\n")),
            ("a package", () => Write("Directory.Packages.props", "<Project></Project>")),
            ("a script", () => Write("scripts/system-packages.sh", "#!/bin/sh\ntrue\n")),
            ("the program", () => File.Delete(In("artifacts/publish/Lotus.Desktop/Lotus.Desktop.dll"))),
            ("the packed content", () => Write("artifacts/content/bundles/data.zip", "")),
            ("the SDKs installed", () => Directory.CreateDirectory(In("tools/sdk/10.0.401"))),
        ];

        // The count adds up over runs: the first run builds, and the second leaves it at 1 because
        // it builds nothing.
        Assert.Equal(1, Run());
        Assert.Equal(1, Run());
        foreach (var (what, change) in changes)
        {
            // Starts the count afresh, so that 1 after the change means one build, and 1 again
            // after the second run means no further build.
            File.Delete(In("builds"));
            change();
            Assert.True(Run() == 1, $"A change to {what} is built");
            Assert.True(Run() == 1, $"A change to {what} is built once");
        }
    }

    /// <returns>How many builds the tree has seen.</returns>
    private int Run()
    {
        var start = new ProcessStartInfo("sh", [In("run")]) { RedirectStandardOutput = true };
        start.Environment["TREE"] = tree.FullName;
        // The fake's folder comes first, so it is found before an installed dotnet, while the rest
        // of the path still supplies the shell's tools.
        start.Environment["PATH"] = $"{In("tools")}:{Environment.GetEnvironmentVariable("PATH")}";
        using var script = Process.Start(start)!;
        script.WaitForExit();
        Assert.Equal(0, script.ExitCode);
        return File.Exists(In("builds")) ? File.ReadAllLines(In("builds")).Length : 0;
    }

    private string In(string path) => Path.Combine(tree.FullName, path);

    private void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(In(path))!);
        // Line endings are forced to a bare newline, because a shell would take a carriage return
        // as part of a command.
        File.WriteAllText(In(path), text.ReplaceLineEndings("\n"));
        // Mode 755: the owner may write, and everyone may read and execute, which scripts need to
        // be started by path.
        if (path.EndsWith(".sh") || path.StartsWith("tools/"))
            File.SetUnixFileMode(In(path), (UnixFileMode)0b111_101_101);
    }
}
