namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    // The reasons to cast no shadow.
    public const int SHF_OPTION = 1;
    public const int SHF_DIST = 2;

    private int _ShadowHideFlag;

    private bool OptionAllowsShadow => IsMyPlayer || VLAppOption.EnableShadow;

    public void InitShadowFlag() => _ShadowHideFlag = OptionAllowsShadow ? 0 : SHF_OPTION;

    /// <summary>Follows a change of the option.</summary>
    public void ResetShadowCastingMode() => UpdateShadowCastingMode(SHF_OPTION, OptionAllowsShadow);

    /// <summary>Notes a reason without touching the renderers.</summary>
    /// <param name="val">True lifts the reason, and false sets it.</param>
    public void SetShadowFlag(int flag, bool val) =>
        _ShadowHideFlag = HideReasons.With(_ShadowHideFlag, flag, isLifted: val);

    /// <param name="val">True lifts the reason, and false sets it.</param>
    public void UpdateShadowCastingMode(int flag, bool val)
    {
        var before = _ShadowHideFlag;
        SetShadowFlag(flag, val);
        if (_ShadowHideFlag != before)
            ApplyShadowCastingMode();
    }

    private void ApplyShadowCastingMode()
    {
        var casts = _ShadowHideFlag == 0;
        _PetActor?.SetShadowCasting(casts);
        VehicleActor?.SetShadowCasting(casts);
        if (_Renderers is null)
            return;

        foreach (var renderer in _Renderers)
            renderer.CastsShadows = casts;
    }
}
