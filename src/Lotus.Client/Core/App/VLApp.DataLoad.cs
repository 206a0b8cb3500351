/*
 * Fills the data tables, either spread over many frames by LoadDataAsync or in one blocking call
 * by LoadData. Both run the steps of GetTableLoadFuncList in order, then prepare the items with
 * PreloadItemInfo and read them with LoadItemInfo, and end in OnDataLoaded. The items stay out of
 * the list because they are read in slices and not in a single step.
 */
using System.Collections;

namespace Lotus.Client.Core;

public sealed partial class VLApp
{
    /// <summary>
    /// The set-up of every table but the items. The portals need the zones, and the generated catalogs need the
    /// monsters and the three model lists; the last step drops the list of monster models again.
    /// </summary>
    public static List<Action> GetTableLoadFuncList() =>
        [
            VLServerNameDataTable.Setup,
            VLBanWordTable.Setup,
            VLItemEnhanceDataTable.Setup,
            VLItemRefineDataTable.Setup,
            VLItemUpwardDataTable.Setup,
            VLItemSocketDataTable.Setup,
            VLItemDownwardDataTable.Setup,
            VLItemWakeUpDataTable.Setup,
            VLEventDataTable.Setup,
            VLEventDateDataTable.Setup,
            VLSkillDataTable.Setup,
            VLLevelDataTable.Setup,
            VLLevelLimitDataTable.Setup,
            VLNPCDataTable.Setup,
            VLMonsterDataTable.Setup,
            VLFieldBossDataTable.Setup,
            VLPetComposeTable.Setup,
            VLWeaponComposeDataTable.Setup,
            VLWeaponCollectionDataTable.Setup,
            VLGemComposeDataTable.Setup,
            VLEventComposeDataTable.Setup,
            VLTribeDataTable.Setup,
            VLPetDataTable.Setup,
            VLGachaDataTable.Setup,
            VLQigongDataTable.Setup,
            VLAttendCheckDataTable.Setup,
            VLMissionDungeonDataTable.Setup,
            VLPreDungeonDataTable.Setup,
            VLMonsterWaveDataTable.Setup,
            VLBattlePassDataTable.Setup,
            VLAccumulatePayInfoDataTable.Setup,
            VLFiveEleDataTable.Setup,
            VLMasteryDataTable.Setup,
            VLPCNormalAttackHitFrameTable.Setup,
            VLPCSkillAttackHitFrameTable.Setup,
            VLQuestDataTable.Setup,
            VLChatDataTable.Setup,
            VLZoneDataTable.Setup,
            VLWarZoneDataTable.Setup,
            VLSamGunDoDataTable.Setup,
            VLPortalDataTable.Setup,
            VLZoneMoveDataTable.Setup,
            VLZoneTeleportDataTable.Setup,
            VLShopProductDataTable.Setup,
            VLShopGoldDataTable.Setup,
            VLShopSilverDataTable.Setup,
            VLShopPointDataTable.Setup,
            VLShopEventDataTable.Setup,
            VLContentDataTable.Setup,
            VLGobalHelpDataTable.Setup,
            VLBroadcastMsgTable.Setup,
            VLNPCListTable.Setup,
            VLPetListTable.Setup,
            VLVehicleListTable.Setup,
            VLUIAssetDataTable.Setup,
            VLIconDataTable.Setup,
            VLSoundDataTable.Setup,
            VLEffectDataTable.Setup,
            VLBuffIconDataTable.Setup,
            VLHelpDataTable.Setup,
            VLPCPartAssetDataTable.Setup,
            VLMonsterAssetDataTable.Setup,
            VLNPCAssetDataTable.Setup,
            VLVehicleAssetDataTable.Setup,
            VLPetAssetDataTable.Setup,
            VLDropItemAssetDataTable.Setup,
            VLBulletDataTable.Setup,
            VLPCAnimDataTable.Setup,
            VLMonsterAnimDataTable.Setup,
            VLNPCAnimDataTable.Setup,
            VLVehicleAnimDataTable.Setup,
            VLGuildRaidDataTable.Setup,
            VLMonsterDataTable.PostSetup,
        ];

    /// <summary>Loads one table, or one slice of the items, each frame.</summary>
    /// <param name="onLoading">Receives the progress, from 0 to 1.</param>
    public static IEnumerator LoadDataAsync(Action<float>? onLoading)
    {
        // As this is an iterator, nothing runs until the caller first advances it.
        var tables = GetTableLoadFuncList();
        // A float, so that the divisions below keep their fraction. With 60 tables and 40 item
        // slices, for example, the 30th table would report 30 / 100 = 0.3.
        float stepCount = tables.Count + ITEM_LOADING_COUNT;
        var stepsDone = 0;

        // The steps are short and many: at the usual frame rate the load would spend seconds waiting.
        var frameCap = GameLoop.FrameCap;
        // Zero lifts the cap while loading; the old value was saved just before.
        GameLoop.FrameCap = 0;
        // The finally block restores the cap when a step throws, and also when the load is
        // abandoned, provided that the enumerator is then disposed.
        try
        {
            foreach (var setUp in tables)
            {
                setUp();
                // Counts the step before dividing, so the progress includes the table just set up.
                onLoading?.Invoke(++stepsDone / stepCount);
                yield return null;
            }

            // Must come before the first LoadItemInfo, and uses the same slice count that went
            // into stepCount, so that the progress fits the work.
            VLItemDataTable.PreloadItemInfo(ITEM_LOADING_COUNT);
            // Each call that returns false counts as one slice and is followed by a frame; true
            // ends the loop.
            while (!VLItemDataTable.LoadItemInfo())
            {
                onLoading?.Invoke(++stepsDone / stepCount);
                yield return null;
            }

            // The call that returns true skips the loop body and so goes unreported. This brings
            // the progress to exactly 1, and the yield leaves a frame to show it before the load
            // ends.
            onLoading?.Invoke(1);
            yield return null;
        }
        finally
        {
            GameLoop.FrameCap = frameCap;
        }
        // Stands after the try block, so a load that throws or is disposed early never gets here.
        OnDataLoaded();
    }

    /// <summary>Loads everything at once.</summary>
    public static void LoadData()
    {
        GetTableLoadFuncList().ForEach(setUp => setUp());
        // Asks for a single slice, so one LoadItemInfo call follows where LoadDataAsync needs a
        // loop.
        VLItemDataTable.PreloadItemInfo(1);
        VLItemDataTable.LoadItemInfo();
        OnDataLoaded();
    }

    /// <summary>
    /// The last step of both loads, so the global variables are reset only once the tables and
    /// items have been gone through.
    /// </summary>
    public static void OnDataLoaded() => ResetGlobalVariables();
}
