/*
 * Builds a small playable field with my player in it and gives the tests the means to act as clock
 * and server. The constructor loads content and tables, creates the game from a scene text, and
 * places my player last. Tests add actors, deliver actions, advance time with Play or PlayUntil,
 * and read the outgoing requests as text through Sent. Much of the state is static, such as the
 * current zone and the loaded assets, so Dispose has to undo what would reach the next test.
 */
using Lotus.Client.Actors;
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Services;
using Lotus.Client.Tables;
using Lotus.Client.Tests.Net;
using Lotus.Client.UI.Framework;
using Lotus.Client.World;
using Lotus.Engine.Assets;
using Lotus.Engine.Physics;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI.Text;
using Lotus.Protocol;

namespace Lotus.Client.Tests.Actors;

/// <summary>
/// My player, a swordsman of tribe 1 with every skill, at the origin of a flat field. The test ticks the players itself
/// and plays the server.
/// </summary>
public abstract class PlayerTest : ConnectionTest
{
    protected const float Tick = 1f / 60;
    protected const int LongJump = 3;
    protected const int Stun = 4;
    protected const int Relief = 5;
    protected const int Thrust = 8;
    protected const int TwinThrust = 9;
    protected const int Whirl = 10;
    protected const int SwordBuff = 11;
    protected const int Throw = 16;
    protected const int Formation = 76;

    private const int FestivalFox = 1517;
    private const int LearnedSkills = 100;

    /// <summary>
    /// The constructor wraps this text in a bundle as game.xml, loads it as a template and takes
    /// the VLGame from a copy.
    /// </summary>
    private const string Scene = """
        <Object name="Game" script="VLGame VLGameObjPool VLPCCacheManager VLPCLoadManager">
          <Camera script="VLGameCamera" bind="MainCam SceneCam UICam"/>
          <Object bind="DynamicObjParent"/>
          <UIRoot script="VLUIScene">
            <Stack bind="UIObjPoolParent UIDynamicInfoParent BattleFxParent"/>
          </UIRoot>
        </Object>
        """;

    private readonly RequestReader requests = new();
    /// <summary>
    /// Counts players and monsters together. Each value serves as both numbers of an actor, so a
    /// lookup by the pair finds one actor.
    /// </summary>
    private int spawned;

    protected PlayerTest()
    {
        // Resources, templates, tables, texts and default assets come before the scene, because
        // the game and its pools are built from them.
        PackedContent.Locate().MountResources();
        GameClient.PrepareTemplates();
        TestTables.LoadDemo();
        VLLocalization.Initialize();
        VLLocalization.RESetup();
        VLAssetServer.LoadDefAssets();

        Game = Bundle.Of("field", new BundleFile("game.xml", Scene)).Load<SceneObject>("game")!.Copy().Get<VLGame>()!;
        // The pools are filled before any actor is inserted. Each Init call reports success, and a
        // failure stops the test here and not at some later null.
        Assert.True(Game.InitEffects() && Game.InitBullets() && Game.InitItems());
        Assert.True(Game.InitNPCs() && Game.InitMonsters() && Game.InitPlayers());
        // The top of this block is at height 0, the ground of the field, which reaches 100 from
        // the origin on each side.
        AddBlock(new Vector3(0, -1, 0), new Vector3(200, 2, 200));
        EnterZone(2);

        Avatar.mTribe[0] = 1;
        // Row 0 gets skill 1 and row 99 gets skill 100, which covers the skill constants above,
        // the highest being 76.
        for (var row = 0; row < LearnedSkills; row++)
            (Avatar.mSkillInfo[row, 0], Avatar.mSkillInfo[row, 1]) = (row + 1, 1);
        Me.Set(100, 100, Character(Vector3.Zero, tribe: 1));
    }

    protected VLGame Game { get; }

    protected VLMyPlayerActor Me => Game.MyPlayer;

    /// <summary>The action that my player asked for last, as far as <see cref="Sent"/> has read.</summary>
    protected G_ACTION_INFO LastAsked => requests.LastAsked;

    /// <summary>The text of the toast on the screen, if any.</summary>
    protected static string? Toast =>
        VLUIScene.Current!.Owner.GetInChildren<VLUICommonMsg>()?.Owner.GetInChildren<Label>()?.Text;

    public override void Dispose()
    {
        // The option is static and would otherwise stay set for the next test.
        VLAppOption.AutoHuntType = 0;
        base.Dispose();
        VLAssetServer.Clear();
    }

    /// <summary>
    /// North is the positive z axis, so a test can read the distance covered from Z alone.
    /// </summary>
    protected static Vector3 North(float distance) => new(0, 0, distance);

    protected static string Text(int id) => VLStringTable.Get(id);

    /// <summary>Makes it the only zone of the table.</summary>
    protected static void DefineZone(int number, VLEnum.E_ZONE_TYPE type, int tribe) =>
        TestTables.Fill(
            "zone_info",
            "index,type,tribe,terrain_size,map_correction",
            $"{number},{type},{tribe},200|0|200,0|0"
        );

    /// <summary>
    /// Writes the one-row table first and then the globals that the game reads, since the lookup
    /// needs the row. It loads no scene and leaves the blocks and players where they are, so a test
    /// may call it midway.
    /// </summary>
    protected static void EnterZone(int number, VLEnum.E_ZONE_TYPE type = VLEnum.E_ZONE_TYPE.FIELD)
    {
        DefineZone(number, type, tribe: 0);
        VL_GLOBAL_DATA.CUR_ZONE_NUMBER = number;
        VL_GLOBAL_DATA.CUR_ZONE_DATA = VLZoneDataTable.TRY_GET_ZONE_DATA(number, out var zone) ? zone : null;
    }

