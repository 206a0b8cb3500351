/*
 * Shows the effects that cling to a player's body: one aura for each visible buff, and the glow of
 * invincibility. Logic calls CheckBuffEffects, which compares the buff table in AvatarInfo with
 * the auras held in _BuffFx and creates or returns whatever differs. ActivateBuffEffects hides the
 * auras without dropping them. The invincibility effect is separate from both and ends by its own
 * timer.
 */
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    // The reasons for which the auras can be hidden.
    public const int BAF_MOTION = 1;
    /// <summary>
    /// The reasons are single bits kept together in _BuffFxHideFlag, so a further one needs the
    /// next free bit, 8.
    /// </summary>
    public const int BAF_DIST = 2;
    public const int BAF_GM = 4;

    private const int BuffRows = 22;

    /// <summary>The buffs that show, and the effect with which each ends, if any.</summary>
    private static readonly (E_SERVER_BUFF_IDX Buff, int Aura, int? Ending)[] Auras =
    [
        (E_SERVER_BUFF_IDX.HOSIN, VLEffectID._2008, VLEffectID._2108),
        (E_SERVER_BUFF_IDX.RETURN, VLEffectID._2010, VLEffectID._2110),
        (E_SERVER_BUFF_IDX.DEBUFF_DARK_ATTACK, VLEffectID.AVATAR_DEBUFF, null),
        (E_SERVER_BUFF_IDX.DEBUFF_CHAR_SLOW, VLEffectID.AVATAR_DEBUFF, null),
        (E_SERVER_BUFF_IDX.DEBUFF_ATTACK_DOWN, VLEffectID.AVATAR_DEBUFF, null),
        (E_SERVER_BUFF_IDX.DEBUFF_DEF_DOWN, VLEffectID.AVATAR_DEBUFF, null),
        (E_SERVER_BUFF_IDX.DEBUFF_CRI_DOWN, VLEffectID.AVATAR_DEBUFF, null),
    ];

    /// <summary>
    /// Indexed by the buff's number. An entry that is not null is what counts as shown, even while
    /// the aura is hidden.
    /// </summary>
    private readonly SceneObject?[] _BuffFx = new SceneObject?[BuffRows];
    private HeldEffect _InvincibleFx;
    private TimedCall? invincibilityEnd;
    private int _BuffFxHideFlag;

    /// <summary>Brings the auras in line with the buffs that the server has announced.</summary>
    public void CheckBuffEffects()
    {
        foreach (var (buff, aura, ending) in Auras)
        {
            var isActive = BuffSize(buff) != 0;
            var isShown = _BuffFx[(int)buff] is not null;
            // Acting only on a difference makes the ending effect play once, as the buff goes. A
            // buff that never got an aura, as with a GM, ends without one.
            if (isActive == isShown)
                continue;

            SetBuffEffect(isActive, (int)buff, aura, parent: null);
            if (!isActive && ending is { } effect)
                OwnerGame.CreatePCEffect(this, effect, priority: 0);
        }
    }

    /// <summary>Shows or removes the aura of a buff. A GM shows none.</summary>
    public void SetBuffEffect(bool val, int index, int effectID, SceneObject? parent)
    {
        // Removal comes before the GM test, so an aura can still be taken away from a player who
        // counts as a GM by then.
        if (!val)
            DestroyBuffEffect(index);
        else if (index is >= 0 and < BuffRows && !IsGM() && _BuffFx[index] is null)
        {
            var aura = _BuffFx[index] = SpawnOnBody(effectID);
            parent.AttachChildObj(aura);
            aura.SetLayerRecurs(VLLayer.EFFECT);
        }
    }

    public void DestroyBuffEffect(int index)
    {
        if (index is >= 0 and < BuffRows)
            ReturnEffect(ref _BuffFx[index]);
    }

    public void DestroyAllBuffEffects()
    {
        for (var index = 0; index < BuffRows; index++)
            DestroyBuffEffect(index);
    }

    /// <summary>Drops or raises one reason to hide the auras. They show while there is none.</summary>
    public void ActivateBuffEffects(int flag, bool val)
    {
        // Only the step between no reason and some reason touches the auras. With BAF_DIST already
        // raised, raising BAF_MOTION too changes the flag but nothing on screen.
        var wereShown = _BuffFxHideFlag == 0;
        _BuffFxHideFlag = HideReasons.With(_BuffFxHideFlag, flag, isLifted: val);
        if (wereShown == (_BuffFxHideFlag == 0))
            return;

        foreach (var aura in _BuffFx)
            aura?.SetActive(!wereShown);
    }

    public void PlayInvincibleEffect(float duration)
    {
        // Ends an earlier run with its timer, which would otherwise cut the new effect short.
        StopInvincibleEffect();
        if (IsGMAndHiddenState())
            return;

        _InvincibleFx = new HeldEffect(OwnerGame.CreatePCEffect(this, VLEffectID._700, priority: 0));
        invincibilityEnd = CallLater(StopInvincibleEffect, duration);
    }

    public void StopInvincibleEffect()
    {
        invincibilityEnd?.Stop();
        LetGo(ref _InvincibleFx)?.Stop();
    }

    public void DestroyInvincibleEffect() => LetGo(ref _InvincibleFx)?.DestroySelf();

    /// <summary>
    /// Column 0 of the buff's row; any value but zero counts as active.
    /// </summary>
    private int BuffSize(E_SERVER_BUFF_IDX buff) => AvatarInfo.mSkillBuffInfo[(int)buff, 0];
}
