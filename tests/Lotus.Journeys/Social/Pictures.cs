using Lotus.Journeys.Support;

namespace Lotus.Journeys.Social;

internal static class Pictures
{
    private static readonly Vector2 Small = new(1280, 720);
    private static readonly Vector2 Large = new(1920, 1080);

    /// <summary>Pictures the screen in the smallest and the largest window of the usual shapes.</summary>
    public static void ShootBothSizes(this Journey journey, string name)
    {
        journey.Host.ScreenSize = Large;
        journey.Driver.Wait(0.1f);
        journey.Shoot($"{name}-1920");
        journey.Host.ScreenSize = Small;
        journey.Driver.Wait(0.1f);
        journey.Shoot($"{name}-1280");
    }
}
