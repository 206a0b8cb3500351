using System.Collections.Concurrent;
using System.Reflection;
using Lotus.Desktop.Hosting;
using Lotus.Engine;
using Lotus.Engine.Rendering;
using Lotus.Engine.Timing;

namespace Lotus.Screenshots;

/// <summary>
/// Draws the frame that the engine ran last, even on the headless host, in the game's real window. The picture has
/// the size of the host's screen, up to 1920 x 1080.
/// </summary>
public static class Screenshot
{
    private const int MaxWidth = 1920;
    private const int MaxHeight = 1080;

    private static BlockingCollection<TaskCompletionSource<Texture>>? requests;

    public static Texture Take()
    {
        var size = GameLoop.Host.ScreenSize;
        if (size.X > MaxWidth || size.Y > MaxHeight)
            throw new InvalidOperationException($"A screenshot is at most {MaxWidth} x {MaxHeight}.");

        var request = new TaskCompletionSource<Texture>();
        (requests ??= StartServing()).Add(request);
        return request.Task.GetAwaiter().GetResult();
    }

    /// <summary>Takes a picture and writes it to artifacts/shots/<paramref name="name"/>.png.</summary>
    public static Texture Save(string name)
    {
        var picture = Take();
        Write(name, picture.EncodePng());
        return picture;
    }

    /// <summary>Lets a test with static state of its own, which waits for its turn at the window, have it.</summary>
    public static void CloseWindow()
    {
        requests?.CompleteAdding();
        requests = null;
    }

    public static void Write(string name, byte[] png)
    {
        var folder = typeof(Screenshot)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(metadata => metadata.Key == "ShotsFolder");
        var file = new FileInfo(Path.Combine(folder.Value!, $"{name}.png"));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, png);
    }

    // An OpenGL context belongs to one thread, and tests run on any.
    private static BlockingCollection<TaskCompletionSource<Texture>> StartServing()
    {
        BlockingCollection<TaskCompletionSource<Texture>> queue = [];
        new Thread(ServeInTurn) { IsBackground = true, Name = "Screenshots" }.Start();
        return queue;

        void ServeInTurn()
        {
            // The library has one window a process, and its type is shared by all load contexts.
            lock (typeof(Raylib_cs.Raylib))
                Serve(queue);
        }
    }

    private static void Serve(BlockingCollection<TaskCompletionSource<Texture>> queue)
    {
        GameWindow? window = null;
        foreach (var request in queue.GetConsumingEnumerable())
        {
            try
            {
                window ??= OpenWindow();
                window.Draw(Graphics.Frame, GameLoop.Host.ScreenSize, Clock.Time);
                request.SetResult(window.Capture(GameLoop.Host.ScreenSize));
            }
            catch (Exception exception)
            {
                request.SetException(exception);
            }
        }
        window?.Dispose();
    }

    private static GameWindow OpenWindow()
    {
        if (OperatingSystem.IsLinux())
            VirtualScreen.Use(VirtualScreen.Start(MaxWidth, MaxHeight));
        return new GameWindow(MaxWidth, MaxHeight, Environment.FailFast);
    }
}
