namespace Lotus.Client.UI.Hud;

public sealed class VLUITargetInfo_Boss : MonsterTargetInfo
{
    protected override string TitleOf(VL_MONSTER_DATA monster) =>
        $"{VLStringTable.Get(monster.mNameID)} Lv.{monster.mLevel}";
}
