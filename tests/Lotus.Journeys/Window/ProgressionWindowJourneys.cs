/*
 * Opens a newcomer's character sheet, the pages of training reached from the menu, and then the
 * event pages reached from the field's own buttons, at two window sizes. Each page is recognised
 * by a text or button on it and closed before the next is opened. The two helpers first read the
 * texts on the screen to learn whether the menu is open, because a press on Menu turns it either
 * way.
 */
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Window;

public sealed class ProgressionWindowJourneys
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ANewcomerReadsTheSheetTheSkillsAndTheirTraining(int width, int height) =>
        Journey.Run(journey =>
        {
            var rehearsal = WindowField.Reach(journey, width, height);

            rehearsal.ClickUntil(journey.Driver.Find("Character").ScreenArea.Center, "Attributes", "40-sheet");
            rehearsal.Click("Back");

            OpenFromTheMenu(journey, rehearsal, "Skills");
            rehearsal.Click("Attack", "41-skills");
            rehearsal.See("Attack", "42-skills-attack");
            rehearsal.Click("Back");

            OpenFromTheMenu(journey, rehearsal, "Qigong");
            rehearsal.See("Eight Meridians", "43-qigong");
            rehearsal.Click("Back");

            OpenFromTheMenu(journey, rehearsal, "Elements");
            rehearsal.See("Mastery points", "44-five-elements");
            rehearsal.Click("Back");
            // The last menu page must be gone before the event buttons are tried.
            rehearsal.See("Menu");

            OpenFromTheHud(journey, rehearsal, "Pass");
            rehearsal.See("Wanderer's Pass", "45-battle-pass");
            rehearsal.Click("Back");
            OpenFromTheHud(journey, rehearsal, "Gifts");
            rehearsal.Click("For gold spent", "46-cumulative");
            rehearsal.Click("Back");
            OpenFromTheHud(journey, rehearsal, "Daily");
            rehearsal.See("Claim today's reward", "47-attendance");
            rehearsal.Click("CloseButton");
            OpenFromTheHud(journey, rehearsal, "7 Days");
            rehearsal.See("Claim today's reward", "48-seven-days");
            rehearsal.Click("CloseButton");

            WindowField.PerformInTheWindow(journey, rehearsal, width, height);
        });

    /// <summary>The buttons of the events lie under the menu while it is open.</summary>
    private static void OpenFromTheHud(Journey journey, Rehearsal rehearsal, string entry)
    {
        // A page that was just closed may still be leaving, and its texts would mislead the check
        // below.
        journey.Driver.Wait(0.5f);
        // Skills is an entry of the menu, so seeing it means that the menu is open, and this press
        // closes it.
        if (journey.Driver.Texts.Contains("Skills"))
            rehearsal.Click("Menu");
        rehearsal.Click(entry);
    }

    /// <summary>The menu stays open behind a page that it opened, so it may not need opening again.</summary>
    private static void OpenFromTheMenu(Journey journey, Rehearsal rehearsal, string entry)
    {
        journey.Driver.Wait(0.5f);
        // When the entry is already in sight the press is left out, as it would close the menu and
        // hide the entry.
        if (!journey.Driver.Texts.Contains(entry))
            rehearsal.ClickUntil(journey.Driver.Find("Menu").ScreenArea.Center, entry);
        rehearsal.Click(entry);
    }
}
