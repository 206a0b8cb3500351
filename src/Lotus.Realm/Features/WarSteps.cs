namespace Lotus.Realm.Features;

/// <summary>
/// Follows the tribe battles' timetable for a war that is called, fought and ended with them, and takes each of its
/// steps once, as the timetable reaches it. A war first seen while it is fought, as after a restart, is called first.
/// </summary>
internal sealed class WarSteps
{
    private (bool Called, bool Fought) last;

    public void Follow(Wars wars, Action call, Action start, Action end)
    {
        (bool Called, bool Fought) now = (wars.IsCalled, wars.IsFought);
        if (now == last)
            return;

        bool wasCalled = last.Called;
        last = now;
        if (now.Called)
            call();
        else if (now.Fought)
        {
            if (!wasCalled)
                call();
            start();
        }
        else
            end();
    }
}
