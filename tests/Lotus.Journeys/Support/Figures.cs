using Lotus.Client.Frontend;
using Lotus.Engine.Scenes;

namespace Lotus.Journeys.Support;

/// <summary>The characters that stand on the stage of the character screen.</summary>
internal static class Figures
{
    /// <summary>A screen point on one of the figures in view, counted from the left.</summary>
    public static Vector2 ChestOf(int place) =>
        VLUICharSelect
            .MainCam!.Camera.WorldToScreen(Stage.FindAll<VLUIPC>()[place].Owner.Position + Vector3.UnitY)
            .AsVector2();

    /// <summary>The screen takes no clicks while a figure sits down, stands up or draws its weapon.</summary>
    public static void AwaitStillness(this Journey journey) =>
        journey.Driver.WaitUntil(
            () => !journey.Driver.Sees("Block") && !Stage.FindAll<VLUIPC>().Any(figure => figure.IsInAction),
            "the end of the motion"
        );
}
