/*
 * Uses _CurTaskID to decide who drives the state machine: OnFrame while it is NoTask, otherwise
 * the background task with that ID. OnPauseChanged switches between the two, so a step is not
 * ticked from both.
 */
namespace Lotus.Client.Assets;

// The frames tick the steps; while the game is paused a background task does so instead.
public sealed partial class VLAssetBundleLoader
{
    private const int NoTask = -1;

    private static readonly TimeSpan _TASK_TICK_INTERVAL = TimeSpan.FromMilliseconds(100);

    private int _CurTaskID = NoTask;

    protected override void OnFrame()
    {
        if (_CurTaskID == NoTask)
            _FSM.UpdateEx();
    }

    private void OnPauseChanged(bool isPaused)
    {
        // Stops any earlier task first, so that a repeated pause signal does not leave two
        // running.
        StopTask();
        if (!isPaused)
            return;

        if (_IsLoadingBundle)
            Device.Toasts.Show(VLStringTable.Get(VLStrID.DOWNLOADING));

        _CurTaskID = Device.BackgroundTasks.Start(_TASK_TICK_INTERVAL, OnTaskInvoke);
    }

    private void OnTaskInvoke(int taskID)
    {
        // A late tick from a task since stopped or replaced carries another ID and is dropped.
        if (taskID == _CurTaskID)
            _FSM.UpdateEx();
    }

    private void StopTask()
    {
        Device.BackgroundTasks.Stop(_CurTaskID);
        // Hands the ticking back to OnFrame.
        _CurTaskID = NoTask;
    }
}
