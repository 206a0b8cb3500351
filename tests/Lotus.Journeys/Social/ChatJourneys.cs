/*
 * Plays a newcomer through the chat window: a line to those near by, a whisper begun by clicking a
 * name in a line, the option that refuses whispers, the filters, and a party line without a party.
 * The driver types and clicks as a player would, and the results are read from the labels on the
 * stage or from VLUIChatPopup's static lists, which are indexed by chat type. LineWith finds a
 * shown line, and PointOnLink the spot in it to click.
 */
using Lotus.Client.UI.Hud;
using Lotus.Client.UI.Social;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI.Text;
using Lotus.Journeys.Support;
using Lotus.Realm.Features;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Journeys.Social;

public sealed class ChatJourneys
{
    /// <summary>
    /// Looked up at each use, so it follows the current game scene; there must be one when it is
    /// read.
    /// </summary>
    private static VLUIGameHUD Hud => VLUIGame.Instance!.HUD!;

    [Fact]
    public void ANewcomerChatsWhispersByANameInALineAndSeesSystemLines() =>
        Journey.Run(journey =>
        {
            var (driver, world) = (journey.Driver, journey.Realm.World);
            journey.PlayAsNewcomer();
            journey.ClearStage();
            var me = journey.Me;
            var neighbour = world.Get<ScriptedPlayers>().Add("Nightjar", 1, 20, me.Zone.Near(me.Place, 90, 3));

            journey.AwaitCamera();
            driver.Click("ChatLines");
            driver.WaitFor("Send");
            Assert.Contains(VLUIChatPopup.CHAT_LIST[0], line => line.Contains("Welcome"));

            driver.Click("ChatNear");
            // The text holds markup on purpose: VisibleText must show the brackets too, which
            // proves the message was not read as a link.
            driver.Fill("Message", "Hello <link=x>village</link>");
            driver.Press(Key.Enter);
            driver.WaitUntil(
                () => Hud.ChatBox.ChatTxt.VisibleText!.Contains("Hello <link=x>village</link>"),
                "my line"
            );
            journey.ShootBothSizes("chat-window");

            Chat.Say(neighbour, "Good day to you all.");
            driver.WaitUntil(() => LineWith("Good day to you all.") is not null, "the neighbour's line");
            driver.ClickAt(PointOnLink(LineWith("Good day to you all.")!, "Nightjar"));
            driver.WaitUntil(() => VLUIChatPopup.CUR_CHAT_TYPE == E_CHAT_TYPE.WHISPER, "the whisper tab");
            Assert.True(driver.Sees("Nightjar"));

            // What is typed next is the whisper's message, with no click on the field first.
            driver.Type("Are you well?");
            Assert.Equal("Are you well?", ((TextField)driver.Find("Message")).Text);
            driver.Click("Send");
            // The pattern needs the list to end in my whisper and then the answer; with fewer than
            // two lines it does not match and the wait goes on.
            driver.WaitUntil(
                () =>
                    VLUIChatPopup.CHAT_LIST[(int)E_CHAT_TYPE.WHISPER] is [.., var mine, var answer]
                    && mine.Contains("Are you well?")
                    && answer.Contains("Nightjar"),
                "the answer"
            );
            journey.Shoot("chat-whisper");

            // Refusing whispers refuses the others', not the echo of my own.
            Client.Core.VLAppOption.ReceiveWisperRequest = 0;
            // Counted before sending. An answer that must not come cannot be waited for, so a
            // fixed time passes and the count may rise by one, my own echo; an answer would make
            // it two.
            var whispers = VLUIChatPopup.CHAT_LIST[(int)E_CHAT_TYPE.WHISPER].Count;
            driver.Fill("Message", "Still there?");
            driver.Click("Send");
            driver.Wait(3);
            Assert.Equal(whispers + 1, VLUIChatPopup.CHAT_LIST[(int)E_CHAT_TYPE.WHISPER].Count);
            Assert.Contains("Still there?", VLUIChatPopup.CHAT_LIST[(int)E_CHAT_TYPE.WHISPER][^1].ToString());
            Client.Core.VLAppOption.ReceiveWisperRequest = 1;

            driver.Click("ChatFilters");
            driver.WaitFor("Also show in All");
            journey.Shoot("chat-filters");
            driver.Click("FilterParty");
            Assert.False(Client.Core.VLAppOption.ChatOpt_Party);
            driver.Press(Key.Escape);
            driver.WaitUntil(() => !driver.Sees("Also show in All"), "the filters to close");

            driver.Fill("Message", "Anyone there?");
            driver.Click("ChatParty");
            driver.Click("Send");
            driver.WaitFor("You are not in a party.");
            driver.Click("ChatAll");
            driver.Press(Key.Escape);
            driver.WaitUntil(() => !driver.Sees("Send"), "the window to close");
            journey.ShootBothSizes("chat-strip");
        });

    /// <summary>A line of the chat window's open list.</summary>
    private static Label? LineWith(string text) =>
        Stage
            .FindAll<VLUIChatListItem>()
            .Select(cell => cell.ChatTxt)
            .FirstOrDefault(label => label is { IsShown: true } && label.VisibleText!.Contains(text));

    /// <summary>Where a click on the label reaches the link: the label knows where its links are, not the test.</summary>
    private static Vector2 PointOnLink(Label label, string link)
    {
        // Tries points 4 apart, row by row from the top left, and returns the first that hits. In
        // an area 100 wide and 20 high that is at most 25 by 5 points; a link narrower or lower
        // than 4 could slip between them.
        var area = label.ScreenArea;
        for (var y = area.Y; y < area.Max.Y; y += 4)
        {
            for (var x = area.X; x < area.Max.X; x += 4)
            {
                if (label.LinkAt(new Vector2(x, y)) == link)
                    return new Vector2(x, y);
            }
        }
        throw new InvalidOperationException($"No link {link} in \"{label.VisibleText}\".");
    }
}
