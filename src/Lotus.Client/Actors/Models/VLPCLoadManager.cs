namespace Lotus.Client.Actors;

/// <summary>Assembles other players' models a part at a time, so that a crowd's arrival stalls no frame.</summary>
public sealed class VLPCLoadManager : Component
{
    private const float SecondsPerFrame = 0.01f;

    private readonly List<VLPlayerActor> _PendingList = [];

    /// <summary>Null outside the game scene.</summary>
    public static VLPCLoadManager? Instance { get; private set; }

    public void AddPC(VLPlayerActor pa)
    {
        if (!_PendingList.Contains(pa))
            _PendingList.Add(pa);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (_PendingList.Count > 0)
            LoadPendingPC();
    }

    protected override void OnRelease()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Gives each waiting player one stage, from the front, until the frame's time is used.</summary>
    private void LoadPendingPC()
    {
        var start = Clock.RealTime;
        var index = 0;
        while (index < _PendingList.Count && Clock.RealTime - start <= SecondsPerFrame)
        {
            var player = _PendingList[index];
            if (!player.IsAlive() || player.LoadModel())
                _PendingList.RemoveAt(index);
            else
                index++;
        }
    }
}
