/*
 * Keeps the state of one NPC in the world. Initialize gives the actor its client index, Set
 * supplies identity and data and makes it valid, and Off makes it invalid without clearing
 * anything else. GetCoord1 reads the position out of NPCInfo, so it follows both full updates and
 * action updates. The calls for drawing, info bar, quest icon and actions change nothing.
 */
using Lotus.Client.World;

namespace Lotus.Client.Actors;

public sealed partial class VLNPCActor : Component, IWorldActor
{
    public bool ValidState { get; private set; }

    public int ClientIndex { get; private set; }

    public int ObjectIndex { get; private set; }

    public int UniqueNumber { get; private set; }

    public int PathTestValue { get; set; }

    public G_OBJECT_FOR_NPC NPCInfo { get; } = new();

    public Vector3 GetCoord1() => NPCInfo.mG_ACTION_INFO.mCoord_1;

    public bool Initialize(VLGame ownerGame, int clientIndex)
    {
        ClientIndex = clientIndex;
        return true;
    }

    public void Set(int objectIndex, int uniqueNumber, G_OBJECT_FOR_NPC info)
    {
        (ValidState, ObjectIndex, UniqueNumber) = (true, objectIndex, uniqueNumber);
        // Copied into the one NPCInfo instance, which is made with the actor and never replaced.
        NPCInfo.Assign(info);
    }

    /// <summary>
    /// Overwrites the whole action part, coordinates included, and leaves the other NPC data alone.
    /// </summary>
    public void R_G_ACTION_INFO_OK(in G_ACTION_INFO actionInfo) => NPCInfo.mG_ACTION_INFO = actionInfo;

    public void Off() => ValidState = false;

    public void SelectedAsTarget(int param) { }

    public void ReleasedFromTarget() { }

    public const int SHF_DIST = 2;

    public void UpdateShadowCastingMode(int flag, bool val) { }

    public void Logic(float deltaTime) { }

    public bool IsRendererActive => true;

    /// <summary>
    /// Refreshes the data of an NPC without touching its identity or ValidState, which only Set and
    /// Off change.
    /// </summary>
    public void SetNPCInfo(G_OBJECT_FOR_NPC info) => NPCInfo.Assign(info);

    public void ActivateRenderer(bool val) { }

    public void ShowInfoBar(bool val) { }

    public void ShowQuestIcon(int questState) { }

    public void HideQuestIcon() { }

    public void CHANGE_ACTION(int actionIndex) { }

    public float OBJECT_RADIUS => 0.5f;
}
