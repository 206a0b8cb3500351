using System.Diagnostics;
using Lotus.Desktop.Hosting;

namespace Lotus.Desktop.Tests.Hosting;

/// <summary>The game as a program of its own, for the tests that start it as a player does.</summary>
internal static class GameProgram
{
    /// <summary>
    /// Starts the game with its data in the test's folder, and a content address where nothing answers, so that it
    /// never downloads.
    /// </summary>
    public static ProcessStartInfo Offline(DirectoryInfo data) =>
        new(
            "dotnet",
            [typeof(GameWindow).Assembly.Location, "--data", data.FullName, "--content", "http://127.0.0.1:9/"]
        );
}
