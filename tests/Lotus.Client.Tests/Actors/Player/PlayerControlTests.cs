/*
 * Drives my player through keys, loot and automatic movement in the running game and checks which
 * actions it asks for and where it ends up. The driver calls RunAndAnswer for its frames, which
 * answers a pending request at once and records its action in asked. The constructor starts the
 * game and puts my player into the unarmed idle before a test begins, so asked holds just what the
 * test causes.
 */
using Lotus.Client.Actors;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Tests.Net;
using Lotus.Client.Tests.World;
using Lotus.Engine;
using Lotus.Engine.Hosting;
using Lotus.Engine.Input;
using Lotus.Protocol;
using static Lotus.Client.Actors.VLPCA;

namespace Lotus.Client.Tests.Actors;

/// <summary>My player in the whole game scene, with a server that accepts every action at once.</summary>
public class PlayerControlTests : GameTest
{
    private const int RunSkill = 2;

    private readonly RequestReader reader = new();
    private readonly List<int> asked = [];
    private readonly Driver player;

    public PlayerControlTests()
    {
        player = new Driver(RunAndAnswer);
        Start();
        Mine.CHANGE_ACTION(IDLE_UNARMED);
        player.Wait(0.1f);
    }

    private static VLMyPlayerActor Mine => Game.MyPlayer;

    /// <summary>
    /// A fast run needs both its switch and mana; without mana it falls back to the ordinary run.
    /// </summary>
    [Theory]
    [InlineData(false, 1000, RUN_UNARMED)]
    [InlineData(true, 1000, FAST_RUN)]
    [InlineData(true, 0, RUN_UNARMED)]
    public void AHeldStickAsksForOneRunAndItsReleaseForAStop(bool isFast, int mana, int run)
    {
        (Avatar.mSkillInfo[0, 0], Avatar.mSkillInfo[0, 1]) = (RunSkill, 1);
        Array.Fill(Mine.AvatarInfo.mManaInfo, mana);
        Game.SetFastRunState(isFast);

        player.HoldKeys(1, Key.W);
        player.Wait(0.1f);

        // The key is held for a second, so a request repeated while it is down would add entries
        // here.
        Assert.Equal([run, IDLE_UNARMED], asked);
        var speed = run == FAST_RUN ? Mine.GetFastRunSpeed() : Mine.GetRunSpeed();
        // One second of running covers a distance equal to the speed, and the tolerance allows for
        // starting and stopping.
        Assert.Equal(speed, Mine.GetCoord1().Length(), tolerance: 0.5f);
        Assert.Equal(Mine.GetCoord1(), Mine.AutoHuntPostCoord);
    }

    [Theory]
    [InlineData(Key.Space, JUMP_START)]
    [InlineData(Key.X, SIT_START)]
    [InlineData(Key.F1, BOW)]
    public void AKeyGivesItsCommand(Key key, int action)
    {
        player.Press(key);
        Assert.Equal([action], asked);
    }

    [Fact]
    public void MyPlayerWalksToLootAndAsksToPickItUp()
    {
        AddItem(7, x: 3);
        player.WaitUntil(() => asked.Contains(PICK_UP), "the pick-up");

        Assert.Equal([RUN_UNARMED, PICK_UP], asked);
        // The item lies at 3 and the run stops 1 short of it.
        Assert.Equal(2, Mine.GetCoord1().X, tolerance: 0.2f);
    }

    [Fact]
    public void AnAutoMoveEndsBeforeItsNpcAndSelectsIt()
    {
        // The order names the NPC by its table index, while the target is compared by its object
        // number, 7. The walk must end 2 short of the NPC.
        var npc = AddNPC(7, x: 10);
        VL_GLOBAL_DATA.SET_AUTO_MOVE_INFO(
            VLEnum.E_AUTO_MOVE_DEST_TYPE.NPC,
            0,
            0,
            npc.NPCInfo.mIndex,
            default,
            false,
            false
        );
        player.WaitUntil(() => !VL_GLOBAL_DATA.AUTO_MOVE_INFO.IsAutoMoveState, "the arrival");

        Assert.Equal(8, Mine.GetCoord1().X, tolerance: 0.2f);
        Assert.Equal((IDLE_UNARMED, (VLDT.ActorType.NPC, 7)), (Mine.ActionInfo.mIndex, Target));
    }

    /// <summary>
    /// A closed action lock means that a request is waiting for its answer. The request is read
    /// before the answer goes out, and the answer opens the lock, so a request is recorded once.
    /// Despite the packet's name, the asked action goes ahead.
    /// </summary>
    private void RunAndAnswer()
    {
        GameLoop.RunFrame();
        if (!Network.CHECK_NETWORK_LOCK_FOR_ACTION())
            return;

        reader.Read(ReadRequest(Server.Available));
        asked.Add(reader.LastAsked.mIndex);
        Deliver(Frame.Of((int)VLPacketID.R_INVALID_T_G_ACTION_INFO_1));
    }
}
