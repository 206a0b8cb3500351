/*
 * Checks how server orders, passing time and model reuse shape a monster's position, action and
 * appearance, with NPCs and items beside it where they share a rule. Actors are placed with
 * GameTest's helpers and orders go in through Order, as the server's answers would. Time then
 * advances either for the whole game with RunSeconds, after Start, or for one actor with Logic.
 */
using Lotus.Client.Actors;
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Tests.World;
using Lotus.Engine.Animation;
using Lotus.Engine.Rendering;
using Lotus.Protocol;

namespace Lotus.Client.Tests.Actors;

public sealed class MonsterTests : GameTest
{
    [Fact]
    public void ItWalksToItsDestinationWithoutRestartingItsStrideAndRests()
    {
        // At speed 2 the fox covers 0.6 in 0.3 seconds, from 3 to 3.6. The 1.1 seconds in total
        // would allow 2.2, more than the 2 it has to go, so it must stop at 5 and idle.
        var fox = AddMonster(2, x: 3);
        var anim = fox.Owner.GetInChildren<ClipPlayer>()!;
        Start();

        Order(fox, MonsterAction.Walk, toX: 5, speed: 2);
        RunSeconds(0.3f);
        var stride = anim.Current!.Time;
        Order(fox, MonsterAction.Walk, toX: 5, speed: 2);
        // No time passes between the repeated order and this check, so a clip that started over
        // would show as a smaller time.
        Assert.Equal(stride, anim.Current.Time);
        Assert.Equal(3.6f, fox.Owner.Position.X, 0.05f);

        RunSeconds(0.8f);
        Assert.Equal((5, MonsterAction.Idle), (fox.GetCoord1().X, fox.ActionInfo.mIndex));
    }

    /// <summary>
    /// Speed 5 losing 200 a second is spent before it moves the fox. Smooth braking from 10 at 25
    /// would cover 100 / (2 * 25) = 2, and the expected 1.83 lies a little under that. Speed 50
    /// losing 1 would overshoot, so the destination, 4 away, cuts it off.
    /// </summary>
    [Theory]
    [InlineData(5, 200, 0)]
    [InlineData(10, 25, 1.83f)]
    [InlineData(50, 1, 4)]
    public void ASlideEndsWhenItsSpeedIsSpentOrItArrives(float speed, int deceleration, float distance)
    {
        var fox = AddMonster(2, x: 3);
        Order(fox, MonsterAction.Recoil, toX: 7, speed);
        // A recoil takes its deceleration from mSkillIndex. Order carries that field over from the
        // previous action, so it is set after the order and before time passes.
        fox.ActionInfo.mSkillIndex = deceleration;

        fox.Logic(5);
        Assert.Equal(3 + distance, fox.GetCoord1().X, 0.02f);

        // The idle action is checked after one more update of zero length, so the switch need not
        // happen within the update that ends the slide.
        fox.Logic(0);
        Assert.Equal(MonsterAction.Idle, fox.ActionInfo.mIndex);
    }

    [Fact]
    public void ADeadOneDissolvesAloneAndItsModelComesBackWhole()
    {
        var (dying, other) = (AddMonster(2, x: 3), AddMonster(3, x: 6));
        var body = dying.Owner.GetInChildren<Renderer>()!;
        Start();

        Order(dying, MonsterAction.Die);
        // The death clip has to play out before the dissolve can finish, hence its length plus 1.2
        // seconds.
        RunSeconds(dying.Owner.GetInChildren<ClipPlayer>()!.Current!.Length + 1.2f);
        Assert.True(dying.ValidState);
        Assert.Equal((true, 1), (body.Material!.Dissolves, body.Material.DissolveAmount));
        // Guards against dissolving through a material that both monsters share.
        Assert.False(other.Owner.GetInChildren<Renderer>()!.Material!.Dissolves);

        dying.Off();
        // Thirty new monsters make it near certain that the released model is handed out again, in
        // whatever order the pool gives them. The next line proves the reuse, without which the
        // last check would mean nothing.
        var reused = Enumerable.Range(4, 30).Select(index => AddMonster(index, x: 9)).ToList();
        Assert.Contains(reused, fox => body.Owner.IsWithin(fox.Owner));
        Assert.False(body.Material.Dissolves);
    }

