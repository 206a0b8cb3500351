/*
 * Asks for the sounds of monsters, NPCs and player motions by the ids that the client's own tables
 * and VLSoundID give, and logs an error for each that does not load. Run gathers the ids, and
 * Require tries to load them.
 */
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Tables;

namespace Lotus.Packer.Sounds;

/// <summary>The game passes over a missing sound in silence, so a model or a motion without one must fail here.</summary>
public sealed class SoundCheck : PackCheck
{
    private const int NpcGesture = 2;
    private const int MotionSoundColumn = 7;

    private static readonly int[] MonsterMotions = [5, 6, 7];

    public override void Run(PackedContent content)
    {
        // Monsters that share a model are checked once, so a gap is not reported for each of them.
        foreach (
            var model in VLMonsterDataTable.MonsterDataDic.Values.Select(monster => monster.mDataSortNumber).Distinct()
        )
        {
            foreach (var motion in MonsterMotions)
                Require(VLSoundID.GetMonsterSoundID(model, motion), $"<Monster> for model {model}");
        }

        foreach (var model in VLNPCListTable.NPCList)
            Require(VLSoundID.GetNpcSoundId(model, NpcGesture), $"<Npc> for model {model}");

        // The first line holds the headings. A sound column of 0 means that the motion has no
        // sound.
        var motions = VLCSV.ReadLines(VLAssetServer.LoadAssetData("anim_info_pc")?.Text ?? "").Skip(1);
        foreach (var id in motions.Select(cells => int.Parse(cells[MotionSoundColumn])).Where(id => id != 0).Distinct())
            Require(id, $"<Listed> for {id}, which a player's motion names");
    }

    /// <summary>
    /// Logs instead of throwing, so that one run can report several gaps.
    /// </summary>
    private static void Require(int soundId, string missing)
    {
        if (VLAssetServer.LoadSound(soundId) is null)
            Log.Error($"content/sounds/uses.xml:1: There is no {missing}.");
    }
}
