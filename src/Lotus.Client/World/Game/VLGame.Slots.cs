using Lotus.Client.Actors;
using static Lotus.Client.Core.VLDT.ActorType;

namespace Lotus.Client.World;

public sealed partial class VLGame
{
    private const int MySlot = 0;

    /// <summary>
    /// The room that each slot's object has for children: its model and the effects that hang on the body, a skill's,
    /// a motion's and the sparks of the blows that it takes, of which a busy moment brings more than four at once.
    /// </summary>
    private const int ChildrenOfASlot = 16;

    /// <summary>The first slot is my player's.</summary>
    public VLPlayerActor[] Players { get; private set; } = [];

    public VLMonsterActor[] Monsters { get; private set; } = [];

    public VLNPCActor[] NPCs { get; private set; } = [];

    public VLItemActor[] Items { get; private set; } = [];

    /// <summary>Exists from <see cref="InitPlayers"/> on, and is valid from <see cref="PrepareGame"/> on.</summary>
    public VLMyPlayerActor MyPlayer { get; private set; } = null!;

    G_OBJECT_FOR_AVATAR IGameWorld.MyAvatarInfo => MyPlayer.AvatarInfo;

    private bool IsMyPlayerValid => MyPlayer is { ValidState: true };

    public bool InitPlayers()
    {
        Players = new VLPlayerActor[VLGameDef.MAX_NUM_AVATAR_OBJECTS];
        var isBuilt = BuildTable(Players, "Players", AddPlayer, InitActor);
        if (isBuilt)
            MyPlayer = (VLMyPlayerActor)Players[MySlot];
        return isBuilt;

        static VLPlayerActor AddPlayer(SceneObject slot, int index) =>
            index == MySlot ? slot.Add<VLMyPlayerActor>() : slot.Add<VLPlayerActor>();
    }

    public bool InitMonsters() =>
        BuildTable(Monsters = new VLMonsterActor[VLGameDef.MAX_NUM_MONSTER_OBJECTS], "Monsters", InitActor);

    public bool InitNPCs() => BuildTable(NPCs = new VLNPCActor[VLGameDef.MAX_NUM_NPC_OBJECTS], "NPCs", InitActor);

    public bool InitItems() => BuildTable(Items = new VLItemActor[VLGameDef.MAX_NUM_ITEM_OBJECTS], "Items", InitActor);

    public VLPlayerActor? GetPlayer(int idx) => Players.At(idx);

    public VLMonsterActor? GetMonster(int idx) => Monsters.At(idx);

    public VLNPCActor? GetNPC(int idx) => NPCs.At(idx);

    public VLItemActor? GetItem(int idx) => Items.At(idx);

    public VLPlayerActor? FindPlayer(int objectIndex, int uniqueNumber) => Players.Find(objectIndex, uniqueNumber);

    public VLMonsterActor? FindMonster(int objectIndex, int uniqueNumber) => Monsters.Find(objectIndex, uniqueNumber);

    public VLNPCActor? FindNPC(int objectIndex, int uniqueNumber) => NPCs.Find(objectIndex, uniqueNumber);

    public VLItemActor? FindItem(int objectIndex, int uniqueNumber) => Items.Find(objectIndex, uniqueNumber);

    public VLPlayerActor? FindAlivePlayer(int objectIndex, int uniqueNumber) =>
        FindPlayer(objectIndex, uniqueNumber) is { IsDead: false } player ? player : null;

    public VLMonsterActor? FindAliveMonster(int objectIndex, int uniqueNumber) =>
        FindMonster(objectIndex, uniqueNumber) is { IsDead: false } monster ? monster : null;

    public int FindPlayerClientIndex(int objectIndex, int uniqueNumber) => Players.SlotOf(objectIndex, uniqueNumber);

    public int FindMonsterClientIndex(int objectIndex, int uniqueNumber) => Monsters.SlotOf(objectIndex, uniqueNumber);

    public int FindNPCClientIndex(int objectIndex, int uniqueNumber) => NPCs.SlotOf(objectIndex, uniqueNumber);

    public int FindItemClientIndex(int objectIndex, int uniqueNumber) => Items.SlotOf(objectIndex, uniqueNumber);

    public int FindInvalidPlayerClientIndex() => Players.FirstFree(from: MySlot + 1);

    public int FindInvalidMonsterClientIndex() => Monsters.FirstFree();

    public int FindInvalidNPCClientIndex() => NPCs.FirstFree();

    public int FindInvalidItemClientIndex() => Items.FirstFree();

    /// <param name="npcIndex">A row of the NPC table.</param>
    public VLNPCActor? FindNPCByIndex(int npcIndex) =>
        NPCs.Find(npcIndex, static (npc, index) => npc.NPCInfo.mIndex == index);

    /// <param name="monsterIndex">A row of the monster table.</param>
    /// <param name="monster">The first monster of that kind.</param>
    public bool FindMonsterByIndex(int monsterIndex, [NotNullWhen(true)] out VLMonsterActor? monster)
    {
        monster = Monsters.Find(monsterIndex, static (monster, index) => monster.MonsterInfo.mIndex == index);
        return monster is not null;
    }

    public VLPlayerActor? FindPlayerByName(string avatarName) =>
        Players.Find(avatarName, static (player, name) => player.AvatarInfo.mAvatarName == name);

    public IWorldActor? GetActor(int objectSort, int clientIndex) => SlotsOf(objectSort).At(clientIndex);

    public IWorldActor? FindActor(int objectSort, int objectIndex, int uniqueNumber) =>
        SlotsOf(objectSort).Find(objectIndex, uniqueNumber);

    private IWorldActor[] SlotsOf(int objectSort) =>
        objectSort switch
        {
            PLAYER => Players,
            NPC => NPCs,
            MONSTER => Monsters,
            ITEM => Items,
            _ => [],
        };

    // With the room for its children made now, an effect that hangs on a body amid play grows no list (it grew it, 88
    // bytes, at a monster's or player's fifth child).
    private bool InitActor(IWorldActor actor, int clientIndex)
    {
        actor.Owner.ReserveChildren(ChildrenOfASlot);
        return actor.Initialize(this, clientIndex);
    }

    private bool BuildTable<T>(T[] table, string name, Func<T, int, bool> initialize)
        where T : Component, new() => BuildTable(table, name, (slot, _) => slot.Add<T>(), initialize);

    private bool BuildTable<T>(T[] table, string name, Func<SceneObject, int, T> add, Func<T, int, bool> initialize)
    {
        try
        {
            var group = new SceneObject(name, Owner);
            for (var index = 0; index < table.Length; index++)
            {
                table[index] = add(new SceneObject("", group), index);
                if (!initialize(table[index], index))
                    return false;
            }
            return true;
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
            return false;
        }
    }
}
