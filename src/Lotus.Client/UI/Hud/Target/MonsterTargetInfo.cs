using Lotus.Client.Actors;
using Lotus.Engine.UI.Text;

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
        {
            WriteTitle(NameLbl, data);
            NameLbl.Color = ColorOf(data);
        }
        else
            NameLbl.Text = "";
        ResetGauge();
    }

    /// <summary>Sets the label's text straight from its parts, so that a target that changes makes no string.</summary>
    protected abstract void WriteTitle(Label label, VL_MONSTER_DATA monster);

    protected virtual Color ColorOf(VL_MONSTER_DATA monster) =>
        VLMonsterUtil.GetMonsterNameColorByLevel(monster.mLevel);
}
