using Lotus.Client.UI.Hud;

namespace Lotus.Client.Actors;

/// <summary>
/// Sits on the root of a character's model and records what each part was made for. A model that comes back from the
/// cache has all its records invalid; its new assembly claims those that still fit, and drops the rest.
/// </summary>
public sealed partial class VLPCCacheInfo : Component
{
    /// <summary>A parameter that matches any.</summary>
    public const int NoParam = -1;

    private readonly EquipItemInfo[] _EquipItemInfos = new EquipItemInfo[(int)E_PID._MAX];

    public int ObjectIndex { get; private set; } = -1;

    public int UniqueNumber { get; private set; } = -1;

    /// <summary>The real time at which the model was parked.</summary>
    public float CacheTime { get; set; }

    /// <summary>The name bar that was parked with the model.</summary>
    public VLUIPCInfoBar? UIInfo { get; set; }

    /// <summary>The root of the parts.</summary>
    public SceneObject? RenderObj { get; set; }

    public void Init(int objIdx, int uniqueNo) => (ObjectIndex, UniqueNumber) = (objIdx, uniqueNo);

    /// <summary>The part, if the current assembly has made or claimed it.</summary>
    public SceneObject? Worn(E_PID pid) => Record(pid) is { IsValid: true } record ? record.ItemObj : null;

    /// <summary>
    /// Claims and shows the part if it was made for this item. One that was made for another is freed.
    /// </summary>
    public SceneObject? Claim(E_PID pid, int itemID, int itemParam = NoParam)
    {
        ref var record = ref Record(pid);
        if (!record.ItemObj.IsAlive() || record.ItemID != itemID || (itemParam >= 0 && record.ItemParam != itemParam))
        {
            DestroyItem(pid);
            return null;
        }

        record.IsValid = true;
        record.ItemObj.SetActive(true);
        return record.ItemObj;
    }

    public void SetEquipItemInfo(E_PID pid, int itemID, int itemParam, SceneObject itemObj) =>
        Record(pid) = new EquipItemInfo(itemID, itemParam, itemObj, IsValid: true);

    /// <summary>Gives the part back to its pool, or destroys it if it has none.</summary>
    public void DestroyItem(E_PID pid)
    {
        VLObjectPool.DespawnObject(Record(pid).ItemObj);
        Record(pid) = default;
    }

    public void Invalidate()
    {
        foreach (ref var record in _EquipItemInfos.AsSpan())
            record.IsValid = false;
    }

    public void DestroyInvalidEquipItems()
    {
        for (E_PID pid = 0; pid < E_PID._MAX; pid++)
        {
            if (!Record(pid).IsValid)
                DestroyItem(pid);
        }
    }

    private ref EquipItemInfo Record(E_PID pid) => ref _EquipItemInfos[(int)pid];

    private record struct EquipItemInfo(int ItemID, int ItemParam, SceneObject? ItemObj, bool IsValid);
}
