using System.Net;
using Lotus.Engine.Assets;
using Lotus.Realm;
using Lotus.Realm.Core;
using Lotus.Realm.Features;
using Lotus.Realm.Rules;
using Microsoft.Extensions.Time.Testing;

namespace Lotus.Benchmarks.Staging;

/// <summary>The far end of a <see cref="RemoteRealm"/>: it runs the realm and sets its scenes.</summary>
internal sealed class Stagehand(RealmServer realm, FakeTimeProvider clock)
{
    public const string Role = "--stagehand";

    private const int TribeCount = 3;

    private Crowd? crowd;

    private World World => realm.World;

    private Player Hero => World.Players.Single(player => !player.IsScripted);

    /// <summary>Carries out the cues on the standard input until it closes.</summary>
    public static void Serve(string saveFolder)
    {
        var clock = new FakeTimeProvider(DateTimeOffset.UtcNow);
        var options = new RealmOptions(SpareAddress(), saveFolder, PackedContent.Locate().Folder)
        {
            Clock = clock,
            Random = new Random(1),
        };
        using var realm = new RealmServer(options);
        var stagehand = new Stagehand(realm, clock);

        using var cues = new BinaryReader(Console.OpenStandardInput());
        using var answers = new BinaryWriter(Console.OpenStandardOutput());
        answers.Write(realm.Content.ContentUrl);
        while (cues.BaseStream.ReadByte() is var cue and >= 0)
        {
            stagehand.CarryOut((Cue)cue, cues.ReadSingle());
            answers.Write((byte)cue);
        }
    }

    /// <summary>The gate's port is fixed, so the address is what keeps this realm apart from any other.</summary>
    private static IPAddress SpareAddress() =>
        new([127, 0, (byte)Random.Shared.Next(1, 255), (byte)Random.Shared.Next(1, 255)]);

    private void CarryOut(Cue cue, float amount)
    {
        switch (cue)
        {
            case Cue.Tick:
                clock.Advance(TimeSpan.FromSeconds(amount));
                crowd?.KeepBusy();
                realm.Tick();
                break;
            case Cue.Crowd:
                crowd = new Crowd(World, Hero.Place, share: amount);
                break;
            case Cue.HomeField:
                Send(HuntingGround(Hero.Tribe));
                break;
            case Cue.ForeignField:
                Send(HuntingGround(Hero.Tribe % TribeCount + 1));
                break;
            case Cue.Village:
                Send(World.Data.Home(Hero.Tribe));
                break;
        }
    }

    private void Send(Place destination) => World.Get<Teleports>().Send(Hero, destination);

    /// <summary>A tribe's first field has the number after its village's.</summary>
    private Place HuntingGround(int tribe) => World.Data.LandOf(World.Data.Home(tribe).Zone + 1).Monsters.First().Place;
}
