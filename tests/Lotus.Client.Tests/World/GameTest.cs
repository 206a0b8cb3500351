/*
 * Brings up the real game scene so that a derived test can act as its server. The constructor
 * loads the tables and options, lays a flat field, loads the scene and enters my player; by the
 * time a test body runs, the game is prepared but not started. Tests then feed the game by calling
 * its R_ methods, mostly through the Add and Set helpers here, and read the outcome from the
 * target, the texts on screen or the requests sent. The game and the data the helpers write to are
 * reached through static members, so the helpers hold no state.
 */
using Lotus.Client.Actors;
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Services;
using Lotus.Client.Tables;
using Lotus.Client.Tests.Net;
using Lotus.Client.World;
using Lotus.Engine.Assets;
using Lotus.Engine.Hosting;
using Lotus.Engine.Navigation;
using Lotus.Engine.Physics;
using Lotus.Engine.Scenes;
using Lotus.Protocol;

namespace Lotus.Client.Tests.World;

/// <summary>
/// The real game scene on a flat field, with my player at the origin and the test as its server. An object's unique
/// number is its index. The world stands still until <see cref="Start"/>.
/// </summary>
public abstract class GameTest : ConnectionTest
{
    protected const int Me = 1;
    protected const int HomeField = 2;
    protected const int ForeignField = 7;
    protected const int Fox = 11;
    protected const int Potion = 23;
    protected const int FullLife = 100;

    /// <summary>
    /// The field is centred on the origin, so there is ground from -60 to 60 on x and z and none
    /// beyond.
    /// </summary>
    private const int FieldSize = 120;
    private const int Standing = 2;

    protected GameTest()
    {
        Network.WorldStandIn = null;
        GameClient.PrepareTemplates();
        PackedContent.Locate().MountResources();
        VLLocalization.Initialize();
        TestTables.LoadDemo();
        VLLocalization.RESetup();
        VLAppOption.Load();

        // The tour of a device's first game would lie over every screen under test.
        PrefsStore.SetInt(VLPPK.IS_TUTORIAL_PLAYED, 1);
        LayField();
        SetZone(HomeField);
        (Avatar.mAvatarName, Avatar.mTribe[0], Avatar.mLevel) = (NameOf(Me), 1, 10);

        VLGlobalObjPool.Instance.Initialize();
        // The pools are filled by a routine that needs frames to finish, so it is only started
        // here and awaited below together with the scene.
        var pools = VLGlobalObjPool.Instance.StartRoutine(VLGlobalObjPool.Instance.Create());
        // Additive loading leaves the field laid above in place.
        VLSceneLoader.LoadScene(SceneNames.Game, LoadMode.Additive);
        // Game dereferences the instance without a check, so nothing that uses it may come before
        // this wait.
        Driver.WaitUntil(() => pools.IsDone && VLGame.Instance is not null, "the game scene");

        Assert.True(Game.Initialize());
        VL_GLOBAL_DATA.SetMyAvatarInfo(Me, Me);
        VL_GLOBAL_DATA.SetAvatarObjectInfo(PlayerAt(Me, 0, tribe: 1));
        Game.PrepareGame();
    }

    protected static VLGame Game => VLGame.Instance!;

    protected static (int Sort, int Index) Target => (Game.TargetObjectSort, Game.TargetObjectIndex);

    protected static (int Sort, int Index) NoTarget => (0, -1);

    protected Driver Driver { get; } = new();

    public override void Dispose()
    {
        VLAssetServer.Clear();
        base.Dispose();
    }

    protected static string NameOf(int player) => $"Player{player}";

    protected static void SetZone(int zone) =>
        VL_GLOBAL_DATA.SetCurZoneInfo(zone, "", 0, VLZoneDataTable.ZoneDataDic[zone]);

    /// <summary>
    /// Only builds the record; AddPlayer puts it into the world. My player is made with tribe 1, so
    /// the default of 2 makes any other player an enemy unless the test says otherwise.
    /// </summary>
    protected static G_OBJECT_FOR_AVATAR PlayerAt(int index, float x, int tribe = 2)
    {
        var player = new G_OBJECT_FOR_AVATAR
        {
            mAvatarName = NameOf(index),
            mGender = 1,
            mHead = 1,
            mFace = 1,
            mLevel = 10,
        };
        player.mG_ACTION_INFO = new G_ACTION_INFO { mIndex = 1, mCoord_1 = new Vector3(x, 0, 0) };
        (player.mTribe[0], player.mLifeInfo[0], player.mLifeInfo[1]) = (tribe, FullLife, FullLife);
        return player;
    }

