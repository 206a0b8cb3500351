/*
 * Checks that a window's placement survives a round trip through its file, that it is fitted to
 * the displays present, and that UserFolders moves an old settings file into the config folder.
 * The tests share only a temporary folder, made anew for each and deleted by Dispose.
 */
using Lotus.Desktop.Hosting;
using Lotus.Desktop.Services;

namespace Lotus.Desktop.Tests.Hosting;

public sealed class WindowPlacementTests : IDisposable
{
    /// <summary>
    /// The second display adjoins the first on the right, so together they cover x from 0 up to
    /// 3200.
    /// </summary>
    private static readonly DisplayArea[] TwoDisplays = [new(0, 0, 1920, 1080), new(1920, 0, 1280, 1024)];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lotus-window-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void APlaceIsKeptAndReadBackAndWhatCannotBeReadIsNothing()
    {
        // The "config" folder does not exist yet, so Write has to create it.
        var file = Path.Combine(folder.FullName, "config", "window.json");
        Assert.Null(WindowPlacement.Read(file));

        var placement = new WindowPlacement(-40, 25, 1200, 800, FullScreen: true);
        placement.Write(file);
        Assert.Equal(placement, WindowPlacement.Read(file));

        // Y is no number, so the read gives null instead of throwing.
        File.WriteAllText(file, """{ "X": "10", "Y": "ten", "Width": "1200", "Height": "800" }""");
        Assert.Null(WindowPlacement.Read(file));
    }

    /// <summary>
    /// At x 2000 the window is on the second display and shrinks to its 1280 by 1024; 400 by 300
    /// grows to the minimum. At x 4000 it is on neither, and 2400 by 1400 is cut to the first
    /// display's size.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 1200, 800, 1200, 800, true)]
    [InlineData(2000, 100, 1600, 1200, 1280, 1024, true)]
    [InlineData(100, 50, 400, 300, 960, 540, true)]
    [InlineData(4000, 50, 1200, 800, 1200, 800, false)]
    [InlineData(4000, 50, 2400, 1400, 1920, 1080, false)]
    public void APlaceIsFittedToTheDisplaysOfToday(
        int x,
        int y,
        int width,
        int height,
        int fittedWidth,
        int fittedHeight,
        bool isOnADisplay
    )
    {
        var kept = new WindowPlacement(x, y, width, height, FullScreen: false);

        var (fitted, onDisplay) = kept.Fit(TwoDisplays, GameWindow.MinWidth, GameWindow.MinHeight);

        // Only the size may change: X and Y come back as they were kept, even off the displays.
        Assert.Equal((kept with { Width = fittedWidth, Height = fittedHeight }, isOnADisplay), (fitted, onDisplay));
    }

    [Fact]
    public void ASettingsFileInTheOldPlaceMovesToTheConfigFolder()
    {
        var (data, config) = (Path.Combine(folder.FullName, "data"), Path.Combine(folder.FullName, "config"));
        Directory.CreateDirectory(data);
        Directory.CreateDirectory(config);
        var folders = new UserFolders(data, config, folder.FullName, folder.FullName);
        File.WriteAllText(Path.Combine(data, "settings.json"), "{}");

        // Asking for the path is what moves the file. For window.json, which is in neither folder,
        // the config path is still returned.
        Assert.Equal(Path.Combine(config, "settings.json"), folders.ConfigFile("settings.json"));
        Assert.True(File.Exists(Path.Combine(config, "settings.json")));
        Assert.False(File.Exists(Path.Combine(data, "settings.json")));
        Assert.Equal(Path.Combine(config, "window.json"), folders.ConfigFile("window.json"));
    }
}
