namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    public readonly GATE_INFO[] mGATE_INFO = NewRecords<GATE_INFO>(GateQuery.MaxWorlds);

    private readonly GateQuery gateQuery = new();

    // The screens' own, so that a query left waiting when its screen goes shares nothing with the patching's.
    private readonly GateQuery listQuery = new();
    private Task<int>? listing;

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

    /// <summary>
    /// The same, without holding the main thread while the gate is waited for. Asked again before it has ended, it
    /// is the same query.
    /// </summary>
    public Task<int> GetGateInfoAsync() => listing is { IsCompleted: false } ? listing : listing = ListWorldsAsync();

    private async Task<int> ListWorldsAsync()
    {
        mTOTAL_GATE_INFO_NUM = 0;
        var result = await listQuery.RunAsync(VLAppDef.IPAddress, VLAppDef.LOCATE_PORT);
        if (result is GateResult.Listed or GateResult.NoWorlds)
            KeepWorlds(listQuery.Worlds);
        return (int)result;
    }

    /// <summary>Whether <see cref="GetGateInfoAsync"/> waits for the gate. A stepped clock waits while it does.</summary>
    public bool IsWaitingForTheGate => listQuery.IsWaitingForTheGate;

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
