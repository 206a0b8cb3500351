/*
 * Keeps the glows on a character's body and weapons, with one place in _EnhanceFx for each. The
 * part loaders call SetClothesEffect and SetWeaponEffect after loading the part, since both ask
 * what is worn. A level or socket count becomes a band through GetImproveIdx, the band and a base
 * give the effect id, and SetEnhanceFx replaces what the place held. Subclasses supply the bands
 * and create the glow objects.
 */
using static Lotus.Client.Actors.VLPCCacheInfo;

namespace Lotus.Client.Actors;

// Enhanced clothes and weapons glow, and so does a weapon whose sockets are full.
public abstract partial class CharacterModel
{
    /// <summary>Not a level that an item reaches: it picks the band of full sockets.</summary>
    protected const int FullSocketsLevel = 1000;

    private const int FullSockets = 5;
    private const int BodyGlowBase = 600;

    private readonly SceneObject?[] _EnhanceFx = new SceneObject?[(int)E_ENHANCE_FX.MAX];

    private enum E_ENHANCE_FX
    {
        BODY,
        WEAPON1,
        WEAPON2,
        MAX_SOCKET1,
        MAX_SOCKET2,
        MAX,
    }

    public void SetClothesEffect()
    {
        if (Worn(E_PID._02_CLOTHES) is not null)
            SetClothEnhanceEffect(Look.Equipment[VLDT.EquipSlotID._02_CLOTHES].mImprove);
    }

    /// <summary>An empty hand does not glow.</summary>
    public void SetWeaponEffect()
    {
        // The default item has level 0 and no sockets, so the calls below clear old glows as long
        // as GetImproveIdx answers 0 for level 0.
        var weapon = Worn(E_PID._05_WEAPON) is null ? default : Look.Equipment[VLDT.EquipSlotID._05_WEAPON];
        SetWeaponEnhanceEffect(weapon.mImprove);
        SetWeaponSocketEffect(weapon.mSocketCount);
    }

    public void SetClothEnhanceEffect(int improve)
    {
        TryGetBodyEnhanceFxInfo(improve, out var bone, out var fxID);
        SetEnhanceFx(E_ENHANCE_FX.BODY, bone, fxID);
    }

    public void SetWeaponEnhanceEffect(int improve) => SetWeaponFx(E_ENHANCE_FX.WEAPON1, E_ENHANCE_FX.WEAPON2, improve);

    /// <summary>
    /// Five sockets or more pass 1000 as the level, and four pass 0. This glow has two places of
    /// its own, so it can show beside the enhancement glow.
    /// </summary>
    public void SetWeaponSocketEffect(int socketCount) =>
        SetWeaponFx(
            E_ENHANCE_FX.MAX_SOCKET1,
            E_ENHANCE_FX.MAX_SOCKET2,
            socketCount >= FullSockets ? FullSocketsLevel : 0
        );

    /// <summary>The band of an enhancement level, which is added to the base id of a glow; 0 for none.</summary>
    public abstract int GetImproveIdx(int improve);

    /// <summary>
    /// Band 3 gives id 603 on the spine. Without a skeleton the bone is null, though the answer is
    /// still true.
    /// </summary>
    public bool TryGetBodyEnhanceFxInfo(int improve, out SceneObject? parentT, out int fxID)
    {
        var band = GetImproveIdx(improve);
        (parentT, fxID) = band > 0 ? (_SKELETON?.Spine, BodyGlowBase + band) : (null, 0);
        return band > 0;
    }

    /// <param name="parentT2">The bone of the second of a pair of weapons.</param>
    public bool TryGetWeaponEnhanceFxInfo(
        int improve,
        out SceneObject? parentT1,
        out SceneObject? parentT2,
        out int fxID
    )
    {
        var band = GetImproveIdx(improve);
        (var baseID, parentT1, parentT2) = band > 0 ? WeaponGlow(_SKELETON) : default;
        // Base 0 means a pair of tribe and weapon that WeaponGlow does not list, which gets no
        // glow whatever the band.
        fxID = baseID > 0 ? baseID + band : 0;
        return fxID > 0;
    }

    protected abstract SceneObject? CreateGlow(int fxID);

    protected void DestroyAllEnhanceFx()
    {
        for (E_ENHANCE_FX fx = 0; fx < E_ENHANCE_FX.MAX; fx++)
            DestroyEnhanceFx(fx);
    }

    private void DestroyEnhanceFx(E_ENHANCE_FX fx)
    {
        VLObjectPool.DespawnObject(_EnhanceFx[(int)fx]);
        _EnhanceFx[(int)fx] = null;
    }

    /// <summary>
    /// Tribe 2 with weapon 1 uses two bones: band 3 gives 643 on both. The bases stand 10 apart, so
    /// a band of 10 or more would run into the next row's ids.
    /// </summary>
    private (int BaseID, SceneObject? First, SceneObject? Second) WeaponGlow(VLPCSkeleton? bones) =>
        (Look.Tribe, Look.WeaponType) switch
        {
            (1, 1) => (610, bones?.Sword, null),
            (1, 2) => (620, bones?.Sword, null),
            (1, 3) => (630, bones?.R_ForeArm, null),
            (2, 1) => (640, bones?.L_SSang, bones?.R_SSang),
            (2, 2) => (650, bones?.Sword, null),
            (2, 3) => (660, bones?.Sword, null),
            (3, 1) => (670, bones?.L_SSang, null),
            (3, 2) => (680, bones?.R_SSang, null),
            (3, 3) => (690, bones?.R_ForeArm, null),
            _ => default,
        };

    private void SetWeaponFx(E_ENHANCE_FX first, E_ENHANCE_FX second, int improve)
    {
        TryGetWeaponEnhanceFxInfo(improve, out var firstBone, out var secondBone, out var fxID);
        SetEnhanceFx(first, firstBone, fxID);
        SetEnhanceFx(second, secondBone, fxID);
    }

    /// <summary>Replaces a glow; without a bone, by nothing.</summary>
    private void SetEnhanceFx(E_ENHANCE_FX place, SceneObject? bone, int fxID)
    {
        // Runs even when no glow follows, which is how a level that falls to band 0 loses its old
        // one.
        DestroyEnhanceFx(place);
        if (bone is null)
            return;

        var glow = _EnhanceFx[(int)place] = CreateGlow(fxID);
        bone.AttachChildObj(glow);
    }
}
