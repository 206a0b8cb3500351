namespace Lotus.Realm.Features;

/// <summary>The War Drum Gorge, where the raiders come in waves: whoever enters hears the gorge's call.</summary>
internal sealed class MonsterWaves(World world) : Feature(world)
{
    private const int FirstZone = 401;
    private const int LastZone = 402;
    private const int CallSort = 201;

    /// <summary>Time for the client to set the gorge up, so that it hears the call.</summary>
    private const float ArrivalSeconds = 3;

    public static bool IsGorge(int zone) => zone is >= FirstZone and <= LastZone;

    public override void OnEntered(Player player)
    {
        if (player.IsScripted || !IsGorge(player.Zone.Number))
            return;

        Time.After(
            ArrivalSeconds,
            () =>
            {
                if (player.IsPresent)
                    player.Send(Wars.News(World.State, CallSort, 0, 0));
            }
        );
    }
}
