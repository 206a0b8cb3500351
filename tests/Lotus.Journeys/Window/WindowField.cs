using Lotus.Client.Core;
using Lotus.Engine.Platform;
using Lotus.Journeys.Support;
using Lotus.Realm;
using Lotus.Screenshots;

namespace Lotus.Journeys.Window;

/// <summary>The way of a newcomer into the village, rehearsed, and the real program that then repeats it.</summary>
internal static class WindowField
{
    private const string KoreanRegion = "kr";
    private const string KoreanWorld = "Moonlit Pavilion";

    /// <summary>A field auction would open over the steps.</summary>
    private static readonly EventTimes Quiet = new(FirstFieldAuction: 3600);

    /// <summary>Signs a new account in and brings its first character into the field, with the tour skipped.</summary>
    /// <param name="korean">
    /// Plays Korea's build, which asks for no region and whose realm also lists its world 10, where the character is
    /// made.
    /// </param>
    public static Rehearsal Reach(Journey journey, int width, int height, bool korean = false)
    {
        journey.Host.ScreenSize = new(width, height);
        if (korean)
        {
            journey.ListsKoreanWorld = true;
            journey.Host.Services = journey.Host.Services with
            {
                Settings = new Dictionary<string, string>(journey.Host.Services.Settings)
                {
                    [AppSettings.Region] = KoreanRegion,
                },
            };
        }
        journey.Realm.World.Events = Quiet;
        journey.StartClient();
        PrefsStore.SetInt(VLPPK.IS_TUTORIAL_PLAYED, 1);
        var rehearsal = new Rehearsal(journey, $"window-{width}");
        if (!korean)
            rehearsal.Click("Continue");
        rehearsal.Click("Agree and continue");
        rehearsal.Click("OK");
        rehearsal.Click("Sign in");
        rehearsal.Click("New account");
        rehearsal.Click("CloseButton");
        if (korean)
            rehearsal.Click(KoreanWorld);
        rehearsal.Click("Enter world");
        rehearsal.Click("Jade Crane");
        rehearsal.Fill("Name", "MeiLan");
        rehearsal.Click("Create character");
        journey.AwaitStillness();
        rehearsal.ClickUntil(Figures.ChestOf(0), "Start game");
        journey.AwaitStillness();
        rehearsal.ClickUntil(journey.Driver.Find("Start game").ScreenArea.Center, "ZoneName");
        journey.AwaitZone();
        journey.AwaitCamera();
        return rehearsal;
    }

    /// <summary>
    /// Plays the rehearsed steps in the real program, against a realm of its own.
    /// </summary>
    /// <param name="alter">Changes the real realm's options, as the steps need.</param>
    /// <param name="korean">Plays Korea's build, as <see cref="Reach"/> did.</param>
    public static void PerformInTheWindow(
        Journey journey,
        Rehearsal rehearsal,
        int width,
        int height,
        Func<RealmOptions, RealmOptions>? alter = null,
        bool korean = false
    )
    {
        Screenshot.CloseWindow();
        var folder = Directory.CreateDirectory(Path.Combine(journey.DataFolder, "program")).FullName;
        SkipTheTour(folder);
        if (korean)
            File.WriteAllText(Path.Combine(folder, "settings.json"), $"{{ \"region\": \"{KoreanRegion}\" }}");
        var options = new RealmOptions(Journey.SpareAddress(), folder, journey.Content.Folder)
        {
            Events = Quiet,
            ListsKoreanWorld = korean,
        };
        using var realm = new RealmServer(alter?.Invoke(options) ?? options);
        using var program = new RealProgram(folder, realm, width, height);
        program.PlaceWindow();
        rehearsal.PerformIn(program);
        Assert.False(program.Log.Contains("[ERR]", StringComparison.Ordinal), program.Log);
    }

    /// <summary>The tour of a first game would lie over the field that the steps click.</summary>
    private static void SkipTheTour(string dataFolder)
    {
        var preferences = new FilePreferences(Path.Combine(dataFolder, "preferences.json"));
        preferences.Set(VLPPK.IS_TUTORIAL_PLAYED, "1");
        preferences.Flush();
    }
}
