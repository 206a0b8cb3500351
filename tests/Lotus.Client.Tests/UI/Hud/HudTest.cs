/*
 * Gives the HUD's tests short ways to the running game's UI, some zone numbers, and helpers to
 * pick an actor and compare screen points. The UI is looked up at each use, so the scene must
 * already be up.
 */
using Lotus.Client.Tests.World;
using Lotus.Client.UI.Hud;
using Lotus.Engine.Scenes;

namespace Lotus.Client.Tests.UI.Hud;

/// <summary>The game scene, with the ways in which the HUD's tests look at it.</summary>
public abstract class HudTest : GameTest
{
    protected const int TradeField = 37;
    protected const int TournamentRing = 451;
    protected const int Fortress = 481;
    protected const int LastStand = 801;

    protected static VLUIGame Ui => VLUIGame.Instance!;

    protected static VLUIGameHUD Hud => Ui.HUD!;

    protected static Vector2 OnScreen(Vector3 point) => Game.MainCam.SceneCam.WorldToScreen(point).AsVector2();

    /// <summary>
    /// Clears the target first, so an earlier pick cannot influence this one, then refreshes the
    /// effect and the UI as the last step.
    /// </summary>
    protected static void Pick(int sort, Component actor)
    {
        (Game.TargetObjectSort, Game.TargetObjectIndex) = NoTarget;
        Game.SetPickingTarget(sort, actor.Owner);
        Game.UpdateTargetEffectAndUI();
    }

    /// <summary>
    /// Compares by distance, so rounding under a hundredth passes.
    /// </summary>
    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");
}
