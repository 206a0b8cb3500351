namespace Lotus.Protocol;

/// <summary>One world, as the gate lists it.</summary>
public sealed class GATE_INFO : WireRecord<GATE_INFO>
{
    /// <summary>0 not listed, 1 listed but closed, 2 and 3 open.</summary>
    public int mActiveState;

    public int mWorldNumber;

    /// <summary>The address of the world's login server.</summary>
    [WireText(WireText.Address)]
    public string mWorldIP = "";

    public int mWorldPort;
    public int mPlayerLimitNum;
    public int mPlayerPresentNum;

    /// <summary>The experience bonus of a running event.</summary>
    public int mEventExperience;

    public int mNewStateInfo;

    public override void Initialize()
    {
        base.Initialize();
        mActiveState = 0;
    }
}
