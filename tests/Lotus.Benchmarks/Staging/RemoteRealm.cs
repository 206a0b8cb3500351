using System.IO.Pipes;
using System.Runtime.InteropServices;

namespace Lotus.Benchmarks.Staging;

/// <summary>
/// A realm in a process of its own, so that none of its time, garbage or memory counts as the client's. It stands
/// still between cues.
/// </summary>
internal sealed partial class RemoteRealm : IDisposable
{
    private const short Readable = 1;

    private readonly string folder = Directory.CreateTempSubdirectory("lotus-bench-").FullName;
    private readonly Process stagehand;
    private readonly BinaryWriter cues;
    private readonly BinaryReader answers;

    public RemoteRealm()
    {
        // The realm keeps its saves where the client's own realm would, so that the client finds the Veteran's key.
        var start = ThisProgram.With(Stagehand.Role, Path.Combine(ClientFolder, "realm"));
        start.RedirectStandardInput = start.RedirectStandardOutput = true;
        stagehand = Process.Start(start)!;
        cues = new BinaryWriter(new BufferedStream(stagehand.StandardInput.BaseStream));
        answers = new BinaryReader(stagehand.StandardOutput.BaseStream);
        ContentUrl = answers.ReadString();
    }

    public string ContentUrl { get; }

    /// <summary>
    /// Whether the client's thread waits for each cue to be carried out on its processor, rather than asleep. A thread
    /// that sleeps through the realm's turn after every frame, as no player's game does, leaves its processor to
    /// whatever else is waiting and may find its caches taken when it wakes: by turns, frames amid the headless crowd
    /// took 7 to 23 % longer so. The realm's turn is a tenth to half a millisecond.
    /// </summary>
    public bool WaitsAwake { get; set; }

    /// <summary>For the client's preferences and cache. It goes with the realm.</summary>
    public string ClientFolder => Path.Combine(folder, "client");

    public void Tick(float seconds) => Give(Cue.Tick, seconds);

    /// <summary>Returns when it has been carried out.</summary>
    public void Give(Cue cue, float amount = 0)
    {
        cues.Write((byte)cue);
        cues.Write(amount);
        cues.Flush();
        if (WaitsAwake)
            SpinUntilAnswered();
        answers.ReadByte();
    }

    public void Dispose()
    {
        cues.Dispose();
        stagehand.WaitForExit();
        stagehand.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Where the answers cannot be watched, the read that follows waits for them as before.</summary>
    private void SpinUntilAnswered()
    {
        if (!OperatingSystem.IsLinux() || stagehand.StandardOutput.BaseStream is not PipeStream pipe)
            return;

        var watch = new WatchedFile { File = (int)pipe.SafePipeHandle.DangerousGetHandle(), Events = Readable };
        while (Poll(ref watch, 1, 0) == 0)
            Thread.SpinWait(1);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct WatchedFile
    {
        public int File;
        public short Events;
        public short ReturnedEvents;
    }

    [LibraryImport("libc", EntryPoint = "poll")]
    private static partial int Poll(ref WatchedFile file, nuint count, int timeout);
}
