/*
 * Titles a boss target with its looked-up name and its stored level number.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

public sealed class VLUITargetInfo_Boss : MonsterTargetInfo
{
    protected override void WriteTitle(Label label, VL_MONSTER_DATA monster) =>
        label.SetText($"{VLStringTable.Get(monster.mNameID)} Lv.{monster.mLevel}");
}
