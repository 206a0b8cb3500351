using Lotus.Client.UI.Items;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Character;

/// <summary>What the battle pass and the cumulative rewards share: their page tabs and their reward pop-up.</summary>
internal static class EventPage
{
    /// <summary>Marks the chosen tab, and dims the other's caption.</summary>
    public static void MarkTab(SceneObject[] marks, Label[] captions, int chosen)
    {
        for (var tab = 0; tab < marks.Length; tab++)
            marks[tab].SetActive(tab == chosen);
        for (var tab = 0; tab < captions.Length; tab++)
            captions[tab].Opacity = tab == chosen ? 1 : 0.5f;
    }

    /// <summary>Opens the pop-up on a reward; an empty cell, gold and silver have nothing to show.</summary>
    public static void ShowReward(
        VLUIInventoryItemInfoPopup popup,
        List<ITEM_FACTOR> rewards,
        int index,
        E_ITEM_INFO_FROM from
    )
    {
        if (index >= rewards.Count || rewards[index].mIndex < 2)
            return;

        popup.Owner.SetActive(true);
        popup.SetInfo(0, rewards[index], from);
    }
}
