/*
 * Maps the name of each table file to the call that makes the game load it. TableCheck walks the
 * map from top to bottom and runs one loader at a time, so the order of the entries is the order
 * of loading; nothing loads when the map itself is built. A key must equal the file's name without
 * its extension, because TableCheck also uses it to reopen the table and find the source of a bad
 * row. A table without an entry gets no such check of its own. The loaders return nothing, so a
 * caller learns of a bad row from the log.
 */
using Lotus.Client.Assets;
using Lotus.Client.Tables;

namespace Lotus.Packer.Tables;

/// <summary>The game's own loader of each table file.</summary>
public static class TableLoaders
{
    /// <summary>In an order that works: the catalogs that build on monsters and NPCs come after them.</summary>
    public static OrderedDictionary<string, Action> ByFile { get; } =
        new()
        {
            ["item_info"] = LoadItems,
            ["server_name"] = VLServerNameDataTable.Setup,
            ["ban_word_info"] = VLBanWordTable.Setup,
            ["item_enhance_info"] = VLItemEnhanceDataTable.Setup,
            ["item_refine_info"] = VLItemRefineDataTable.Setup,
            ["item_upward_info"] = VLItemUpwardDataTable.Setup,
            ["item_socket_info"] = VLItemSocketDataTable.Setup,
            ["item_downward_info"] = VLItemDownwardDataTable.Setup,
            ["item_wakeup_info"] = VLItemWakeUpDataTable.Setup,
            ["event_info"] = VLEventDataTable.Setup,
            ["eventdate_info"] = VLEventDateDataTable.Setup,
            ["skill_info"] = VLSkillDataTable.Setup,
            ["level_info"] = VLLevelDataTable.Setup,
            ["level_limit_info"] = VLLevelLimitDataTable.Setup,
            ["npc_info"] = VLNPCDataTable.Setup,
            ["monster_info"] = VLMonsterDataTable.Setup,
            ["fieldboss_info"] = VLFieldBossDataTable.Setup,
            ["pet_compose_info"] = VLPetComposeTable.Setup,
            ["weapon_compose_info"] = VLWeaponComposeDataTable.Setup,
            ["weapon_collection_info"] = VLWeaponCollectionDataTable.Setup,
            ["gem_compose_info"] = VLGemComposeDataTable.Setup,
            ["event_compose_info"] = VLEventComposeDataTable.Setup,
            ["tribe_info"] = VLTribeDataTable.Setup,
            ["pet_info"] = VLPetDataTable.Setup,
            ["gacha_info"] = VLGachaDataTable.Setup,
            ["qigong_info"] = VLQigongDataTable.Setup,
            ["attendance_info"] = VLAttendCheckDataTable.Setup,
            ["missiondungeon_info"] = VLMissionDungeonDataTable.Setup,
            ["predungeon_info"] = VLPreDungeonDataTable.Setup,
            ["monster_wave_info"] = VLMonsterWaveDataTable.Setup,
            ["battlepass_info"] = VLBattlePassDataTable.Setup,
            ["accumulate_pay_info"] = VLAccumulatePayInfoDataTable.Setup,
            ["fiveele_info"] = VLFiveEleDataTable.Setup,
            ["mastery_info"] = VLMasteryDataTable.Setup,
            ["pc_normal_attack_hit_frame"] = VLPCNormalAttackHitFrameTable.Setup,
            ["pc_skill_attack_hit_frame"] = VLPCSkillAttackHitFrameTable.Setup,
            ["quest_info"] = VLQuestDataTable.Setup,
            ["chat_info"] = VLChatDataTable.Setup,
            ["zone_info"] = VLZoneDataTable.Setup,
            ["warzone_info"] = VLWarZoneDataTable.Setup,
            ["samgundo_info"] = VLSamGunDoDataTable.Setup,
            ["zone_move_info"] = VLZoneMoveDataTable.Setup,
            ["zone_teleport_info"] = VLZoneTeleportDataTable.Setup,
            ["shop_product_info"] = VLShopProductDataTable.Setup,
            ["shop_gold_info"] = VLShopGoldDataTable.Setup,
            ["shop_silver_info"] = VLShopSilverDataTable.Setup,
            ["shop_point_info"] = VLShopPointDataTable.Setup,
            ["shop_event_info"] = VLShopEventDataTable.Setup,
            ["content_active_info"] = VLContentDataTable.Setup,
            ["global_help_info"] = VLGobalHelpDataTable.Setup,
            ["broadcast_msg_info"] = VLBroadcastMsgTable.Setup,
            ["npc_list"] = VLNPCListTable.Setup,
            ["pet_list"] = VLPetListTable.Setup,
            ["vehicle_list"] = VLVehicleListTable.Setup,
            ["asset_info_ui"] = VLUIAssetDataTable.Setup,
            ["asset_info_icon"] = VLIconDataTable.Setup,
            ["asset_info_sound"] = VLSoundDataTable.Setup,
            ["asset_info_effect"] = VLEffectDataTable.Setup,
            ["buff_icon_info"] = VLBuffIconDataTable.Setup,
            ["help_info"] = VLHelpDataTable.Setup,
            ["asset_info_drop_item"] = VLDropItemAssetDataTable.Setup,
            ["anim_info_pc"] = VLPCAnimDataTable.Setup,
            ["guildraid_info"] = VLGuildRaidDataTable.Setup,
        };

    /// <summary>
    /// Items need two calls where the other tables need one Setup, so this wraps them into a single
    /// Action for the map. Both run inside one entry, which lets TableCheck attribute an error from
    /// either call to item_info. The entry stands first in the map, so items are loaded before any
    /// other table, and moving it would change what the later loaders find.
    /// </summary>
    private static void LoadItems()
    {
        VLItemDataTable.PreloadItemInfo(1);
        // Runs after the preload, as the name of that call asks; keep the two in this order.
        VLItemDataTable.LoadItemInfo();
    }
}
