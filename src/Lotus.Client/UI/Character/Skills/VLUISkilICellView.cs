/*
 * Shows two neighbouring entries of the scroller's skill list in one recycled row, and keeps their
 * ids so that RefreshCell can redraw the row without the list.
 */
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Character;

/// <summary>A row of the skill list, with two places.</summary>
public sealed class VLUISkilICellView : ListCell
{
    [Wired]
    private VLUISkillItem[] _SkillItemS = [];

    private readonly int[] indexs = new int[2];

    public IReadOnlyList<VLUISkillItem> Items => _SkillItemS;

    public void SetSkillData(IReadOnlyList<int> skills, int first, bool canLearn)
    {
        Owner.SetActive(false);
        Array.Clear(indexs);
        for (var i = 0; i < Math.Min(_SkillItemS.Length, indexs.Length); i++)
        {
            // Past the end the place gets 0, which hides its item: of 5 skills, the row starting
            // at 4 fills one place.
            indexs[i] = first + i < skills.Count ? skills[first + i] : 0;
            _SkillItemS[i].SetSkillData(indexs[i], canLearn);
        }
        Owner.SetActive(true);
    }

    public override void RefreshCell()
    {
        for (var i = 0; i < Math.Min(_SkillItemS.Length, indexs.Length); i++)
            _SkillItemS[i].SetSkillData(indexs[i], true);
    }
}
