/*
 * Works out which assets a table row implies and gathers what the lookups report as missing. The
 * methods for monsters, NPCs, motions and items turn a row's numbers into bundle and asset names,
 * and pass these to Missing, MissingEffect or MissingSound. MissingFor is the common path for a
 * motion, covering its clip, effect and sound.
 */
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Packer.Figures;
using static Lotus.Client.Core.VLEnum.E_ITEM_SORT;

namespace Lotus.Packer.Tables;

// The models that rows name, and the clips, effects and sounds that go with them.
public sealed partial class AssetCheck
{
    /// <summary>
    /// Tribes and genders are numbered from 1, so these counts are also the highest numbers.
    /// </summary>
    private const int Tribes = 3;
    private const int Genders = 2;

    private static IEnumerable<string> MissingForMonster(PackedRow row)
    {
        var model = row.Number("model");
        var skins = VLMonsterAssetDataTable.SkinCount((VLEnum.E_MONSTER_TYPE)row.Number("type"));
        // Skins are numbered from 0, unlike the stages of a pet, which start at 1.
        var missing = Enumerable
            .Range(0, skins)
            .SelectMany(skin => Missing(BundleNames.Monster(model), FigureNames.Monster(model, skin)));
        // Adds the clip, effect and sound of each animation in SentAnimations to what the skins
        // lack.
        foreach (var animation in VLMonsterAnimDataTable.SentAnimations)
        {
            VLMonsterAnimDataTable.TRY_GET_MONSTER_ANIM_DATA(model, animation, out var motion);
            missing = missing.Concat(MissingFor(motion));
        }
        return missing;
    }

    private static IEnumerable<string> MissingForNpc(PackedRow row)
    {
        var model = row.Number("model");
        VLNPCAnimDataTable.TRY_GET_NPC_ANIM_DATA(model, VLNPCAnimDataTable.Idle, out var idle);
        VLNPCAnimDataTable.TRY_GET_NPC_ANIM_DATA(model, VLNPCAnimDataTable.Greeting, out var greeting);
        // For the idle motion only the clip is checked; for the greeting, its effect and sound as
        // well.
        return
        [
            .. Missing(BundleNames.Npc(model), FigureNames.Npc(model)),
            .. Missing(idle.mBundleName, idle.mAnimName),
            .. MissingFor(greeting),
        ];
    }

    private static IEnumerable<string> MissingForMotion(PackedRow row)
    {
        VLPCAnimDataTable.TRY_GET_PC_ANIM_DATA(
            row.Number("tribe"),
            row.Number("gender"),
            row.Number("motion"),
            out var motion
        );
        return MissingFor(motion);
    }

    /// <summary>
    /// An effect or sound id of 0 means that the motion has none, so it is not looked up.
    /// </summary>
    private static IEnumerable<string> MissingFor(AnimationData motion) =>
        [
            .. Missing(motion.mBundleName, motion.mAnimName),
            .. motion.mEffectID == 0 ? [] : MissingEffect(motion.mEffectID),
            .. motion.mSoundID == 0 ? [] : MissingSound(motion.mSoundID),
        ];

    private static IEnumerable<string> MissingForItem(PackedRow row)
    {
        // The sort decides what a model number means: a pet for MYSTIC, otherwise parts worn by a
        // player. A row may name several models, and each is checked.
        var sort = (VLEnum.E_ITEM_SORT)row.Number("sort");
        return row.Ids("model").SelectMany(model => sort == MYSTIC ? MissingPet(model) : MissingParts(sort, model));
    }

    private static IEnumerable<string> MissingPet(int model) =>
        Enumerable
            .Range(1, VLPetAssetDataTable.ModelCount)
            .SelectMany(stage => Missing(BundleNames.Pet(model), FigureNames.Pet(model, stage)));

    /// <summary>
    /// A model must exist for every tribe and gender: one for BOOTS needs 3 x 2 x 1 = 6 parts, and
    /// one for a weapon 3 x 2 x 3 = 18. Sorts without a visible part need none. Weapons are matched
    /// as a range of enum values, so a sort inserted between JUNG_SWORD and MAKYO_MANDOLIN would
    /// count as one.
    /// </summary>
    private static IEnumerable<string> MissingParts(VLEnum.E_ITEM_SORT sort, int model) =>
        from tribe in Enumerable.Range(1, Tribes)
        from gender in Enumerable.Range(1, Genders)
        from part in PartsThatShow(sort)
        let bundle = BundleNames.PlayerParts(nangin: 0, tribe, gender)
        from missing in Missing(bundle, FigureNames.PlayerPart(tribe, gender, part, model))
        select missing;

    /// <summary>The codes of the parts in content/figures.</summary>
    private static int[] PartsThatShow(VLEnum.E_ITEM_SORT sort) =>
        sort switch
        {
            CLOTH => [3],
            BOOTS => [4],
            >= JUNG_SWORD and <= MAKYO_MANDOLIN => [5, 6, 7],
            CLOAK => [10],
            EARRING or DECORATION_02 or DECORATION_03 => [17],
            COSTUME => [23],
            _ => [],
        };
}
