using Lotus.Client.UI.Hud;

namespace Lotus.Journeys.Support;

/// <summary>How a player reaches the person of the quest in hand: the quest panel's "Go there", until they talk.</summary>
internal static class QuestWay
{
    private static VLUIGameHUD Hud => VLUIGame.Instance!.HUD!;

    public static void GoToTheQuest(Journey journey)
    {
        var driver = journey.Driver;
        if (!Hud.LEFT_MENU.QuestPanel.IsShown)
            driver.Click("Quest");
        driver.Click("Go there");
        driver.Click(driver.WaitFor("Yes"));
        driver.WaitUntil(() => Hud.QuestDialogBox.IsShown, "the quest's person to speak", seconds: 60);
        driver.Wait(0.5f);
    }
}
