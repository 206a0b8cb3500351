/*
 * Checks the limits and options of VLSoundManager by counting the engine voices that are playing.
 * Effects and interface sounds draw on limited sets of sources, while music has its own switch and
 * stop call.
 */
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Services;
using Lotus.Client.Tests.UI;
using Lotus.Engine.Audio;

namespace Lotus.Client.Tests.Services;

public sealed class SoundManagerTests : InterfaceTest
{
    private const int Click = 3;

    private static VLSoundManager Sound => VLSoundManager.Instance;

    private static Voice[] Playing => [.. Voice.All.Where(voice => voice.IsPlaying)];

    [Fact]
    public void ASoundThatFindsNoFreeSourceIsDropped()
    {
        Sound.PLAY_EXTRA_SOUND(0);
        Sound.PLAY_SOUND(123_456_789);
        Assert.Empty(Playing);

        // 21 rounds ask for 42 sounds, but only 25 sources exist, so the surplus is dropped
        // without an error.
        for (var i = 0; i < 21; i++)
        {
            Sound.PLAY_EXTRA_SOUND(Click);
            Sound.PLAY_UI_SOUND(VLAssetServer.LoadExtraSound(Click));
        }
        Assert.Equal(20 + 5, Playing.Length);

        // Gives the clips time to end and free their sources.
        RunSeconds(1);
        Sound.PLAY_EXTRA_SOUND(Click, 0.5f);
        Assert.Equal(0.5f, Assert.Single(Playing).Volume, 0.2f);
    }

    [Fact]
    public void TheOptionsSilenceEffectsAndMusicSeparately()
    {
        VLAppOption.EnableEffectSound = false;
        Sound.PLAY_EXTRA_SOUND(Click);
        Sound.PLAY_BGM(1);
        Sound.PLAY_BGM(0);
        var music = Assert.Single(Playing);
        Assert.False(music.Loops);

        VLAppOption.EnableBgmSound = false;
        Sound.PLAY_BGM(1);
        // Switching music off blocks new tracks but leaves the current one playing until STOP_BGM.
        Assert.Same(music, Assert.Single(Playing));

        Sound.STOP_BGM();
        Assert.Empty(Playing);
    }
}
