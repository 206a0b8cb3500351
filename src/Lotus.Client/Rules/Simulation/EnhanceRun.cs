/*
 * Plays the attempts of one item, reading the price and chance for its current level from rows
 * that are looked up once per run. A miss may cost a level, so a run can climb and fall many times
 * before its level equals the number of rows.
 */
namespace Lotus.Client.Rules;

/// <summary>
/// Enhances to +40 with one of the five materials. The item outlives its destructions, as under a charm.
/// </summary>
internal sealed class EnhanceRun(int material) : GrowthRun
{
    private const int HighestSafeLevel = 5;
    private const int PremiumMaterial = 4;

    private readonly VL_ITEM_ENHANCE_DATA[] steps = StepsUpTo(
        VLEnhanceUtil.MAX_ENHACE_VALUE_FOR_GAP,
        VLEnhanceUtil.StepAt
    );

    public override bool IsOver => Level == steps.Length;

    public override void Attempt()
    {
        var step = steps[Level];
        var terms = material switch
        {
            0 => step.mMaterial_1,
            1 => step.mMaterial_2,
            2 => step.mMaterial_3,
            3 => step.mMaterial_4,
            _ => step.mMaterial_5,
        };
        // A miss at level 0 to 5 costs only the price and is not tallied as a failure, so attempts
        // can exceed successes and failures together.
        if (TryToRise(chance: terms[1], price: terms[2]) || Level <= HighestSafeLevel)
            return;

        Tally.Failures++;
        if (material == PremiumMaterial)
            return;

        if (Draw() <= step.mDestroyRate)
            Tally.Destructions++;
        Fall();
    }
}
