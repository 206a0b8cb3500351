namespace Lotus.Benchmarks.Staging;

/// <summary>
/// A realm in a process of its own, so that none of its time, garbage or memory counts as the client's. It stands
/// still between cues.
/// </summary>
internal sealed class RemoteRealm : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lotus-bench-").FullName;
    private readonly Process stagehand;
    private readonly BinaryWriter cues;
    private readonly BinaryReader answers;

    public RemoteRealm()
    {
        var start = ThisProgram.With(Stagehand.Role, Path.Combine(folder, "realm"));
        start.RedirectStandardInput = start.RedirectStandardOutput = true;
        stagehand = Process.Start(start)!;
        cues = new BinaryWriter(new BufferedStream(stagehand.StandardInput.BaseStream));
        answers = new BinaryReader(stagehand.StandardOutput.BaseStream);
        ContentUrl = answers.ReadString();
    }

    public string ContentUrl { get; }

    /// <summary>For the client's preferences and cache. It goes with the realm.</summary>
    public string ClientFolder => Path.Combine(folder, "client");

    public void Tick(float seconds) => Give(Cue.Tick, seconds);

    /// <summary>Returns when it has been carried out.</summary>
    public void Give(Cue cue, float amount = 0)
    {
        cues.Write((byte)cue);
        cues.Write(amount);
        cues.Flush();
        answers.ReadByte();
    }

    public void Dispose()
    {
        cues.Dispose();
        stagehand.WaitForExit();
        stagehand.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
