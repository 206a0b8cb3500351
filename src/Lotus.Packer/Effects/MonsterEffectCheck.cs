using Lotus.Client.Assets;
using Lotus.Client.Tables;
using Lotus.Engine.Scenes;

namespace Lotus.Packer.Effects;

/// <summary>The game looks for the motion effects of every model that the monster table uses.</summary>
public sealed class MonsterEffectCheck : PackCheck
{
    /// <summary>After the check of templates, which makes the effects' scripts known.</summary>
    public override int Order => 1;

    public override void Run(PackedContent content)
    {
        foreach (var model in VLMonsterDataTable.MonsterDataDic.Values.Select(row => row.mDataSortNumber).Distinct())
        {
            var bundle = Bundle.Find(BundleNames.Monster(model));
            if (bundle?.Load<SceneObject>(MonsterEffectStep.AttackName(model)) is null)
                Log.Error($"{MonsterEffectStep.ListFile}: monster model {model} is in no group.");
        }
    }
}
