/*
 * Titles a monster with its name, display level and grade, and picks its colour.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

public sealed class VLUITargetInfo_Monster : MonsterTargetInfo
{
    // The guards of the three tribes are the monster types 6 to 8.
    private const int TribeToGuardType = 5;

    protected override void WriteTitle(Label label, VL_MONSTER_DATA monster) =>
        label.SetText(
            $"{VLStringTable.Get(monster.mNameID)} Lv.{VLPCUtil.GetPCDisplayLevel(monster.mLevel)}{VLPCUtil.GetPCGradeName(monster.mLevel)}"
        );

    /// <summary>
    /// For a player of tribe 1 the sum is 6, so only type 6 turns cyan.
    /// </summary>
    protected override Color ColorOf(VL_MONSTER_DATA monster) =>
        (int)monster.mType == VL_GLOBAL_DATA.CUR_AVATAR.RealTribe + TribeToGuardType
            ? Color.Cyan
            : base.ColorOf(monster);
}
