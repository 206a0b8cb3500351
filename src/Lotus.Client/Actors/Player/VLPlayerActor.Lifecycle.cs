using Lotus.Client.World;

namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    /// <summary>Far enough from any facing that the first <see cref="UpdateTransform"/> writes the rotation.</summary>
    private const float UnwrittenTurn = 50;

    /// <summary>Makes this actor a free slot of the game's player table.</summary>
    public bool Initialize(VLGame ownerGame, int clientIndex)
    {
        OwnerGame = ownerGame;
        ClientIndex = clientIndex;
        IsMyPlayer = clientIndex == 0;
        Vacate();
        InitAvatarInfo();

        Owner.Layer = IsMyPlayer ? VLLayer.MY_PLAYER : VLLayer.PLAYER;
        InitPhysics();
        CreateAudioSource();
        Owner.SetActive(false);
        return true;
    }

    public void InitPhysics() => CreateCollider();

    /// <summary>Fills the slot with a player that the server has announced.</summary>
    public virtual void Set(int objectIndex, int uniqueNumber, G_OBJECT_FOR_AVATAR avatarInfo)
    {
        Owner.SetActive(true);
        (ObjectIndex, UniqueNumber, ValidState) = (objectIndex, uniqueNumber, true);
        SetAvatarInfo(avatarInfo);

        _PrevAnimClip = null;
        _PrevActionIndex = NoAction;
        (_TribeForAnim, _GenderForAnim) = IsGM() ? (1, 1) : (AvatarInfo.PureTribe, AvatarInfo.mGender);
        PathTestValue = 0;
        _PrevFront = ActionInfo.mFront + UnwrittenTurn;

        InitShadowFlag();
        DestroyPrivateShopFlag();
        CreateModel();
        ResetInfoBar();
        CreateMyEffects();

        ClearPartySkillCasterInfo();
        RecalcSkillCastDist();
        ResetAutoHuntPos();
        UpdateEquipmentMoveSpeed();
        ResetTargetFx();
        CreateSpecialEffects();
        StartAnnouncedAction();
    }

    /// <summary>Frees the slot. The model is parked, in case the same player comes back.</summary>
    public virtual void Off()
    {
        Vacate();
        ResetTargetFx();
        DESTROY_MOTION_EFFECT();
        DestroyInvincibleEffect();
        DestroyPrivateShopFlag();
        DespawnModelObj();
        InfoBar = null;
        Owner.SetActive(false);
    }

    /// <summary>Puts on what the server says. A slot that the record does not have changes nothing.</summary>
    public void ResetEquipInfo(int equipInfoIndex, in ITEM_FACTOR itemFactor)
    {
        if ((uint)equipInfoIndex >= (uint)AvatarInfo.mEquipInfo.Length)
            return;

        if (
            equipInfoIndex == VLDT.EquipSlotID._05_WEAPON
            && VLItemDataTable.TRY_GET_ITEM_DATA(itemFactor.mIndex, out var item)
        )
            AvatarInfo.mWeapon = VLItemUtil.GetWeaponType(item.mSort);

        AvatarInfo.mEquipInfo[equipInfoIndex] = itemFactor;
        ResetEquipItem(equipInfoIndex);
    }

    /// <summary>Carries an armed idle, run or block over to the new weapon's. The server is not told.</summary>
    public void OnWeaponChanged()
    {
        var action = ActionInfo.mIndex switch
        {
            >= VLPCA.IDLE_W1 and <= VLPCA.IDLE_W3 => PlayerActions.ArmedIdle(Weapon),
            >= VLPCA.RUN_W1 and <= VLPCA.RUN_W3 => PlayerActions.ArmedRun(Weapon),
            >= VLPCA.W1_BLOCK and <= VLPCA.W3_BLOCK => PlayerActions.Block(Weapon),
            var other => other,
        };
        if (action != ActionInfo.mIndex)
            CHANGE_ACTION(action);
    }

    protected virtual void CreateMyEffects() { }

    private void Vacate() => (ObjectIndex, UniqueNumber, ValidState) = (NoObject, NoObject, false);

    private void StartAnnouncedAction()
    {
        var isLying = ActionInfo.mIndex is VLPCA.DIE or VLPCA.RIDE_DIE;
        if (isLying)
            ActionInfo.mSpeed = 0;

        CHANGE_ACTION(ActionInfo.mIndex);
        if (isLying)
            SetAnimToEnd();
        else if (AvatarInfo.mInvincibilityState[0] == 1)
            PlayInvincibleEffect(AvatarInfo.mInvincibilityState[1]);
    }
}
