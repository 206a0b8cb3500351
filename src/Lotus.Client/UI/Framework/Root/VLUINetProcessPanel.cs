/*
 * Disables the hot keys under its own flag from OnShown to OnHidden, and in between adds up frame
 * time until the spinner is due, then turns it.
 */
namespace Lotus.Client.UI.Framework;

/// <summary>Blocks the player while an answer from the server is awaited. Only a long wait shows the spinner.</summary>
public sealed class VLUINetProcessPanel : Component
{
    private const float SpinnerDelay = 0.5f;
    private const float ROT_SPEED = 700;

    [Wired]
    private SceneObject IndicatorObj = null!;

    private float _ElapTime;
    private float _RotZ;

    protected override void OnShown()
    {
        _ElapTime = 0;
        IndicatorObj.SetActive(false);
        VLUIScene.Current?.EnableHotKey(false, VLUIScene.HKDF_NET_PROCESS);
    }

    protected override void OnFrame()
    {
        if (IndicatorObj.IsActiveSelf)
        {
            // Frame time scales the step: a frame of 0.02 s takes off 14 degrees.
            _RotZ = Scalar.Wrap(_RotZ - ROT_SPEED * Clock.DeltaTime, 360);
            IndicatorObj.LocalAngles = new Vector3(0, 0, _RotZ);
        }
        else
        {
            _ElapTime += Clock.DeltaTime;
            // Once this activates the spinner, the other branch runs and the count stops until
            // OnShown resets it.
            IndicatorObj.SetActive(_ElapTime > SpinnerDelay);
        }
    }

    protected override void OnHidden() => VLUIScene.Current?.EnableHotKey(true, VLUIScene.HKDF_NET_PROCESS);
}
