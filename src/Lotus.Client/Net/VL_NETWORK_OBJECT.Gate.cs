namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    public readonly GATE_INFO[] mGATE_INFO = NewRecords<GATE_INFO>(GateQuery.MaxWorlds);

    private readonly GateQuery gateQuery = new();

    /// <summary>How many of <see cref="mGATE_INFO"/> the last query listed: none if it failed.</summary>
    public int mTOTAL_GATE_INFO_NUM { get; private set; }

    /// <summary>
    /// Fetches the list of worlds, blocking for a few seconds at worst. Returns a <see cref="GateResult"/>.
    /// </summary>
    public int GetGateInfo()
    {
        mTOTAL_GATE_INFO_NUM = 0;
        var result = gateQuery.Run(VLAppDef.IPAddress, VLAppDef.LOCATE_PORT);
        if (result is GateResult.Listed or GateResult.NoWorlds)
            KeepWorlds(gateQuery.Worlds);
        return (int)result;
    }

    private void KeepWorlds(List<GATE_INFO> worlds)
    {
        mTOTAL_GATE_INFO_NUM = worlds.Count;
        for (var index = 0; index < mGATE_INFO.Length; index++)
        {
            if (index < worlds.Count)
                mGATE_INFO[index].Assign(worlds[index]);
            else
                mGATE_INFO[index].Clear();
        }
    }
}
