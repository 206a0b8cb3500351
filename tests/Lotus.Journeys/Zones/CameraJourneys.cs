/*
 * Holds the back key for eight stretches of a second and, after each, measures the camera's
 * distance from the player's head and its height above the terrain.
 */
using Lotus.Client.Actors;
using Lotus.Client.World;
using Lotus.Engine.Input;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Physics;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Zones;

public sealed class CameraJourneys
{
    /// <summary>Backwards from the square, up the slope and into the hall behind it.</summary>
    [Fact]
    public void WalkingBackwardsTheCameraNeverSinksIntoTheGroundNorIntoThePlayersHead() =>
        Journey.Run(journey =>
        {
            journey.PlayAsNewcomer();
            journey.Driver.Wait(1);
            var game = VLGame.Instance!;
            for (var second = 0; second < 8; second++)
            {
                journey.Driver.HoldKeys(1, Key.S);
                var head = game.MyPlayer.Owner.Position + Vector3.UnitY * (game.MyPlayer.OBJECT_HEIGHT - 0.5f);
                var lens = game.MainCam.Owner.Position;
                // Starts 30 above the lens and reaches 30 below it, so the ground is found even
                // when the lens has sunk under it, and the height then comes out negative. The
                // mask admits terrain alone, which keeps the hall's roof from passing for ground.
                Casts.Ray(new Ray(lens + Vector3.UnitY * 30, -Vector3.UnitY), 60, 1 << VLLayer.TERRAIN, out var ground);

                Assert.True(
                    Vector3.Distance(head, lens) > 1.5f,
                    $"At {second} s the camera is in the head, at {lens}."
                );
                Assert.True(lens.Y - ground.Point.Y > 0.99f, $"At {second} s the camera is in the grass, at {lens}.");
            }
        });
}
