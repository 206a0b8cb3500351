/*
 * Spreads a quest's reward table over the wired reward cells. SetReward takes each row as a kind
 * and a value, and the kind decides whether the cell shows a real item, an icon with an amount, or
 * nothing. The names come from NameOf and the icons from GetRewardIconID, so a new kind needs an
 * entry in both.
 */
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Character;

/// <summary>The three rewards of a quest.</summary>
public sealed class VLUIQuestReward : Component
{
    private const int MoneyIcon = 610001;
    private const int ExperienceIcon = 610002;
    private const int SilverText = 815021;
    private const int ExperienceText = 10457;
    private const int SkillPointsText = 881105;

    [Wired]
    private VLUIQuestRewardItem[] _RewradItems = [];

    /// <summary>
    /// The numbers are part of the data: SetReward casts the first column of a row straight to this
    /// type.
    /// </summary>
    public enum E_QUEST_REWARD_TYPE : short
    {
        NONE1 = 0,
        NONE2 = 1,
        MONEY = 2,
        ORNER = 3,
        EXP = 4,
        SKILLPOINT = 5,
        ITEM = 6,
    }

    /// <param name="reward">Three rows of a kind and a value. Any other shape changes nothing.</param>
    public void SetReward(int[,] reward)
    {
        if (reward.GetLength(0) != 3 || reward.GetLength(1) != 2)
            return;

        // With fewer than three cells wired, the rows left over are not shown.
        for (var row = 0; row < 3 && row < _RewradItems.Length; row++)
        {
            // A row of 5 and 300 gives the money icon, the amount 300 and the skill point name. A
            // row of 3 has no icon, so its cell is hidden.
            var (cell, type, value) = (_RewradItems[row], (E_QUEST_REWARD_TYPE)reward[row, 0], reward[row, 1]);
            if (type == E_QUEST_REWARD_TYPE.ITEM)
                cell.SetRewardRealItem(value);
            else if (GetRewardIconID(type) is > 0 and var icon)
                cell.SetRewardNonItem(icon, value, E_ITEM_GRADE.NONE);
            else
                cell.SetActiveEx(false);
            cell.SetName(NameOf(type, value));
        }
    }

    private static string NameOf(E_QUEST_REWARD_TYPE type, int value) =>
        type switch
        {
            E_QUEST_REWARD_TYPE.ITEM => VLItemDataTable.TRY_GET_ITEM_DATA(value, out var item)
                ? VLItemUtil.GetItemName(item)
                : "",
            E_QUEST_REWARD_TYPE.MONEY => VLStringTable.Get(SilverText),
            E_QUEST_REWARD_TYPE.EXP => VLStringTable.Get(ExperienceText),
            E_QUEST_REWARD_TYPE.SKILLPOINT => VLStringTable.Get(SkillPointsText),
            _ => "",
        };

    /// <summary>
    /// Returns -1 for a kind without an icon, items included; SetReward handles items before it
    /// asks.
    /// </summary>
    public static int GetRewardIconID(E_QUEST_REWARD_TYPE rewradType) =>
        rewradType switch
        {
            E_QUEST_REWARD_TYPE.MONEY or E_QUEST_REWARD_TYPE.SKILLPOINT => MoneyIcon,
            E_QUEST_REWARD_TYPE.EXP => ExperienceIcon,
            _ => -1,
        };
}