    [Fact]
    public void AFarOneShowsItsSimplerVersionAloneAndHiddenShowsNeitherAsAFarNPCDoes()
    {
        var (near, far) = (AddMonster(2, x: 3), AddMonster(3, x: 40));
        var (nearNPC, farNPC) = (AddNPC(4, x: 3), AddNPC(5, x: 40));
        Start();
        RunSeconds(1);
        // Distance picks one of two meshes: "Mesh" at x 3 and "Far" at x 40, and the other one
        // must stay hidden.
        Assert.Equal(["Mesh", "Far", "Mesh", "Far"], Shown(near, far, nearNPC, farNPC));

        far.ShowModel(VLMonsterActor.MHF_TOO_NEAR_FROM_CAM, false);
        farNPC.ActivateRenderer(false);
        Assert.Empty(Shown(far, farNPC));

        // Showing the model again must bring back the mesh that suits the distance, not both.
        far.ShowModel(VLMonsterActor.MHF_TOO_NEAR_FROM_CAM, true);
        farNPC.ActivateRenderer(true);
        Assert.Equal(["Far", "Far"], Shown(far, farNPC));
    }

    [Fact]
    public void OneThatIsDeadOnArrivalLiesAtOnce()
    {
        var corpse = new G_OBJECT_FOR_MONSTER { mIndex = Fox };
        // The speed of 9 must be dropped to 0, and the clip must stand at its end (progress 1)
        // instead of playing the fall.
        corpse.mG_ACTION_INFO = new() { mIndex = MonsterAction.Die, mSpeed = 9 };
        Game.R_INSERT_MONSTER_OBJECT(2, 2, corpse);

        var fox = Game.FindMonster(2, 2)!;
        Assert.Equal((0, 1), (fox.ActionInfo.mSpeed, fox.Owner.GetInChildren<ClipPlayer>()!.Current!.Progress));
    }

    [Fact]
    public void AnUnknownOneLeavesItsSlotFree()
    {
        Assert.Null(AddMonster(2, x: 3, kind: 987654));
        Assert.Equal(["VLMonsterActor.Set> MonsterData(987654) not found!!"], TakeErrors());
    }

    [Fact]
    public void TheShadowOptionReachesAModelAsItIsBuilt()
    {
        // The option is set before the actors are added, because it is applied while the model is
        // built.
        VLAppOption.EnableShadow = false;
        Assert.False(AddMonster(2, x: 3).Owner.GetInChildren<Renderer>()!.CastsShadows);
        Assert.False(AddNPC(3, x: 6).Owner.GetInChildren<Renderer>()!.CastsShadows);
    }

    [Fact]
    public void AnOutlineIsAddedOnceAndNeverGoesBackToThePool()
    {
        VLAssetServer.LoadTargetMaterial();
        foreach (var actor in new WorldActor[] { AddMonster(2, x: 3), AddItem(3, x: 1) })
        {
            var body = actor.Owner.GetInChildren<Renderer>()!;
            actor.SelectedAsTarget(TargetOutline.Friendly);
            actor.SelectedAsTarget(TargetOutline.Friendly);
            // The body's own material plus one outline makes two; a second selection that added
            // another would make three.
            Assert.Equal(2, body.Materials.Length);

            actor.Off();
            Assert.Single(body.Materials);
        }
    }

    /// <summary>
    /// Replaces the action, destination and speed and keeps the monster's other action values, so
    /// an order starts from where it stands.
    /// </summary>
    private static void Order(VLMonsterActor monster, int action, float toX = 0, float speed = 0) =>
        monster.R_G_ACTION_INFO_OK(
            monster.ActionInfo with
            {
                mIndex = action,
                mCoord_2 = new Vector3(toX, 0, 0),
                mSpeed = speed,
            }
        );

    /// <summary>
    /// Names the visible skinned meshes in the order of the actors given; an actor with nothing
    /// visible adds no entry.
    /// </summary>
    private static string[] Shown(params WorldActor[] actors) =>
        [
            .. actors
                .SelectMany(actor => actor.Owner.GetAllInChildren<SkinnedRenderer>())
                .Where(mesh => mesh.IsShown)
                .Select(mesh => mesh.Name),
        ];
}
