namespace Lotus.Client.World;

/// <summary>Zone 801: a safe area that eases to the radius that the server gives.</summary>
public sealed class VLMapZone801Type : VLMap
{
    private const float VanishingScale = 0.001f;

    private float _targetScale;

    [Wired(Optional = true)]
    public SceneObject? SafeAreaObj { get; set; } = null;

    /// <summary>The object's scale for each unit of radius.</summary>
    [Authored]
    public float scaleFactor { get; set; } = 0.005f;

    [Authored]
    public float scaleLerpSpeed { get; set; } = 5;

    public override void Initialize() => Settle(isShown: false);

    protected override void RegisterMsgListeners(VLMsnLRT val)
    {
        VLMessenger<int>.RegisterListener(
            val,
            VLMsgID.ZONE801_TYPE_SAFE_AREA_RADIUS_UPDATE,
            ZONE801_TYPE_SAFE_AREA_UPDATE
        );
        VLMessenger<int>.RegisterListener(val, VLMsgID.ZONE801_TYPE_START, ZONE801_TYPE_START);
        VLMessenger<int, int>.RegisterListener(val, VLMsgID.ZONE801_TYPE_END, ZONE801_TYPE_END);
    }

    protected override void OnFrame()
    {
        // A hidden area stays hidden until a start or a radius arrives.
        if (SafeAreaObj is not { IsActiveSelf: true } area)
            return;

        var scale = Scalar.LerpClamped(area.LocalScale.X, _targetScale, scaleLerpSpeed * Clock.DeltaTime);
        area.LocalScale = new Vector3(scale, area.LocalScale.Y, scale);
        if (_targetScale == 0 && scale <= VanishingScale)
            area.SetActive(false);
    }

    private void ZONE801_TYPE_START(int tInfoIndex) => Settle(isShown: true);

    private void ZONE801_TYPE_END(int tInfoIndex, int tInfovalue) => SafeAreaObj?.SetActive(false);

    private void ZONE801_TYPE_SAFE_AREA_UPDATE(int radius)
    {
        _targetScale = scaleFactor * Math.Max(radius, 0);
        if (radius > 0)
            SafeAreaObj?.SetActive(true);
    }

    /// <summary>Holds the area at the size that it has.</summary>
    private void Settle(bool isShown)
    {
        if (SafeAreaObj is null)
            return;

        SafeAreaObj.SetActive(isShown);
        _targetScale = SafeAreaObj.LocalScale.X;
    }
}
