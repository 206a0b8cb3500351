using Lotus.Client.Actors;
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Hud;

public sealed partial class VLUIHotKey
{
    private const float _ROT_SPEED = 360;

    /// <summary>The ring that turns while automatic use is on.</summary>
    [Wired]
    private SceneObject AutoUseFxTr = null!;

    /// <summary>Marks a slot that could use itself but does not.</summary>
    [Wired]
    private Image AutoUseImg = null!;

    private float _AutoUseFxRot;

    public bool IsAutoUsable { get; private set; }

    public int AutoUseState { get; private set; }

    /// <summary>The server's stamp from when automatic use was switched on: the smaller, the earlier.</summary>
    public int AutoUseTime { get; private set; }

    public bool IsAutoUseState => AutoUseState == 1;

    /// <summary>Only asks: the slot changes when the server sends its record again.</summary>
    public void ToggleAutoUse()
    {
        if (IsValid && IsAutoUsable)
        {
            var wanted = IsAutoUseState ? 0 : 1;
            VL_NETWORK_OBJECT.Instance.T_SET_ITEM_HOTKEY(_KeyIndex, HotKeySort.AutoUseOnly, ItemIndex, wanted);
        }
    }

    private void ResetAutoUseState()
    {
        AutoUseFxTr.SetActive(IsUsable && IsAutoUseState);
        AutoUseImg.SetActiveEx(IsUsable && IsAutoUsable && !IsAutoUseState);
    }

    private void UpdateAutoUseFx()
    {
        if (!IsValid || !IsAutoUseState)
            return;

        _AutoUseFxRot = Scalar.Wrap(_AutoUseFxRot + Clock.DeltaTime * _ROT_SPEED, 360);
        AutoUseFxTr.LocalRotation = Rotations.Around(Vector3.UnitZ, _AutoUseFxRot);
    }

    private void ProcessAutoUse()
    {
        if (!IsValid || !IsUsable || !IsAutoUseState || IsInCoolTime || MyPlayer is not { IsDead: false } me)
            return;

        // Life potions are the server's to drink.
        if (IsItem && CheckKeyType(E_KEY_TYPE.ITEM_MP_POTION))
            Item_ProcessAutoUse_MP(me);
        else if (IsSkill)
            Skill_ProcessAutoUse(me);
    }

    /// <summary>Asks every frame while mana is low; the wait for the reply and then the cool-down pace it.</summary>
    private void Item_ProcessAutoUse_MP(VLPlayerActor me)
    {
        var (maxMana, mana) = (me.AvatarInfo.mManaInfo[0], me.AvatarInfo.mManaInfo[1]);
        var threshold = (int)(VL_GLOBAL_DATA.CUR_AVATAR.mAutoRecoveryManaRatio * 0.01f * maxMana);
        if (mana <= threshold && !_Owner.FindPrevAutoUseItemKey(_KeyIndex))
            USE_ITEM();
    }

    private void Skill_ProcessAutoUse(VLPlayerActor me)
    {
        var hasRunOut = _BuffIndex is { } buff && me.AvatarInfo.mSkillBuffInfo[(int)buff, 1] <= 0;
        if (hasRunOut && !_Owner.FindPrevAutoUseSkillKey(_KeyIndex))
            DO_SKILL();
    }
}
