/*
 * Parked models wait in a list, matched by object index and unique number. Parking moves a model
 * under this component's owner, invalidates its part records and hides it; taking it back removes
 * it from the list and shows it, but its records stay invalid until a new assembly claims them.
 * Models that nobody takes back leave by count, when another is parked, or by age, on a repeating
 * call. Both ways drop index 0, so new entries must go to the end.
 */
using Lotus.Client.UI.Hud;

namespace Lotus.Client.Actors;

/// <summary>Keeps the models of players who have walked out of view, so that their return costs no loading.</summary>
public sealed class VLPCCacheManager : Component
{
    private const int MAX_CACHE_SIZE = 300;
    private const float OLD_PC_TIME_TH = 1800;
    private const float DESTROY_OLD_PC_INTERVAL = 300;

    private static readonly Vector3 OutOfSight = new(-99999);

    /// <summary>Oldest first.</summary>
    private readonly List<VLPCCacheInfo> _PCCIList = [];

    /// <summary>Null outside the game scene.</summary>
    public static VLPCCacheManager? Instance { get; private set; }

    /// <summary>Takes back the model that was parked for this player, if there is one.</summary>
    public VLPCCacheInfo? SpawnPCObject(int objectIdx, int uniqueNo)
    {
        _PCCIList.RemoveAll(static entry => !entry.IsAlive());
        // Searched from the end, so the model parked last wins if one player has two.
        for (var i = _PCCIList.Count - 1; i >= 0; i--)
        {
            var entry = _PCCIList[i];
            if (entry.ObjectIndex != objectIdx || entry.UniqueNumber != uniqueNo)
                continue;

            _PCCIList.RemoveAt(i);
            ActivatePCObject(entry, true);
            return entry;
        }

        return null;
    }

    /// <summary>Parks a model, with the root of its parts and its name bar.</summary>
    public void DespawnPCObject(SceneObject? go, SceneObject? renderObj, VLUIPCInfoBar? uiInfo)
    {
        if (!go.IsAlive())
            return;

        // Without its records a model could not be matched to a player later, so it is destroyed
        // along with its bar.
        if (!go.TryGet(out VLPCCacheInfo? entry))
        {
            go.Destroy();
            uiInfo?.Owner.SafeDestroy();
            return;
        }

        // Trimmed before the new entry is added, so the list holds at most 301.
        while (_PCCIList.Count > MAX_CACHE_SIZE)
            DestroyOldest();

        _PCCIList.Add(entry);
        go.SetParent(Owner);
        entry.Invalidate();
        (entry.RenderObj, entry.UIInfo, entry.CacheTime) = (renderObj, uiInfo, Clock.RealTime);
        ActivatePCObject(entry, false);
    }

    protected override void OnCreate()
    {
        Instance = this;
        CallRepeatedly(DestroyOldPCObject, DESTROY_OLD_PC_INTERVAL, DESTROY_OLD_PC_INTERVAL);
    }

    protected override void OnRelease()
    {
        if (Instance == this)
            Instance = null;
    }

    private static void ActivatePCObject(VLPCCacheInfo entry, bool val)
    {
        entry.Owner.LocalPosition = val ? Vector3.Zero : OutOfSight;
        entry.RenderObj?.SetActive(val);
        entry.UIInfo.SetActiveEx(val);
    }

    private void DestroyOldPCObject()
    {
        // The list is in order of parking time, so the first live entry younger than the limit
        // ends the sweep.
        while (
            _PCCIList is [var oldest, ..] && (!oldest.IsAlive() || Clock.RealTime - oldest.CacheTime >= OLD_PC_TIME_TH)
        )
            DestroyOldest();
    }

    private void DestroyOldest()
    {
        // Callers make sure that the list is not empty.
        var entry = _PCCIList[0];
        _PCCIList.RemoveAt(0);
        entry.Owner.SafeDestroy();
        VLObjectPool.DespawnObject(entry.UIInfo?.Owner);
    }
}
