namespace Lotus.Realm.Features;

// A fighter of a battle, who goes to hold its point now and then and falls back to its camp.
internal sealed partial class ScriptedPlayers
{
    private const float PointSpread = 3;

    public void Contest(Player player, Vector3 point, Vector3 camp) => Cast(player, Contesting(player, point, camp));

    private IEnumerable<float> Contesting(Player player, Vector3 point, Vector3 camp)
    {
        while (true)
        {
            player.Act(player.AtTheReady());
            yield return Random.Between(5, 25);
            yield return Run(player, Random.Around(point, PointSpread), isArmed: true);
            player.Act(player.AtTheReady());
            yield return Random.Between(10, 30);
            yield return Run(player, Random.Around(camp, PointSpread), isArmed: true);
        }
    }
}
