/*
 * Rally gives a battle one scripted fighter per tribe, set between its camp and the capture point,
 * and Disband removes them through battle.Fighters.
 */
namespace Lotus.Realm.Features;

// A fighter of each tribe takes the field with every battle, and goes with its end.
internal sealed partial class Wars
{
    private const int FighterLevel = 150;

    /// <summary>
    /// Indexed by tribe - 1, so each tribe needs a name.
    /// </summary>
    private static readonly string[] FighterNames = ["IronCrane", "PlumBlade", "MoonHowl"];

    private void Rally(Battle battle, Zone zone)
    {
        Place capture = zone.Land.Find("capture") ?? zone.Land.Arrival(0);
        var scripted = World.Get<ScriptedPlayers>();
        for (int tribe = 1; tribe <= G_TRIBE_INFO.TribeCount; tribe++)
        {
            Place camp = zone.Land.Arrival(tribe);
            Player fighter = scripted.Add(FighterNames[tribe - 1], tribe, FighterLevel, camp);
            scripted.Contest(fighter, capture.Position, camp.Position);
            battle.Fighters.Add(fighter);
        }
    }

    private void Disband(Battle battle)
    {
        // Fighters already gone are skipped; clearing the list then keeps them out of a later
        // Disband.
        foreach (Player fighter in battle.Fighters.Where(fighter => fighter.IsPresent))
            World.Leave(fighter);
        battle.Fighters.Clear();
    }
}
