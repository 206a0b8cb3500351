/*
 * Filters the war's messages by section, so that news of other sections changes nothing here.
 * Initialize fetches my war zone's data, from which both the section and the effect variant
 * follow. Without that data the section is null and no message matches it.
 */
namespace Lotus.Client.World;

/// <summary>The regular war, which shows only what happens in my own section.</summary>
public sealed class VLMapZon49Type : OccupationMap
{
    private VL_WARZONE_DATA? _WarZoneData;

    /// <summary>
    /// An mIndex of 5 gives section 4 and variant 1; no data gives -1, which selects no effect.
    /// </summary>
    protected override int Variant => MySection % Variants ?? -1;

    private int? MySection => _WarZoneData?.mIndex - 1;

    public override void Initialize()
    {
        base.Initialize();
        VLBattleUtil.TRY_GET_MY_ZONE49_WAR_ZONE_DATA(out _WarZoneData);
    }

    protected override void RegisterMsgListeners(VLMsnLRT val)
    {
        VLMessenger<int, int>.RegisterListener(val, VLMsgID.ZONE49_TYPE_OCCUPATION_START, ZoneOccupayStart);
        VLMessenger<int>.RegisterListener(val, VLMsgID.ZONE49_TYPE_OCCUPATION_FAIL, ZoneOccupayFail);
        VLMessenger<int, int>.RegisterListener(val, VLMsgID.ZONE49_TYPE_END, ZoneOccupayEnd);
    }

    private void ZoneOccupayStart(int tInfoIndex, int tInfoValue)
    {
        if (tInfoIndex == MySection)
            AnnounceOccupation(isUnderWay: true);
    }

    private void ZoneOccupayFail(int tInfoIndex)
    {
        // Switched off directly rather than through AnnounceOccupation, so no gong sounds.
        if (tInfoIndex == MySection)
            OccupationEffect?.SetActive(false);
    }

    private void ZoneOccupayEnd(int tInfoIndex, int tInfoValue)
    {
        if (tInfoIndex == MySection && OccupationEffect is not null && WinEffect is not null)
            AnnounceVictory();
    }
}
