/*
 * Enters the game, goes back to the character screen and enters again with a new character,
 * checking the same state both times.
 */
using Lotus.Client.Net;
using Lotus.Client.UI.Framework;
using Lotus.Client.UI.Hud;
using Lotus.Client.World;
using Lotus.Engine.Audio;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Frontend;

public sealed class GameEntryJourneys
{
    [Fact]
    public void TheLoaderHandsOverToTheGameAndDoesSoAgainAfterAReturnToTheCharacters() =>
        Journey.Run(journey =>
        {
            journey.PlayAsVeteran();
            AssertInGame();

            journey.Driver.Press(Key.Escape);
            journey.Driver.Click("Character selection");
            journey.Driver.WaitFor("Start game");
            journey.CreateCharacter("MeiLan");
            journey.EnterGame();
            AssertInGame();
            Assert.Equal("MeiLan", VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName);
        });

    private static void AssertInGame()
    {
        Assert.True(VLGame.Instance!.GameStarted);
        Assert.Same(VLUIGame.Instance, VLUIScene.Current);
        // A second listener would mean that one from the loader or from the earlier visit had been
        // left behind.
        Assert.Single(Stage.FindAll<SoundListener>());
    }
}
