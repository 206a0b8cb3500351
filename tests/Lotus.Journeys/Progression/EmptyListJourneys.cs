/*
 * Opens three lists as a newcomer and checks that each shows a hint in place of entries. Each hint
 * is found by its widget's name, and only the opening words are compared, so the rest of the
 * sentence may change.
 */
using Lotus.Engine.Input;
using Lotus.Journeys.Social;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Progression;

/// <summary>A list that a new character finds empty says why, or what fills it.</summary>
public sealed class EmptyListJourneys
{
    [Fact]
    public void ANewCharactersEmptyListsSayWhatFillsThem() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            driver.Wait(2);

            driver.Click("Menu");
            driver.Click("Skills");
            driver.Click("Party");
            Assert.StartsWith("No formation learned yet.", driver.WaitFor("NoSkills").VisibleText);
            journey.ShootBothSizes("empty-lists/party-skills");
            // Closes the list, so that the next click reaches the menu behind it.
            driver.Press(Key.Escape);

            driver.Click("Qigong");
            Assert.StartsWith("No point is lit yet", driver.WaitFor("NoStats").VisibleText);
            journey.ShootBothSizes("empty-lists/qigong");
            driver.Press(Key.Escape);

            driver.Click("Transcend");
            Assert.StartsWith("Nothing here can transcend", driver.WaitFor("NothingToForge").VisibleText);
            journey.ShootBothSizes("empty-lists/transcendence");
        });
}
