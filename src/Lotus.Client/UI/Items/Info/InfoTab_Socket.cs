/*
 * Shows one socket in one of three states: OnOff covers empty and locked, and SetOn shows a jewel
 * with its abilities. Each sets the lock, the images and the lines anew, so the same row can go
 * from one state to another.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Items;

/// <summary>One socket of an item: its jewel and what the jewel gives, empty, or locked.</summary>
public sealed class InfoTab_Socket : Component
{
    [Wired]
    private Image[] Jewel = [];

    [Wired]
    private SceneObject Lock = null!;

    [Wired]
    private Label[] InfoText = [];

    [Wired]
    private SceneObject DesCriptionObj = null!;

    /// <param name="state">0 for an empty socket, -1 for one not yet opened.</param>
    public void OnOff(int state)
    {
        // Any other state leaves the row as it was; a filled socket goes through SetOn.
        if (state is not (0 or -1))
            return;

        foreach (var image in Jewel)
            image.SetActiveEx(false);
        foreach (var line in InfoText)
            line.SetActiveEx(false);
        DesCriptionObj.SetActive(false);
        Lock.SetActive(state == -1);
    }

    public void SetOn(VL_ITEM_DATA jewel)
    {
        Lock.SetActive(false);
        foreach (var image in Jewel)
        {
            VLUIUtil.SetImageSprite(image, jewel.mDataNumber2D);
            image.SetActiveEx(true);
        }

        // Clears all lines first, since a jewel with fewer abilities than the one before would
        // leave old text behind.
        foreach (var line in InfoText)
        {
            line.Text = "";
            line.SetActiveEx(false);
        }

        var abilities = VLItemUtil.GetItemAbilityList(new ITEM_FACTOR { mIndex = jewel.mIndex }, jewel);
        // Stops at the shorter of the two, so abilities beyond the available labels are not shown.
        for (var index = 0; index < Math.Min(abilities.Count, InfoText.Length); index++)
        {
            var (ability, textId, value, _) = abilities[index];
            var name = VLStringTable.Get(textId);
            // Special abilities come in hundredths of a percent, so 250 reads +2.5%; others show
            // the plain number.
            InfoText[index].Text = VLItemUtil.IsSpecialItemAbility(ability)
                ? $"{name} +{value / 100f:0.##}%"
                : $"{name} +{value}";
            InfoText[index].SetActiveEx(true);
        }
        DesCriptionObj.SetActive(true);
    }
}
