/*
 * Runs the overlay of a duel through its stages. Init blocks input and loads the effect,
 * SetRemainTime writes the countdown, StartBimu lifts the block and places a copy of the effect at
 * my player, and SetResult shows the outcome and starts the routine that destroys the overlay.
 * Init must come before StartBimu, or there is no effect to copy.
 */
using System.Collections;
using Lotus.Client.World;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>The overlay of a duel: its countdown, its start and who won. It goes by itself after the result.</summary>
public sealed class VLUIBimuUI : Component
{
    private const int DuelEffect = 100;
    private const int StartSound = 80;
    private const float ResultSeconds = 2.5f;

    [Wired]
    private SceneObject _InputBlocker = null!;

    [Wired]
    private Label _RemainTimeLabel = null!;

    [Wired]
    private SceneObject _StartBG = null!;

    [Wired]
    private SceneObject[] TribeBG = [];

    [Wired]
    private SceneObject _WinImage = null!;

    [Wired]
    private SceneObject _FailImage = null!;

    /// <summary>
    /// The loaded effect, kept only to be copied; the field below holds the copy placed in the
    /// world.
    /// </summary>
    private SceneObject? BimuEffect;
    private SceneObject? ReadlBimuEffect;
    private Routine? _ClosingRoutine;

    public void Init()
    {
        _RemainTimeLabel.Text = "";
        _StartBG.SetActive(true);
        _InputBlocker.SetActive(true);
        foreach (var background in TribeBG)
            background.SetActive(false);
        _WinImage.SetActive(false);
        _FailImage.SetActive(false);
        BimuEffect = VLAssetServer.LoadEffect(DuelEffect);
    }

    public void SetRemainTime(int seconds) => _RemainTimeLabel.SetText($"{seconds}");

    public void StartBimu()
    {
        VLSoundManager.Instance.PLAY_EXTRA_SOUND(StartSound);
        _InputBlocker.SetActive(false);
        _StartBG.SetActive(false);
        foreach (var background in TribeBG)
            background.SetActive(false);
        _RemainTimeLabel.Text = "";
        // The duel starts without the effect when it did not load or my player is absent.
        if (BimuEffect is not null && VLGame.Instance?.MyPlayer is { } me)
        {
            ReadlBimuEffect = BimuEffect.Copy();
            ReadlBimuEffect.Position = me.GetCoord1();
        }
    }

    public void SetResult(bool isWin)
    {
        ReadlBimuEffect?.Destroy();
        ReadlBimuEffect = null;
        _StartBG.SetActive(false);
        _InputBlocker.SetActive(false);
        _WinImage.SetActive(isWin);
        _FailImage.SetActive(!isWin);
        // Tribes count from 1, backgrounds from 0; a tribe without a background shows none.
        var tribe = VL_GLOBAL_DATA.CUR_AVATAR.RealTribe - 1;
        if (tribe >= 0 && tribe < TribeBG.Length)
            TribeBG[tribe].SetActive(true);
        // A repeated result restarts the full 2.5 seconds.
        _ClosingRoutine?.Stop();
        _ClosingRoutine = StartRoutine(CloseLater());
    }

    /// <summary>
    /// Removes the copy when the overlay goes before any result came.
    /// </summary>
    protected override void OnRelease() => ReadlBimuEffect?.Destroy();

    private IEnumerator CloseLater()
    {
        yield return Wait.Seconds(ResultSeconds);
        Owner.Destroy();
    }
}
