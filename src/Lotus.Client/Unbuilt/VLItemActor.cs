/*
 * Keeps the state of one item in the world. Initialize gives the actor its client index, Set fills
 * in identity and data and makes it valid, and Off makes it invalid. Between those, an action
 * update replaces only the action part, from which GetCoord1 reads the position.
 */
using Lotus.Client.World;

namespace Lotus.Client.Actors;

public sealed partial class VLItemActor : Component, IWorldActor
{
    public bool ValidState { get; private set; }

    public int ClientIndex { get; private set; }

    public int ObjectIndex { get; private set; }

    public int UniqueNumber { get; private set; }

    public int PathTestValue { get; set; }

    public G_OBJECT_FOR_ITEM ItemInfo { get; } = new();

    public Vector3 GetCoord1() => ItemInfo.mG_ACTION_INFO.mCoord_1;

    public bool Initialize(VLGame ownerGame, int clientIndex)
    {
        ClientIndex = clientIndex;
        return true;
    }

    public void Set(int objectIndex, int uniqueNumber, G_OBJECT_FOR_ITEM info)
    {
        (ValidState, ObjectIndex, UniqueNumber) = (true, objectIndex, uniqueNumber);
        // ItemInfo has no setter, so new data goes into the same instance and references to it
        // stay current.
        ItemInfo.Assign(info);
    }

    public void R_G_ACTION_INFO_OK(in G_ACTION_INFO actionInfo) => ItemInfo.mG_ACTION_INFO = actionInfo;

    /// <summary>
    /// Only the flag falls; the old identity and data remain, so check ValidState before using
    /// them.
    /// </summary>
    public void Off() => ValidState = false;

    public void SelectedAsTarget(int param) { }

    public void ReleasedFromTarget() { }

    public bool CHECK_TARGET_POSSIBLE() => true;

    public bool CHECK_PICK_POSSIBLE() => true;
}
