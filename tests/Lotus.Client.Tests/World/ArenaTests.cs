/*
 * Loads packed arena scenes and drives their scripts with the same kind of broadcasts that the
 * game uses, then looks at which props are active or have moved. Enter must come first: it loads
 * the scene, keeps its root in arena and initialises the map. State that a script should find on
 * arrival is written before Enter. Shown reads the scene as it stands, while OpenDoors first lets
 * two seconds pass. The marker test needs no arena and builds its own objects.
 */
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Client.World;
using Lotus.Engine.Scenes;

namespace Lotus.Client.Tests.World;

/// <summary>The zone scripts, on the packed arenas.</summary>
public sealed class ArenaTests : GameTest
{
    /// <summary>
    /// Set by Enter and null until then, so Shown and OpenDoors may only be called afterwards.
    /// </summary>
    private SceneObject arena = null!;

    /// <summary>
    /// Numbers without a floor must neither throw nor move a door. The extremes of int are included
    /// because adding or subtracting one there wraps round.
    /// </summary>
    [Fact]
    public void TheTowerOpensAndShutsAPairOfDoorsAFloor()
    {
        Enter(94);
        foreach (var floor in (int[])[3, 8, int.MaxValue, -5])
            VLMessenger<int>.Broadcast(VLMsgID.ZONE94_TYPE_MOVE_NEXT, floor);
        Assert.Equal(["Floor1Left", "Floor1Right", "Floor4Left", "Floor4Right"], OpenDoors());

        foreach (var floor in (int[])[0, 4, int.MinValue])
            VLMessenger<int>.Broadcast(VLMsgID.ZONE94_TYPE_FLOOR_START, floor);
        Assert.Equal(["Floor1Left", "Floor1Right"], OpenDoors());

        // There are four point props, so the fifth broadcast must change nothing.
        for (var points = 1; points <= 5; points++)
        {
            VLMessenger.Broadcast(VLMsgID.ZONE94_TYPE_8FLOOR_POINT);
            Assert.Equal(Math.Min(points, 4), Shown("FloorPoint").Length);
        }
    }

    [Fact]
    public void TheTotalWarOpensOnlyForMySection()
    {
        Avatar.mLevel = 50;
        Assert.True(VLBattleUtil.TRY_GET_MY_ZONE160_WAR_ZONE_DATA(out var war));
        var order = VLBattleUtil.GetOrderMyZone160War(war);
        // Written before Enter, so that the map finds the war in this state when it is
        // initialised.
        VL_GLOBAL_DATA.G_WORLD_INFO.mZone160TypeState[order] = 3;
        Enter(160);

        // Another section's start comes first and must open nothing, even after the two seconds
        // that OpenDoors waits.
        VLMessenger<int>.Broadcast(VLMsgID.ZONE160_TYPE_START, order + 1);
        Assert.Empty(OpenDoors());
        VLMessenger<int>.Broadcast(VLMsgID.ZONE160_TYPE_START, order);
        Assert.Equal(3, OpenDoors().Length);
    }

    [Fact]
    public void ALatecomerFindsTheRingOpenButFoggy()
    {
        VL_GLOBAL_DATA.G_WORLD_INFO.mZone451TypeState[0] = 3;
        Enter(451);
        // The tuple is evaluated from left to right, so OpenDoors has run its two seconds before
        // the colliders and the fog are counted.
        Assert.Equal((2, 0, 1), (OpenDoors().Length, Shown("DoorCollider").Length, Shown("Fog").Length));

        VLMessenger<int>.Broadcast(VLMsgID.ZONE451_START, 0);
        Assert.Empty(Shown("Fog"));
    }

    [Fact]
    public void TheRegularWarShowsMySectionsOccupationAndVictory()
    {
        Avatar.mLevel = 80;
        Enter(49);

        // The two broadcasts differ only in the first number, so that is what decides whether the
        // message concerns this avatar's section. The number 1 belongs to the prop named
        // Occupation2, as names count from one.
        VLMessenger<int, int>.Broadcast(VLMsgID.ZONE49_TYPE_OCCUPATION_START, 0, 1);
        Assert.Empty(Shown("Occupation"));
        VLMessenger<int, int>.Broadcast(VLMsgID.ZONE49_TYPE_OCCUPATION_START, 1, 1);
        RunSeconds(3);
        Assert.Equal(["Occupation2"], Shown("Occupation"));

        // The end takes effect within the broadcast: no frame runs before the props are read.
        VLMessenger<int, int>.Broadcast(VLMsgID.ZONE49_TYPE_END, 1, 1);
        Assert.Empty(Shown("Occupation"));
        Assert.Equal(["Victory2"], Shown("Victory"));
    }

