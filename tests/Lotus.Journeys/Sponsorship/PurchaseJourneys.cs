/*
 * Buys gold as the veteran while a creator is sponsored, then checks that the gold is credited,
 * that the payment is reported for the creator, and that both outlast a restart of the realm. The
 * sponsorship must come before the purchase, since the report's message is awaited straight after
 * paying.
 */
using Lotus.Client.Net;
using Lotus.Client.Services;
using Lotus.Client.Sponsorship;
using Lotus.Client.UI.Framework;
using Lotus.Engine;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Sponsorship;

public sealed class PurchaseJourneys
{
    private static VLUIKVZManager Sponsorship => VLUIKVZManager.Instance;

    [Fact]
    public void ATestPurchaseIsCreditedAndReportedToTheSponsoredCreator() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsVeteran();
            var gold = VL_GLOBAL_DATA.CUR_AVATAR.mGoldMoney;
            driver.WaitUntil(() => Sponsorship.IsInitializationComplete, "the creators");
            var creator = Sponsorship.GetCreatorById(1)!;
            Assert.True(Sponsorship.SponsorCreator(creator.LocalId));
            driver.WaitFor("White Crane 크리에이터 후원이 등록되었습니다!");

            // The purchase is started through the game loop instead of directly from the test, and
            // any error reported by the shop fails the test.
            GameLoop.Invoke(() => VLIAPManager.Instance.Purchase("gold_550", error => Assert.Fail($"Error {error}")));
            driver.Click("Buy 550 gold");
            driver.WaitFor("후원 결제 정보가 성공적으로 전송되었습니다!");
            Assert.True(driver.Sees(VLStringTable.Format(11023, 550)));
            Assert.Equal(gold + 550, VL_GLOBAL_DATA.CUR_AVATAR.mGoldMoney);
            journey.Shoot("purchase");

            journey.RestartRealm();
            journey.PlayAsVeteran();
            driver.WaitUntil(() => Sponsorship.IsInitializationComplete, "the creators");
            // Nothing may be left pending after the restart, and the balance must still be up by
            // exactly 550, so the purchase was neither lost nor credited twice.
            Assert.Equal(0, VLIAPManager.Instance.GetPendingPurchaseCount());
            Assert.Equal(gold + 550, VL_GLOBAL_DATA.CUR_AVATAR.mGoldMoney);
            Assert.Equal(creator.SponCode, Sponsorship.GetCurrentSponsoredCreator()?.SponCode);

            foreach (var listed in Sponsorship.GetKvzInfoList())
            {
                var load = VLUIImageLoadingUtils.LoadImage(Sponsorship, listed.FanImageUrl, null, Log.Error)!;
                // Waits for each load to finish, one after another; finishing is all that is
                // required here.
                driver.WaitUntil(() => load.IsDone, $"the picture of {listed.CreatorNickname}");
            }
        });
}
