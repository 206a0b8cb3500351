/*
 * Plays out a step try, a bought mastery and a mastery reset, and redraws the dialog from the
 * character's record. Each coroutine ends by hiding _BlockImg, which the button handlers show
 * before they send a request. StartFiveEleAnim needs _FE_CurStep to hold the count from before the
 * try, so Init_Five_Ele must not run ahead of it.
 */
using System.Collections;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.UI.Character;

public sealed partial class VLUIFiveEleDlg
{
    private const int StepsOnTheBoard = 3;

    private IEnumerator StartFiveEleAnim()
    {
        // The record already has the new count and _FE_CurStep the old one: 7 against 5 is 2 steps
        // won, a turn of 240 degrees.
        var won = CUR_AVATAR.mA_StepInfo[_FE_CurCategory] - _FE_CurStep;
        var angle = won * 120f;
        float[] turns = [-angle, angle, -angle];
        for (var ring = 0; ring < Math.Min(_BoardLayers.Length, turns.Length); ring++)
            Turn(_BoardLayers[ring], turns[ring], 2, Ease.InCubic);
        Play(E_EXTRA_SOUND_TYPE.EXTRA_SOUND_512);
        // As long as the turns above, so the flash begins when the rings stop.
        yield return Wait.Seconds(2);

        Flash(0);
        if (won == 1)
            _BoardLayerFxs_glitter.ElementAtOrDefault(0)?.SetActive(true);
        else if (won == 2)
        {
            Flash(1);
            _BoardLayerFxs_glitter.ElementAtOrDefault(1)?.SetActive(true);
        }
        else
        {
            // Nothing won shows as much as three steps, as the game always has.
            Flash(1);
            _BoardLayerFxs.ElementAtOrDefault(2)?.Owner.SetActive(true);
            _BoardLayerFxs_glitter.ElementAtOrDefault(2)?.SetActive(true);
        }
        Play(E_EXTRA_SOUND_TYPE.EXTRA_SOUND_511);
        Play(E_EXTRA_SOUND_TYPE.EXTRA_SOUND_513);
        yield return Wait.Seconds(0.5f);

        // One or two steps leave the rings off their start, so they turn back by the same angle.
        // Three steps make a full circle and need no return.
        if (won < StepsOnTheBoard)
        {
            for (var ring = 0; ring < Math.Min(_BoardLayers.Length, turns.Length); ring++)
                Turn(_BoardLayers[ring], -turns[ring], 1, Ease.InQuad);
            yield return Wait.Seconds(1);
        }

        // Flash fades the image to alpha 0, so the colour is restored as well as the object
        // hidden.
        for (var fx = 0; fx < Math.Min(2, _BoardLayerFxs.Length); fx++)
        {
            _BoardLayerFxs[fx].Owner.SetActive(false);
            _BoardLayerFxs[fx].Color = Color.White;
        }
        foreach (var glitter in _BoardLayerFxs_glitter)
            glitter.SetActive(false);
        // Also brings _FE_CurStep up to the record, from which the next try is counted.
        Init_Five_Ele();
        Init_Mastery();
        _BlockImg.SetActive(false);
    }

    private IEnumerator StartMasteryAnim()
    {
        // Picked before Init_Mastery, which sets the selection to -1. With nothing selected the
        // lookup gives null and the activation is skipped.
        var chosen = _MasteryList.ElementAtOrDefault(_MasterySelect_Idx);
        chosen?.R_Activate();
        Init_Mastery();
        yield return Wait.Seconds(0.5f);
        _BlockImg.SetActive(false);
    }

    private IEnumerator StartClearMasteryAnim()
    {
        // Has to precede the effect, since Init_Mastery hides _Fx_ClearMastery.
        Init_Mastery();
        _Fx_ClearMastery.Owner.SetActive(true);
        Fade(_Fx_ClearMastery, 0.3f);
        yield return Wait.Seconds(0.3f);
        _Fx_ClearMastery.Owner.SetActive(false);
        _Fx_ClearMastery.Color = Color.White;
        _BlockImg.SetActive(false);
    }

    /// <summary>Adds a turn to a ring's own, free to go beyond a whole circle.</summary>
    private void Turn(Lotus.Engine.UI.Widget ring, float degrees, float seconds, Ease ease)
    {
        // The end is added to the present angles and not wrapped, so 360 degrees is a real turn
        // and not a standstill.
        var start = ring.Owner.LocalAngles;
        var end = start + new Vector3(0, 0, degrees);
        Tween.Run(this, start, end, seconds, angles => ring.Owner.LocalAngles = angles).Eased(ease);
    }

    private void Flash(int fx)
    {
        if (_BoardLayerFxs.ElementAtOrDefault(fx) is not { } image)
            return;

        image.Owner.SetActive(true);
        Fade(image, 0.5f);
    }

    private void Fade(Lotus.Engine.UI.Image image, float seconds) =>
        Tween.Run(this, 1, 0, seconds, alpha => image.Color = image.Color with { A = alpha }).Eased(Ease.InExpo);

    private static void Play(E_EXTRA_SOUND_TYPE sound) => VLSoundManager.Instance.PLAY_EXTRA_SOUND((int)sound);
}
