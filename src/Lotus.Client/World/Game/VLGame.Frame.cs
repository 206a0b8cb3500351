using Lotus.Client.Actors;
using Lotus.Client.UI.Hud;

namespace Lotus.Client.World;

public sealed partial class VLGame
{
    private const int ConnectionLost = -1;
    private const float FineDetailDistSq = 576;
    private const float CoarseDetailDistSq = 625;
    private const float NPCDrawDistSq = 2500;
    private const float PlayerCenterHeight = 1;
    private const float NearPlaneClearance = 0.5f;

    /// <summary>How many actors ahead of the one at work a walk over them starts reading the next ones.</summary>
    private const int ActorsAhead = 4;

    /// <summary>How many actors ahead a walk that moves them starts reading the next ones.</summary>
    private const int MovedAhead = 5;

    /// <summary>How much of an actor, and of its object, a walk over them reads.</summary>
    private const int ActorLines = 4;

    private Vector3 CameraPosition => MainCam.CachedTr.LocalPosition;

    /// <summary>Whether the game may go on. The first frame without a connection tells the player.</summary>
    public bool CheckNetwork()
    {
        if (VL_GLOBAL_DATA.NetErrorState != 0)
            return false;

        // A zone move needs no connection, but the way back to the characters does: a login server that hangs up
        // before it sends the list would otherwise leave the player behind the touch block for ever.
        var needsNoConnection = IsChangingZone && !_IsAwaitingCharList;
        if (needsNoConnection || Network.IsSocketAlive)
            return true;

        // While the loading screen hands over, it is still the current one, and the box would go with it.
        // No awaited reply can come now, so the busy panel would only spin under the box for nothing.
        VL_GLOBAL_DATA.NetErrorState = ConnectionLost;
        VLUIScene.Current?.ActivateNetProcessPanel(false);
        if (!VLApp.IsQuitting)
            (GameUI ?? VLUIScene.Current)?.OpenCriticalErrorMsgBox(VLStringTable.Get(Network.LostConnectionText));
        return false;
    }

    /// <summary>Null between the two limits, where an actor stays as it is so that it does not flicker.</summary>
    private static bool? IsNear(float distSq, float nearDistSq, float farDistSq) =>
        distSq < nearDistSq ? true
        : distSq > farDistSq ? false
        : null;

    private static bool? IsInShadowRange(float distSq) =>
        IsNear(distSq, VLGameDef.MAX_DIST_SQ_FOR_OBJ_SHADOW_1, VLGameDef.MAX_DIST_SQ_FOR_OBJ_SHADOW_2);

    private void GameState_Update()
    {
        if (!CheckNetwork() || IsChangingZone || PROCESS_PENDING_ZONE_MOVE())
            return;

        var deltaTime = Clock.UnscaledDeltaTime;
        ProcessPendingPurchase();
        ConditionalSetNewTarget();
        UpdateTargetEffectAndUI();
        VLUIJoyPad.Instance?.Process();
        UpdatePlayers_1(deltaTime);

        // The camera follows my player's new position, and all that comes after measures from the camera's.
        MainCam.UpdateEx();
        UpdatePlayers_2();
        UpdateNPCs(deltaTime);
        UpdateMonsters(deltaTime);
        UpdateBullets(deltaTime);
        UpdateEffects();
        ConditionalHidePickFx();
        GameUI?.UpdateEx();
    }

    private void UpdatePlayers_1(float deltaTime)
    {
        var players = Players;
        for (var i = 0; i < players.Length; i++)
        {
            ReadAheadMoved(players, i);
            if (i + 3 < players.Length)
                players[i + 3].FetchInfo();
            if (i + 2 < players.Length)
                players[i + 2].FetchBuffs();
            var player = players[i];
            if (!player.ValidState)
                continue;

            player.Logic(deltaTime);
            player.UpdateTransform(deltaTime);
        }
    }

