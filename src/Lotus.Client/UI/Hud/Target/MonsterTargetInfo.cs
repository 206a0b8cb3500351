using Lotus.Client.Actors;

namespace Lotus.Client.UI.Hud;

/// <summary>What the sub-panels of monsters and of bosses share.</summary>
public abstract class MonsterTargetInfo : LivingTargetInfo
{
    public VLMonsterActor? TargetMonster { get; private set; }

    protected override int[]? LifeInfo =>
        TargetMonster is { ValidState: true } monster ? monster.MonsterInfo.mLifeInfo : null;

    public void ResetInfo(VLMonsterActor monster)
    {
        TargetMonster = monster;
        if (VLMonsterDataTable.TRY_GET_MONSTER_DATA(monster.MonsterInfo.mIndex, out var data))
            (NameLbl.Text, NameLbl.Color) = (TitleOf(data), ColorOf(data));
        else
            NameLbl.Text = "";
        ResetGauge();
    }

    protected abstract string TitleOf(VL_MONSTER_DATA monster);

    protected virtual Color ColorOf(VL_MONSTER_DATA monster) =>
        VLMonsterUtil.GetMonsterNameColorByLevel(monster.mLevel);
}
