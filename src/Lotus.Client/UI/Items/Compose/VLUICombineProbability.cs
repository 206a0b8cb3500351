/*
 * Fills a list of cells with the possible results of a combine and their chances in percent, with
 * one Open method for each kind of combine. The cell number follows the reward's position in its
 * table, so a skipped reward leaves a gap. The Open methods do not clear cells, so Close or Init
 * has to run between two different selections.
 */
using ComposeList = System.Collections.Generic.IReadOnlyList<(int Slot, Lotus.Protocol.ITEM_FACTOR Item)>;

namespace Lotus.Client.UI.Items;

/// <summary>What a combine of the chosen items may give, and how likely each is.</summary>
public sealed class VLUICombineProbability : Component
{
    private const int DefaultCellCount = 30;
    private const float Certain = 100;
    /// <summary>
    /// Pet recipes store chances in this unit: 250,000 becomes 25 percent.
    /// </summary>
    private const float ChanceUnitsPerPercent = 10_000;

    [Wired]
    private List<VLUIProbabilityItem> _ProbabilityItem = new(DefaultCellCount);

    [Wired(Optional = true)]
    private VLUIButton? _CloseBtn = null;

    public IEnumerable<VLUIProbabilityItem> Shown => _ProbabilityItem.Where(cell => cell.Owner.IsActiveSelf);

    public void Init()
    {
        foreach (var cell in _ProbabilityItem)
            cell.Init();
    }

    public void Close()
    {
        Init();
        Owner.SetActive(false);
    }

    /// <summary>
    /// The panel is shown even when there is no reward list, and then gains no cells.
    /// </summary>
    public void OpenWeapon(ComposeList list)
    {
        Show();
        var chance = VLComposeUtil.GetMyEquipSuccessProbability(list);
        if (VLComposeUtil.GetWeaponComposeReward(list) is not { } rewards)
            return;

        foreach (var (index, reward) in rewards.Index())
        {
            // The first reward takes the success chance and later ones the remainder: at 30
            // percent they show 30 and 70.
            if (VLItemUtil.Find(reward) is { } item)
                Fill(index, item, index == 0 ? chance : Certain - chance);
        }
    }

    public void OpenEvent(ComposeList list)
    {
        Show();
        var (rewards, weights) = (
            VLComposeUtil.GetEventComposeRewardItem(list),
            VLComposeUtil.GetEventComposeRewardProb(list)
        );
        if (rewards is null || weights is null)
            return;

        // Added up as long so that large weights cannot overflow an int. A sum of 0 would make the
        // shares meaningless, so it ends here.
        var sum = weights.Sum(weight => (long)weight);
        if (sum == 0)
            return;

        foreach (var (index, reward) in rewards.Index())
        {
            // A weight becomes its share of the sum: weights 1, 1 and 2 give 25, 25 and 50
            // percent. The sum includes the weights of rewards that are skipped.
            if (reward != 0 && index < weights.Length && VLItemUtil.Find(reward) is { } item)
                Fill(index, item, (float)(weights[index] / (double)sum * Certain));
        }
    }

    /// <summary>
    /// A gem recipe has a single, certain result. If the recipe or its reward is not found, the
    /// panel closes rather than show nothing.
    /// </summary>
    public void OpenJewel(ComposeList list)
    {
        if (
            !VLComposeUtil.GetGemIndex(list, out var index)
            || !VLGemComposeDataTable.TRY_GET_GEM_COMPOSE_DATA(index, out var recipe)
            || VLItemUtil.Find(recipe.mReward) is not { } reward
        )
        {
            Close();
            return;
        }

        Show();
        Fill(0, reward, Certain);
    }

    public void OpenPet(ComposeList list)
    {
        // The special case is tried first and needs no recipe: one certain result, together with
        // the experience it receives.
        if (VLComposeUtil.IsSpecialPetItem(list, out var target) && VLItemUtil.Find(target) is { } dragon)
        {
            Show();
            Fill(0, dragon, Certain, VLComposeUtil.GetSpecialPetItemExp(list, target));
            return;
        }

        if (!VLPetComposeTable.TRY_GET_PET_DATA(VLComposeUtil.GetPetIndex(list), out var recipe))
        {
            Close();
            return;
        }

        Show();
        for (var index = 0; index < recipe.cReward.Length; index++)
        {
            // A chance table shorter than the rewards yields 0, which skips the reward.
            var (reward, chance) = (recipe.cReward[index], recipe.cProbablity.ElementAtOrDefault(index));
            if (reward == 0 || chance == 0)
                continue;
            if (VLItemUtil.Find(reward) is not { } pet)
            {
                // One unknown reward closes the whole panel and clears the cells already filled,
                // so a partial list is not shown.
                Close();
                return;
            }
            Fill(index, pet, chance / ChanceUnitsPerPercent);
        }
    }

    protected override void OnCreate() => _CloseBtn?.onClick = Close;

    private void Show() => Owner.SetActive(true);

    private void Fill(int index, VL_ITEM_DATA item, float chance, int experience = 0)
    {
        // Results beyond the wired cells are dropped.
        if (index < _ProbabilityItem.Count)
            _ProbabilityItem[index].SetItem(item, chance, experience);
    }
}
