/*
 * Opens single doors by their index and runs the occupation's effects through the base class.
 * Initialize draws the number that fixes the variant, so start, failure and end act on the same
 * effect until it runs again. The occupation messages are not filtered by index.
 */
using Lotus.Engine.Animation;

namespace Lotus.Client.World;

/// <summary>Zone 91: doors that open one by one, and an occupation in a variant picked at random.</summary>
public sealed class VLMapZone91Type : OccupationMap
{
    [Wired]
    private StateAnimator[] _DoorAnimators = [];

    private int effectValue = -1;

    /// <summary>
    /// A draw of 47 gives variant 2; the -1 held before Initialize stays -1 and selects no effect.
    /// </summary>
    protected override int Variant => effectValue % Variants;

    public override void Initialize()
    {
        effectValue = Dice.Range(0, 100);
        base.Initialize();
    }

    protected override void RegisterMsgListeners(VLMsnLRT val)
    {
        VLMessenger<int>.RegisterListener(val, VLMsgID.ZONE91_TYPE_DOOR_OPEN, ZONE91_TYPE_DOOR_OPEN);
        VLMessenger<int, int>.RegisterListener(val, VLMsgID.ZONE91_TYPE_OCCUPATION_START, ZoneOccupayStart);
        VLMessenger<int>.RegisterListener(val, VLMsgID.ZONE91_TYPE_OCCUPATION_FAIL, ZoneOccupayFail);
        VLMessenger<int, int>.RegisterListener(val, VLMsgID.ZONE91_TYPE_END, ZoneOccupayEnd);
    }

    private void ZONE91_TYPE_DOOR_OPEN(int tInfoIndex) => Fire(_DoorAnimators, tInfoIndex, OpenTrigger);

    private void ZoneOccupayStart(int tInfoIndex, int tInfoValue) => AnnounceOccupation(isUnderWay: true);

    /// <summary>
    /// Goes through the announcement, so a failure sounds the gong as it hides the effect.
    /// </summary>
    private void ZoneOccupayFail(int tInfoIndex) => AnnounceOccupation(isUnderWay: false);

    private void ZoneOccupayEnd(int tInfoIndex, int tInfoValue) => AnnounceVictory();
}