    [Fact]
    public void AnUnknownDoorIsIgnored()
    {
        Enter(91);
        // Messages count doors from zero and names from one, so 1 opens Door2, while -1 and 3
        // match no door.
        foreach (var door in (int[])[-1, 1, 3])
            VLMessenger<int>.Broadcast(VLMsgID.ZONE91_TYPE_DOOR_OPEN, door);
        Assert.Equal(["Door2"], OpenDoors());
    }

    [Fact]
    public void TheSafeAreaShowsOnlyWhileItIsInForce()
    {
        Enter(801);
        RunSeconds(1);
        Assert.Empty(Shown("SafeArea"));

        VLMessenger<int>.Broadcast(VLMsgID.ZONE801_TYPE_SAFE_AREA_RADIUS_UPDATE, 20);
        RunSeconds(2);
        Assert.Equal(0.1f, arena.Find("SafeArea")!.LocalScale.Z, 0.001f);

        VLMessenger<int, int>.Broadcast(VLMsgID.ZONE801_TYPE_END, 0, 0);
        RunSeconds(1);
        Assert.Empty(Shown("SafeArea"));

        VLMessenger<int>.Broadcast(VLMsgID.ZONE801_TYPE_START, 0);
        VLMessenger<int>.Broadcast(VLMsgID.ZONE801_TYPE_SAFE_AREA_RADIUS_UPDATE, 0);
        RunFrames();
        // A radius of 0 does not hide the area at once: it is still there after the first frames
        // and gone two seconds later.
        Assert.Single(Shown("SafeArea"));
        RunSeconds(2);
        Assert.Empty(Shown("SafeArea"));
    }

    [Fact]
    public void OneMarkerAtATimeStandsOnTheTarget()
    {
        var (markers, target) = (new SceneObject("Markers").Add<VLSelectedTargetFx>(), new SceneObject("Target"));
        Assert.True(markers.CreateFx());

        // Switching markers must take the old one off the target and turn it off, so the target
        // has a single child throughout. NoTarget with a null target clears the last one.
        markers.Attach(VLSelectedTargetFx.BlueTarget, target);
        var blue = Assert.Single(target.Children);
        markers.Attach(VLSelectedTargetFx.RedTarget, target);
        Assert.True(Assert.Single(target.Children).IsActiveSelf);
        Assert.False(blue.IsActiveSelf);
        markers.Attach(VLSelectedTargetFx.NoTarget, null);
        Assert.Empty(target.Children);
    }

    private void Enter(int zone)
    {
        SetZone(zone);
        var load = VLSceneLoader.LoadZoneSceneAsync(SceneNames.Zone(zone), LoadMode.Additive)!;
        Driver.WaitUntil(() => load.IsDone, "the arena");
        // Single throws unless the scene has exactly one root, which the helpers below rely on.
        arena = load.Scene!.Roots.Single();
        arena.Get<VLMap>()!.Initialize();
    }

    /// <summary>
    /// Looks only at direct children that are themselves active, and keeps their scene order, which
    /// the expected lists follow.
    /// </summary>
    private string[] Shown(string prefix) =>
        [
            .. arena
                .Children.Where(prop => prop.IsActiveSelf)
                .Select(prop => prop.Name)
                .Where(name => name.StartsWith(prefix, StringComparison.Ordinal)),
        ];

    /// <summary>Gives the doors time to move, and names those that have sunk.</summary>
    private string[] OpenDoors()
    {
        RunSeconds(2);
        // A child without a Leaf compares null with -4, which is false, so other props drop out. A
        // leaf that has sunk less than that still counts as shut.
        return [.. arena.Children.Where(prop => prop.Find("Leaf")?.LocalPosition.Y < -4).Select(door => door.Name)];
    }
}