    private void UpdatePlayers_2()
    {
        var (camera, nearPlane) = (CameraPosition, MainCam.NearPlane);
        var players = Players;
        for (var i = 0; i < players.Length; i++)
        {
            ReadAhead(players, i);
            if (i + 2 < players.Length)
                players[i + 2].FetchBarEntries();
            if (i + 1 < players.Length)
                players[i + 1].FetchBarAndParts();
            var player = players[i];
            if (!player.ValidState)
                continue;

            var center = player.CachedTr.LocalPosition + Vector3.UnitY * PlayerCenterHeight;
            var distSq = Vector3.DistanceSquared(camera, center);
            player.UpdateInfoBarPos();
            player.UpdateEffectPos(distSq);
            if (IsInShadowRange(distSq) is { } isNear)
            {
                player.UpdateShadowCastingMode(VLPlayerActor.SHF_DIST, isNear);
                player.ActivateBuffEffects(VLPlayerActor.BAF_DIST, isNear);
            }
            if (IsNear(distSq, FineDetailDistSq, CoarseDetailDistSq) is { } isFine)
                player.SetLODLevel(isFine ? 0 : 1);

            var isVisible = Plane.DotCoordinate(nearPlane, center) > NearPlaneClearance;
            if (isVisible != player.IsPartsActive())
                player.ActivateParts(isVisible);
        }
    }

    private void UpdateNPCs(float deltaTime)
    {
        var camera = CameraPosition;
        foreach (var npc in NPCs)
        {
            if (!npc.ValidState)
                continue;

            var distSq = Vector3.DistanceSquared(camera, npc.GetCoord1());
            var isDrawn = distSq < NPCDrawDistSq;
            if (isDrawn)
                npc.Logic(deltaTime);
            if (isDrawn != npc.IsRendererActive)
                npc.ActivateRenderer(isDrawn);

            npc.ShowInfoBar(distSq < VLGameDef.DIST_SQ_30_X_30);
            if (IsInShadowRange(distSq) is { } isNear)
                npc.UpdateShadowCastingMode(VLNPCActor.SHF_DIST, isNear);
        }
        SpeechCrowd.Settle(NPCs, camera);
    }

    private void UpdateMonsters(float deltaTime)
    {
        var (camera, nearPlane) = (CameraPosition, MainCam.NearPlane);
        var monsters = Monsters;
        for (var i = 0; i < monsters.Length; i++)
        {
            ReadAheadMoved(monsters, i);
            var monster = monsters[i];
            if (!monster.ValidState)
                continue;

            monster.Logic(deltaTime);
            monster.UpdateTransform();
            monster.UpdateInfoBarPos();

            var center = monster.GetCoord1() + Vector3.UnitY * monster.OBJECT_CENTER_Y;
            if (IsInShadowRange(Vector3.DistanceSquared(camera, center)) is { } isNear)
                monster.UpdateShadowCastingMode(VLMonsterActor.SHF_DIST, isNear);

            var isVisible = Plane.DotCoordinate(nearPlane, center) > monster.OBJECT_RADIUS + NearPlaneClearance;
            if (isVisible != monster.IsModelShown())
                monster.ShowModel(VLMonsterActor.MHF_TOO_NEAR_FROM_CAM, isVisible);
        }
    }

    /// <summary>
    /// Starts reading the actors that a walk over them will reach soon, and their objects, which lie all over the heap,
    /// so that their loads overlap with the work on those before them.
    /// </summary>
    private static void ReadAhead<T>(T[] actors, int index)
        where T : Component
    {
        if (index + ActorsAhead < actors.Length)
            CacheLines.Fetch(actors[index + ActorsAhead], ActorLines);
        if (index + ActorsAhead / 2 < actors.Length && actors[index + ActorsAhead / 2] is { } next)
            CacheLines.Fetch(next.Owner, ActorLines);
    }

    /// <summary>
    /// As <see cref="ReadAhead"/>, for a walk that moves the actors: moving an actor's object marks its children moved,
    /// which reaches them through the object's list of them and the room where the list keeps them, each elsewhere in
    /// memory, so those are read ahead too, a step of the chain a place.
    /// </summary>
    private static void ReadAheadMoved<T>(T[] actors, int index)
        where T : Component
    {
        if (index + MovedAhead < actors.Length)
            CacheLines.Fetch(actors[index + MovedAhead], ActorLines);
        if (index + MovedAhead - 1 < actors.Length && actors[index + MovedAhead - 1] is { } soon)
            CacheLines.Fetch(soon.Owner, ActorLines);
        if (index + 3 < actors.Length && actors[index + 3] is { } third)
            third.Owner.FetchChildList();
        if (index + 2 < actors.Length && actors[index + 2] is { } second)
            second.Owner.FetchChildRoom();
        if (index + 1 < actors.Length && actors[index + 1] is { } first)
            first.Owner.FetchChildren();
    }
}
