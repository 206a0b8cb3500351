/*
 * Spends a veteran's stat points on the character sheet, singly and by ten, and then takes them
 * back. Each click is followed by a wait for the avatar's new value, so that the next one starts
 * from a settled sheet, and the realm's count of free points is compared at the end.
 */
using Lotus.Client.Net;
using Lotus.Client.UI.Character;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Protocol;

namespace Lotus.Journeys.Progression;

public sealed class CharacterSheetJourneys
{
    private static G_AVATAR_INFO Avatar => VL_GLOBAL_DATA.CUR_AVATAR;

    [Fact]
    public void AVeteranSpendsOneStatPointAClickTenWhenAskedAndTakesThemBack() =>
        Journey.Run(journey =>
        {
            journey.PlayAsVeteran();
            journey.AwaitCamera();
            var driver = journey.Driver;
            driver.Click("Character");
            driver.WaitUntil(() => Stage.Find<VLUICharacterDlg>() is not null, "the character sheet");
            var sheet = Stage.Find<VLUICharacterDlg>()!;
            driver.Wait(0.5f);
            journey.Shoot("character-sheet");

            var (points, strength, ki) = (Avatar.mStatPoint, Avatar.mStrength, Avatar.mKi);
            driver.Click(sheet.StatRows[0].FreeStatBtn);
            driver.WaitUntil(() => Avatar.mStrength == strength + 1, "one point of strength");
            driver.Click(sheet.StatRows[0].FreeStatBtn);
            driver.WaitUntil(() => Avatar.mStrength == strength + 2, "a second point of strength");
            driver.Wait(0.5f);
            Assert.Equal(points - 2, Avatar.mStatPoint);
            Assert.Contains($"{points - 2}", driver.Texts);

            driver.Click("Ten per press");
            // Row 3 raises ki, as row 0 raises strength. Ten points on top of the two spent before
            // make 12 fewer.
            driver.Click(sheet.StatRows[3].FreeStatBtn);
            driver.WaitUntil(() => Avatar.mKi == ki + 10, "ten points of ki");
            Assert.Equal(points - 12, Avatar.mStatPoint);

            driver.Click("Take back");
            driver.Click("Yes");
            // Taking back may also free points spent before this journey, so the total can exceed
            // the start and the stats can fall below it.
            driver.WaitUntil(() => Avatar.mStatPoint >= points, "the points back");
            Assert.True(Avatar.mStrength <= strength && Avatar.mKi <= ki);
            Assert.Equal(journey.Me.Avatar.mStatPoint, Avatar.mStatPoint);
        });
}
