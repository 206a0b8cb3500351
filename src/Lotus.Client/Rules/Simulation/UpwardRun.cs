namespace Lotus.Client.Rules;

/// <summary>Tries one upward recipe until it succeeds.</summary>
internal sealed class UpwardRun(VL_ITEM_UPWARD_DATA recipe) : GrowthRun
{
    public override bool IsOver => Level > 0;

    public override void Attempt() => TryToRise(chance: recipe.mMaterial[1], price: recipe.mReward[1]);
}
