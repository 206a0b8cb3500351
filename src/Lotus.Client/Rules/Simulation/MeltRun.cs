namespace Lotus.Client.Rules;

/// <summary>Melts to step 12. Only a miss that loses a step counts as a failure.</summary>
internal sealed class MeltRun(bool isGrade3) : GrowthRun
{
    private readonly VL_ITEM_REFINE_DATA[] steps = StepsUpTo(VLRefineUtil.MAX_GAP_REFINE_VALUE, VLRefineUtil.StepAt);

    public override bool IsOver => Level == steps.Length;

    public override void Attempt()
    {
        var terms = isGrade3 ? steps[Level].mTier_1 : steps[Level].mTier_2;
        if (TryToRise(chance: terms[0], price: terms[1]) || Draw() >= terms[3])
            return;

        Tally.Failures++;
        Fall();
    }
}
