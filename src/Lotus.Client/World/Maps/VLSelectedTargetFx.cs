/*
 * Creates two markers once and then moves them between targets instead of making new ones.
 * CreateFx must succeed before Attach can show anything. Attach shows one marker and hides the
 * other, while a hidden marker hangs on this component's own object.
 */
namespace Lotus.Client.World;

/// <summary>A blue and a red marker, of which at most one stands on a target.</summary>
public sealed class VLSelectedTargetFx : Component
{
    public const int NoTarget = 0;
    public const int BlueTarget = 1;
    public const int RedTarget = 2;

    private SceneObject? _BlueFxTr;
    private SceneObject? _RedFxTr;
    /// <summary>
    /// Matches none of the three target types, so the first Attach with one of them is never
    /// skipped as a repeat.
    /// </summary>
    private int _PrevTargetType = -1;
    private SceneObject? _PrevTarget;

    public bool CreateFx()
    {
        if (CreateMarker(VLEffectID.TARGET_BLUE, "blue") is not { } blue)
            return false;

        if (CreateMarker(VLEffectID.TARGET_RED, "red") is not { } red)
        {
            // Both markers or neither: a lone blue one is destroyed, and the fields are not
            // assigned.
            blue.Destroy();
            return false;
        }

        (_BlueFxTr, _RedFxTr) = (blue, red);
        HideBlueFx();
        HideRedFx();
        return true;
    }

    public void Attach(int targetType, SceneObject? target)
    {
        // Skips the reparenting when neither the type nor the target has changed.
        if (targetType == _PrevTargetType && target == _PrevTarget)
            return;

        (_PrevTargetType, _PrevTarget) = (targetType, target);
        // Another type is remembered, but leaves both markers as they are.
        switch (targetType)
        {
            case RedTarget:
                ShowRedFx(target);
                HideBlueFx();
                break;
            case BlueTarget:
                ShowBlueFx(target);
                HideRedFx();
                break;
            case NoTarget:
                HideBlueFx();
                HideRedFx();
                break;
        }
    }

    public void ShowBlueFx(SceneObject? parentObj) => Put(_BlueFxTr, parentObj, isShown: true);

    /// <summary>
    /// Taking the marker back to Owner keeps it from staying under its last target.
    /// </summary>
    public void HideBlueFx() => Put(_BlueFxTr, Owner, isShown: false);

    public void ShowRedFx(SceneObject? parentObj) => Put(_RedFxTr, parentObj, isShown: true);

    public void HideRedFx() => Put(_RedFxTr, Owner, isShown: false);

    private static SceneObject? CreateMarker(int effectID, string colorName)
    {
        var marker = VLAssetServer.CreateEffect(effectID);
        if (marker is null)
            Log.Error($"VLSelectedTargetFx.CreateFx> Failed to CreateEffect({colorName})");
        return marker;
    }

    private static void Put(SceneObject? marker, SceneObject? parent, bool isShown)
    {
        marker?.SetParent(parent);
        marker?.SetActive(isShown);
    }
}
