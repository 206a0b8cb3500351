/*
 * Sets options on the three pages of the dialog and redeems a coupon, then signs in again and
 * checks that the options have lasted. It is one long journey because the second half reads what
 * the first half set. Local options are checked at once, and the one the server has a say in is
 * waited for.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.UI.Character;
using Lotus.Engine;
using Lotus.Engine.Input;
using Lotus.Engine.UI;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Progression;

public sealed class OptionJourneys
{
    [Fact]
    public void OptionsTakeEffectAndOutlastARestartAndACouponIsRedeemedOnce() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            journey.ClearStage();
            OpenOptions(journey);
            journey.Shoot("options-computer");

            driver.Click("30 a second");
            // The choice must both be stored, as index 0, and act on the running loop, as a cap of
            // 30.
            Assert.Equal((0, 30), (VLAppOption.FrameRateIndex, GameLoop.FrameCap));
            driver.Click(ToggleOf(journey, "Music"));
            Assert.False(VLAppOption.EnableBgmSound);

            driver.Click("Play");
            journey.Shoot("options-play");
            driver.Click(ToggleOf(journey, "Whispers"));
            // Unlike the music switch, this value is waited for, because it changes only with the
            // server's answer.
            driver.WaitUntil(() => VLAppOption.ReceiveWisperRequest == 0, "the server's word");

            driver.Click("Account");
            driver.Fill("CouponField", "NOT-A-CODE");
            driver.Click("Redeem");
            driver.WaitFor("That code was not accepted.");
            // A second try straight after a refused one meets the pause between tries. The message
            // names 4 seconds, so the wait of 5 below outlasts it.
            driver.Click("Redeem");
            driver.WaitFor("Wait 4 seconds before you try another code.");
            driver.Wait(5);
            // Pasted in lower case and with a line break at its end, the code must still be
            // accepted.
            Clipboard.Text = "lotus-welcome\n";
            driver.Fill("CouponField", "");
            driver.Press(Key.LeftControl, Key.V);
            journey.Shoot("options-account");
            // Read before redeeming, as the gift is checked as a gain of exactly 5000.
            var silver = VL_GLOBAL_DATA.CUR_AVATAR.mInventorySilverMoney;
            driver.Click("Redeem");
            driver.WaitFor("The coupon has been redeemed: its gift of silver and potions is in your bag.");
            Assert.Equal(silver + 5000, VL_GLOBAL_DATA.CUR_AVATAR.mInventorySilverMoney);
            driver.Wait(3);
            driver.Click("Redeem");
            driver.WaitFor("That code was not accepted.");
            driver.Press(Key.Escape);

            journey.SignIn("MeiLan");
            journey.EnterGame();
            Assert.Equal((0, 30, false), (VLAppOption.FrameRateIndex, GameLoop.FrameCap, VLAppOption.EnableBgmSound));
            Assert.Equal(0, VLAppOption.ReceiveWisperRequest);
            OpenOptions(journey);
            // Here the caption lies inside its own toggle, so the search goes up only; ToggleOf
            // goes up to the whole option and down again.
            Assert.True(journey.Driver.Find("30 a second").Owner.GetInParents<Toggle>()!.IsOn);
            Assert.False(ToggleOf(journey, "Music").IsOn);
        });

    /// <summary>The menu takes no clicks while my player's arrival settles.</summary>
    private static void OpenOptions(Journey journey)
    {
        journey.AwaitCamera();
        journey.Driver.Click("Menu");
        journey.Driver.Click("Options");
        journey.Driver.WaitFor("Frame rate");
        journey.Driver.Wait(0.5f);
    }

    /// <summary>The first toggle of the option with this title.</summary>
    private static Toggle ToggleOf(Journey journey, string title) =>
        journey.Driver.Find(title).Owner.GetInParents<VLUIOptionContent>()!.Owner.GetInChildren<Toggle>()!;
}