    /// <summary>
    /// Inserting an index that is already in the world moves its actor instead of making another.
    /// The result is null, in spite of its type, when the game refuses the object, for instance for
    /// a position that is not finite.
    /// </summary>
    protected static VLPlayerActor AddPlayer(int index, float x, int tribe = 2)
    {
        Game.R_INSERT_AVATAR_OBJECT(index, index, PlayerAt(index, x, tribe));
        return Game.FindPlayer(index, index)!;
    }

    /// <summary>
    /// As with players, null comes back when the monster is refused, which also happens once all
    /// monster slots are taken.
    /// </summary>
    protected static VLMonsterActor AddMonster(int index, float x, int kind = Fox)
    {
        var monster = new G_OBJECT_FOR_MONSTER { mIndex = kind, mG_ACTION_INFO = StandingAt(x) };
        monster.mLifeInfo.AsSpan().Fill(FullLife);
        Game.R_INSERT_MONSTER_OBJECT(index, index, monster);
        return Game.FindMonster(index, index)!;
    }

    protected static VLItemActor AddItem(int index, float x)
    {
        var potion = new ITEM_FACTOR { mIndex = Potion, mDuplication = 1 };
        Game.R_INSERT_ITEM_OBJECT(
            index,
            index,
            new G_OBJECT_FOR_ITEM { mITEM_FACTOR = potion, mG_ACTION_INFO = StandingAt(x) }
        );
        return Game.FindItem(index, index)!;
    }

    protected static VLNPCActor AddNPC(int index, float x, float y = 0)
    {
        var npc = new G_OBJECT_FOR_NPC { mIndex = 1, mG_ACTION_INFO = StandingAt(x) };
        // StandingAt knows only x, so the height is put in afterwards.
        npc.mG_ACTION_INFO.mCoord_1.Y = y;
        Game.R_INSERT_NPC_OBJECT(index, index, npc);
        return Game.FindNPC(index, index)!;
    }

    /// <summary>
    /// A life of 0 is how the tests kill an object.
    /// </summary>
    protected static void SetLife(int sort, int index, int life) =>
        Game.R_OBJECT_LIFE_INFO(sort, index, index, FullLife, life);

    protected static void StartDuelWith(int partner) =>
        Game.R_OBJECT_COMMUNITY_INFO(Me, Me, 3, 0, partner, partner, "", 0, 0, 0);

    /// <summary>A wall across the x axis.</summary>
    protected static void AddWall(float x)
    {
        // The box is 1 thick and 20 high and wide: a wall at x = 2 fills 1.5 to 2.5 and reaches 10
        // to either side on z.
        var wall = new SceneObject("Wall") { Layer = VLLayer.FBX, LocalPosition = new Vector3(x, 0, 0) };
        wall.Add<BoxCollider>().Size = new Vector3(1, 20, 20);
    }

    /// <summary>Starts the frame update, without the requests that follow a real entry.</summary>
    protected static void Start()
    {
        Game.StartGame();
        Game.PostStartGame();
        // Comes last, so that it also stops what the two calls above have set going.
        Game.StopRoutines();
    }

    /// <summary>
    /// Compares whole texts: a label that merely contains the formatted string does not count.
    /// </summary>
    protected void AssertShown(int textID, params object[] values) =>
        Assert.Contains(VLStringTable.Format(textID, values), Driver.Texts);

    /// <summary>
    /// Cuts the request into groups of four bytes, one number each, so 16 bytes give four numbers.
    /// The size has to be a multiple of four, or the last conversion throws.
    /// </summary>
    protected int[] ReadNumbers(int size) =>
        [.. ReadRequest(size).Chunk(4).Select(bytes => BitConverter.ToInt32(bytes))];

    private static G_ACTION_INFO StandingAt(float x) => new() { mIndex = Standing, mCoord_1 = new Vector3(x, 0, 0) };

    private static void LayField()
    {
        var field = new SceneObject("Field") { Layer = VLLayer.TERRAIN };
        // The box is 2 thick and its centre lies 1 below the origin, which puts its top face at
        // height 0, level with the zeros of the walk grid.
        var ground = field.Add<BoxCollider>();
        (ground.Center, ground.Size) = (-Vector3.UnitY, new Vector3(FieldSize, 2, FieldSize));
        field.Add<WalkSurface>().Grid = new WalkGrid(
            new Vector2(-FieldSize / 2),
            1,
            FieldSize,
            new float[FieldSize * FieldSize]
        );
    }
}
