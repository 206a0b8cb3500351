/*
 * Drives the creators' dialog on the Korean world: paging the list, sponsoring a creator, buying
 * gold while sponsoring, and cancelling. PlayOnWorldTen must come first, as it sets the region and
 * waits for the creators to load. The dialog is closed for the purchase and opened again
 * afterwards, which also shows that the choice of creator is kept. Dialog and CloseUp look the
 * screen up anew at each use, so they follow the reopened dialog but need one to be open.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Sponsorship;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Sponsorship;

public sealed class SponsorshipDialogJourneys
{
    /// <summary>
    /// The captions of one and the same button, before and after sponsoring. The driver clicks it
    /// by its name, "Sponsor", in both states, so the caption has to be awaited first to know what
    /// the click will do.
    /// </summary>
    private const string Sponsor = "후원하기";
    private const string StopSponsoring = "후원 취소";

    private static VLUIKVZInfoDlg Dialog => Stage.Find<VLUIKVZInfoDlg>()!;

    /// <summary>
    /// Inactive images are searched too, because the close-up may be hidden; Single throws unless
    /// exactly one image has the name.
    /// </summary>
    private static Image CloseUp =>
        Dialog.Owner.GetAllInChildren<Image>(includeInactive: true).Single(image => image.Name == "CloseUp");

    [Fact]
    public void OnKoreasWorldTenAPlayerPagesTheCreatorsSponsorsOneIsCreditedAPurchaseAndCancels() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            PlayOnWorldTen(journey);

            driver.Click("Stars");
            driver.WaitFor("About");
            journey.Shoot("sponsorship-about");

            driver.Click("CreatorsTab");
            driver.WaitFor("White Crane");
            // The creator's name is awaited first, because AwaitPictures is satisfied at once by a
            // list with no filled rows.
            AwaitPictures(journey);
            // The button is not offered until a creator has been chosen.
            Assert.False(driver.Sees("Sponsor"));
            journey.Shoot("sponsorship-list");

            // The first page is already shown, so three clicks lead through pages 2, 3 and 4; the
            // loop further down goes back from 3 to 1.
            for (var page = 2; page <= 4; page++)
            {
                driver.Click("Next");
                driver.WaitFor($"{page}/4");
            }
            driver.WaitFor("Cracked Mirror");
            AwaitPictures(journey);
            driver.Click("Cracked Mirror");
            // A damaged picture is treated in two ways: the row hides it, while the close-up stays
            // visible and shows the sprite named "person".
            driver.WaitUntil(
                () => CloseUp.Owner.IsActiveSelf && CloseUp.Sprite?.Name == "person",
                "the close-up to fall back on its stand-in"
            );
            journey.Shoot("sponsorship-broken-picture");
            for (var page = 3; page >= 1; page--)
            {
                driver.Click("Previous");
                driver.WaitFor($"{page}/4");
            }

            driver.WaitFor("Wandering Reed");
            driver.Click("Wandering Reed");
            driver.WaitFor("후원해 주셔서 감사합니다!");
            driver.Click("White Crane");
            driver.WaitFor(Sponsor);
            driver.Click("Sponsor");
            driver.WaitFor("White Crane 크리에이터 후원이 등록되었습니다!");
            driver.WaitFor(StopSponsoring);
            Assert.True(driver.Sees("You sponsor this creator."));
            journey.Shoot("sponsorship-sponsored");

            driver.Click("Uncle Anvil");
            driver.WaitFor(Sponsor);
            // With White Crane sponsored, another creator's button is shown but disabled. It is
            // clicked all the same, to prove that the sponsorship does not move.
            Assert.False(((Button)driver.Find("Sponsor")).Interactable);
            driver.Click("Sponsor");
            Assert.Equal("White Crane", VLUIKVZManager.Instance.GetCurrentSponsoredCreator()?.CreatorNickname);
            driver.Press(Key.Escape);
            driver.WaitUntil(() => Stage.Find<VLUIKVZInfoDlg>() is null, "the dialog to close");

            // Bought between sponsoring and cancelling, because BuyGold waits for the message that
            // the payment was reported for a sponsored creator.
            BuyGold(journey);

            driver.Click("Stars");
            driver.Click("CreatorsTab");
            driver.WaitFor(StopSponsoring);
            // The reopened dialog selects the sponsored creator by itself, so the next click on
            // the button cancels without a row being picked.
            Assert.Equal("White Crane", Dialog.SelectedCreator?.CreatorNickname);
            driver.Click("Sponsor");
            driver.WaitFor("White Crane 후원이 성공적으로 취소되었습니다.");
            driver.WaitFor(Sponsor);
            Assert.False(driver.Sees("You sponsor this creator."));
            Assert.Null(VLUIKVZManager.Instance.GetCurrentSponsoredCreator());
        });

    /// <summary>
    /// Enters the game on the Korean world as the veteran. The world list and the region are set
    /// before the worlds are reached, and the settings are copied so that only the region changes.
    /// The closing checks confirm server code kr and world 10 before the creators are awaited.
    /// </summary>
    private static void PlayOnWorldTen(Journey journey)
    {
        journey.ListsKoreanWorld = true;
        journey.Host.Services = journey.Host.Services with
        {
            Settings = new Dictionary<string, string>(journey.Host.Services.Settings) { [AppSettings.Region] = "kr" },
        };
        journey.ReachWorlds(WayIn.Veteran);
        journey.Driver.Click("Moonlit Pavilion");
        journey.Driver.Click("Enter world");
        journey.Driver.WaitFor("Start game");
        journey.EnterGame();
        journey.ClearStage();
        journey.AwaitCamera();
        Assert.Equal(E_SERVER_CODE.kr, VL_GLOBAL_DATA.SERVER_CODE);
        Assert.Equal(10, VL_GLOBAL_DATA.SelectedServerNumber);
        journey.Driver.WaitUntil(() => VLUIKVZManager.Instance.IsInitializationComplete, "the creators");
    }

    /// <summary>Every row shows its picture, but that of the creator whose picture is damaged, which goes.</summary>
    private static void AwaitPictures(Journey journey) =>
        journey.Driver.WaitUntil(
            () =>
                Stage
                    .FindAll<VLUIKVZInfoCellView>()
                    .Where(row => row.Owner.IsActiveInHierarchy && row.CreatorInfo is not null)
                    .All(row =>
                        row.Owner.GetAllInChildren<Image>(includeInactive: true).Find(image => image.Name == "Picture")
                            is { } picture
                        && (
                            row.CreatorInfo!.SponCode == "CRAK"
                                ? !picture.Owner.IsActiveSelf
                                : picture.Owner.IsActiveSelf && picture.Sprite is not null
                        )
                    ),
            "the creators' pictures"
        );

    /// <summary>
    /// Buys 550 gold in the store and checks the balance against the one noted at the start. A
    /// creator must be sponsored beforehand, or the awaited report would not be expected.
    /// </summary>
    private static void BuyGold(Journey journey)
    {
        var driver = journey.Driver;
        var gold = VL_GLOBAL_DATA.CUR_AVATAR.mGoldMoney;
        driver.Click("Store");
        driver.WaitFor("550 Gold");
        driver.Click("550 Gold");
        driver.Click("Buy");
        // This confirms in the game's own store; the click after it accepts the payment itself.
        driver.Click("Yes");
        driver.Click("Buy 550 gold");
        driver.WaitFor("후원 결제 정보가 성공적으로 전송되었습니다!");
        Assert.Equal(gold + 550, VL_GLOBAL_DATA.CUR_AVATAR.mGoldMoney);
        driver.Click("OK");
        driver.Press(Key.Escape);
        // The caller goes on to click in the game, so no dialog may be left open.
        driver.WaitUntil(
            () => Lotus.Client.UI.Framework.VLUIScene.Current?.CurrentDlgBox is null,
            "the store to close"
        );
    }
}
