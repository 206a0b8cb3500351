using Lotus.Engine.Input;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Window;

public sealed class SocialWindowJourneys
{
    /// <summary>
    /// A newcomer opens the chat with the Enter key, says a line with it, closes the chat with the back key,
    /// then makes a party in the party tab and leaves it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ANewcomerChatsWithTheEnterKeyAndMakesAPartyInTheWindow(int width, int height) =>
        Journey.Run(journey =>
        {
            var rehearsal = WindowField.Reach(journey, width, height);

            rehearsal.PressUntil(Key.Enter, "Return", "ChatNear");
            rehearsal.Click("ChatNear", "81-chat-window");
            rehearsal.Fill("Message", "Hello, village");
            rehearsal.Press(Key.Enter, "Return");
            journey.Driver.WaitUntil(() => !journey.Driver.Sees("Hello, village"), "the line to go out");
            rehearsal.See("Message", "82-chat-said");
            rehearsal.Press(Key.Escape, "Escape");
            journey.Driver.WaitUntil(() => !journey.Driver.Sees("Send"), "the chat to close");

            rehearsal.Click("Party");
            rehearsal.Click("CreateParty");
            rehearsal.Click("MakeParty", "83-party-options");
            rehearsal.Click("LeaveParty", "84-party-made");
            rehearsal.See("CreateParty", "85-party-left");
            WindowField.PerformInTheWindow(journey, rehearsal, width, height);
        });
}