    /// <summary>
    /// The position is the centre of the box, so its top is at center.Y plus half of size.Y.
    /// </summary>
    protected static void AddBlock(Vector3 center, Vector3 size)
    {
        var block = new SceneObject("Block") { Layer = VLLayer.TERRAIN, Position = center };
        block.Add<BoxCollider>().Size = size;
    }

    protected static G_OBJECT_FOR_AVATAR Character(Vector3 position, int tribe, int action = VLPCA.IDLE_W1)
    {
        var character = new G_OBJECT_FOR_AVATAR
        {
            mAvatarName = "Wen",
            mGender = 1,
            mHead = 1,
            mFace = 1,
            mWeapon = 1,
            mLevel = 10,
            mG_ACTION_INFO = new() { mIndex = action, mCoord_1 = position },
        };
        character.mTribe[0] = tribe;
        Array.Fill(character.mLifeInfo, 100);
        Array.Fill(character.mManaInfo, 1000);
        return character;
    }

    /// <summary>Players and monsters are numbered from 1 in the order in which they are added.</summary>
    protected VLPlayerActor AddPlayer(Vector3 position, int tribe = 1, int action = VLPCA.IDLE_W1)
    {
        // Raised before use, so the first actor gets 1. The lookup below relies on the same pair
        // of numbers as the insertion.
        spawned++;
        Game.R_INSERT_AVATAR_OBJECT(spawned, spawned, Character(position, tribe, action));
        return Game.FindPlayer(spawned, spawned)!;
    }

    /// <inheritdoc cref="AddPlayer"/>
    protected VLMonsterActor AddMonster(Vector3 position)
    {
        var monster = new G_OBJECT_FOR_MONSTER { mIndex = FestivalFox };
        monster.mG_ACTION_INFO = new() { mIndex = 2, mCoord_1 = position };
        Array.Fill(monster.mLifeInfo, 100);
        spawned++;
        Game.R_INSERT_MONSTER_OBJECT(spawned, spawned, monster);
        return Game.FindMonster(spawned, spawned)!;
    }

    /// <summary>
    /// Sets the target directly in the game. The sort, both numbers and the client index have to
    /// describe the same actor, so they are written together. Anything that is not a monster counts
    /// as a player.
    /// </summary>
    protected void Select(IWorldActor actor)
    {
        Game.TargetObjectSort = actor is VLMonsterActor ? VLDT.ActorType.MONSTER : VLDT.ActorType.PLAYER;
        (Game.TargetObjectIndex, Game.TargetUniqueNumber) = (actor.ObjectIndex, actor.UniqueNumber);
        Game.TargetClientIndex = actor.ClientIndex;
    }

    protected int Use(int skill, int fewestMonsters = 1, Vector3 landing = default) =>
        Me.DO_SKILL(skill, checkMessageState: true, checkPresentTarget: false, fewestMonsters, landing);

    /// <summary>
    /// Time is rounded to whole frames: 0.25 s is 15 frames, and less than half a tick plays none.
    /// The filter runs again in each frame, so a player who becomes invalid drops out of the next
    /// one. Monsters are not ticked here.
    /// </summary>
    protected void Play(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / Tick); frame++)
        {
            foreach (var player in Game.Players.Where(player => player.ValidState))
            {
                player.Logic(Tick);
                player.UpdateTransform(Tick);
            }
        }
    }

    /// <summary>Plays until the player comes to an action, and gives the actions on the way.</summary>
    protected List<int> PlayUntil(VLPlayerActor player, int action)
    {
        // The list opens with the current action. If that is already the wanted one, no time
        // passes and the list has a single entry.
        List<int> actions = [player.ActionInfo.mIndex];
        for (var seconds = 0f; actions[^1] != action; seconds += Tick)
        {
            // Gives up after nine seconds of played time and names the actions seen so far.
            // Actions are compared once per tick, so one that begins and ends within a tick does
            // not appear.
            Assert.True(seconds < 9, $"Stuck after {string.Join(' ', actions)}.");
            Play(Tick);
            if (player.ActionInfo.mIndex != actions[^1])
                actions.Add(player.ActionInfo.mIndex);
        }
        return actions;
    }

    /// <summary>Ends the wait for the answer to an action, as the dropped echo of a run or an idle does.</summary>
    protected void Acknowledge() => Deliver(Frame.Of((int)VLPacketID.R_INVALID_T_G_ACTION_INFO_1));

    /// <summary>
    /// Plays the server agreeing to the last request: the wait ends first, then the action comes
    /// back. Call Sent or ReadRequests beforehand, because LastAsked changes only when the requests
    /// are read.
    /// </summary>
    protected void Echo()
    {
        Acknowledge();
        Me.R_G_ACTION_INFO_OK(LastAsked);
    }

    /// <summary>The requests since the last call, without position reports: "ask 16, hit 1, report 3".</summary>
    protected string Sent() => string.Join(", ", ReadRequests().Where(request => request != "position"));

    /// <summary>
    /// Takes the bytes that have reached the server end and keeps the position reports, which Sent
    /// filters out.
    /// </summary>
    protected List<string> ReadRequests() => requests.Read(ReadRequest(Server.Available));
}
