/*
 * Handles the use of the shown item, from the first check to the request sent to the server.
 * OnClickUseBtn runs the level check, the refusals by kind, zone-moving items and the special uses
 * in turn, and an item that nothing stops reaches SendUse. Boxes take another path: OpenOneBox or
 * OpenBoxes sets _GaChaAmount, and UseGaChaItem counts it down by one a call until EndGachaRun
 * resets it. Both paths send _SlotIndex, so SetInfo must have filled the pop-up first.
 */
using Lotus.Client.Actors;
using Lotus.Client.UI.Hud;
using Lotus.Client.World;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_ITEM_SORT;
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.UI.Items;

public sealed partial class VLUIInventoryItemInfoPopup
{
    private const int LevelTooLowText = 12183;
    private const int BagFullText = 10301;
    private const int UsedText = 13305;
    /// <summary>
    /// A name text id, not an item index: SendUse compares it with mNameID to leave out the
    /// message.
    /// </summary>
    private const int QuietUseName = 233069;
    private const int PotionSound = 503;
    /// <summary>
    /// Level 113 itself falls on the high side of both tests: JIGAKSU_SUNG items are refused from
    /// 113 up, the war pass up to 112.
    /// </summary>
    private const int HighGradeLevel = 113;

    private static readonly int[] AskFirst = [99305, 99149];
    private static readonly int[] OwnTribeOnly = [99300, 99301, 99302];
    private static readonly int[] MissionDungeonPasses = [90263, 99352];
    private static readonly int[] MonsterWavePasses = [90273, 90275];
    private const int WarPass = 99235;
    private const int BackToSelection = 90343;
    private const int TribeChange = 90344;
    private const int Rename = 99194;

    private static VLMyPlayerActor? MyPlayer => VLGame.Instance?.MyPlayer;

    /// <summary>
    /// The item comes from the caller while the request names only the slot in _SlotIndex, so both
    /// must mean the same item.
    /// </summary>
    public void OnClickUseBtn(VL_ITEM_DATA item)
    {
        if (!VLItemUtil.IsAbleToEquipBy_Level(item))
        {
            Tell.Error(LevelTooLowText);
            return;
        }

        // A non-null result stops the use, even when it is an action that shows nothing.
        if (RefusalBeforeUse(item) is { } refusal)
        {
            refusal();
            return;
        }
        if (VLItemUtil.TryUseIfZoneMoveItem(item.mIndex))
        {
            OnDlgPopupCloseAction?.Invoke(0);
            return;
        }
        // False from the return-home call ends the click, so TryUseSpecially runs only after true.
        if (!VLItemUtil.TryUseIfReturnHomeItem(item.mIndex) || TryUseSpecially(item))
            return;

        if (item.mSort == LEVEL_JUMP && CUR_AVATAR.mLevel >= item.mPotionType[1])
            Tell.Toast(96800);
        SendUse(item);
    }

    /// <summary>The next box of a run. The inventory dialog calls it after each box that the server opened.</summary>
    public void UseGaChaItem(bool checkinven)
    {
        // Counted down before sending, so the value now tells how many boxes are still to follow.
        // OpenBoxes(3) leads to requests at 2, 1 and 0; the fourth call reaches -1 and ends the
        // run.
        _GaChaAmount--;
        if (_ItemData is { } box && !VLItemUtil.IsAbleToEquipBy_Level(box))
        {
            Tell.Error(LevelTooLowText);
            EndGachaRun();
            return;
        }

        if (_GaChaAmount < 0)
        {
            EndGachaRun();
            return;
        }

        // Opened boxes can fill the bag during a run, so the room is measured again on each call.
        // Money bags are started with false and skip this.
        if (checkinven && VLInvenUtil.GetEmptySlotCountInInven() < _GaChaAmount)
        {
            Tell.Toast(BagFullText);
            EndGachaRun();
            return;
        }
        Network.T_USE_INVENTORY_ITEM(_SlotIndex, -1, -1, 1);
    }

    /// <summary>
    /// One box may give several rewards, so the room needed comes from its gacha row, or is one
    /// slot without such a row. With 3 rewards and 2 free slots it stops here, and a full bag is
    /// refused even if the row asks for 0.
    /// </summary>
    private void OpenOneBox()
    {
        _GaChaAmount = 1;
        var checkinven = _ItemData is { mSort: not MONEY_BAG };
        if (checkinven && _ItemData is { } box)
        {
            var empty = VLInvenUtil.GetEmptySlotCountInInven();
            var needed = GachaOf(box) is { } gacha ? VLGachaTableUtil.GetGachaRewardAmount(gacha) : 1;
            if (empty < needed || empty == 0)
            {
                Tell.Toast(BagFullText);
                return;
            }
        }
        UseGaChaItem(checkinven);
    }

    /// <summary>
    /// Asks for one free slot per box, where OpenOneBox goes by the reward amount. Ten boxes with 9
    /// free slots are refused before anything is sent.
    /// </summary>
    private void OpenBoxes(int count)
    {
        _GaChaAmount = count;
        var checkinven = _ItemData is { mSort: not MONEY_BAG };
        if (checkinven && VLInvenUtil.GetEmptySlotCountInInven() < _GaChaAmount)
        {
            Tell.Toast(BagFullText);
            return;
        }
        UseGaChaItem(checkinven);
    }

    /// <summary>
    /// The buttons are rebuilt as for a bag item, whatever From holds.
    /// </summary>
    private void EndGachaRun()
    {
        VLMessenger.Broadcast(VLMsgID.UI_GHCHA_END);
        _GaChaAmount = 1;
        InitializeMainBtns(E_ITEM_INFO_FROM.BAG);
    }

    private void SendUse(VL_ITEM_DATA item)
    {
        if (!Network.T_USE_INVENTORY_ITEM(_SlotIndex, -1, -1, 1))
            return;

        // Told only of a request that went out: a refused one used nothing.
        var announced =
            item.mSort
            is (>= NOK_SAN_DO and <= JIGAKSU_SUNG)
                or SINGONGDAN
                or JACKPOT
                or (>= SUPER_BOUNDARY and <= PRIMIUM_HUNTING_RIGHT);
        if (announced && item.mNameID != QuietUseName)
            VLUIScene.Current?.ShowCommonMsg(VLStringTable.Format(UsedText, VLStringTable.Get(item.mNameID)));
        if (item.mSort == POTION && VLSoundManager.IsValid)
            VLSoundManager.Instance.PLAY_EXTRA_SOUND(PotionSound);
        if (VLItemUtil.IsReturnHomeItem(item.mIndex))
            OnDlgPopupCloseAction?.Invoke(0);
    }

    /// <summary>The checks of the kinds of item that may be of no use now, or null when the use may go on.</summary>
    private static Action? RefusalBeforeUse(VL_ITEM_DATA item)
    {
        if (item.mSort == POTION && VLItemUtil.FullPotionRefusal(item) is { } potion)
            return () => Tell.Error(potion);

        if (VLItemUtil.IsStatItem(item.mIndex))
        {
            // Any other result lets the item go on to the checks below.
            switch (VLItemUtil.IsPossibleToUseStatPotion(item.mIndex))
            {
                case 1 or 3:
                    return () => Tell.Error(100417);
                case 2:
                    return () => Tell.Error(100416);
            }
        }

        if (item.mSort == SINGONGDAN)
        {
            var pet = CUR_AVATAR.mEquipInfo[VLDT.EquipSlotID._00_PET];
            // Index 0 is taken as an empty pet slot and must be ruled out before the experience is
            // looked up. A pet at 100 percent is refused too.
            if (pet.mIndex == 0)
                return () => Tell.Toast(233097);
            if (VLPetUtil.GetPetExpPer(pet.mIndex, pet.mExperience) >= 100)
                return () => Tell.Toast(233098);
        }

        return item.mSort == SKILL_BOOK ? SkillBookRefusal(item) : null;
    }

    /// <summary>
    /// Tests tribe, skill row, skill points and skills already learnt in that order, and the first
    /// failure decides the message. Null means the book may be used.
    /// </summary>
    private static Action? SkillBookRefusal(VL_ITEM_DATA book)
    {
        if (!VLItemUtil.IsAbleToEquipBy_Tribe(book))
            return () => Tell.Error(100418);
        // Without a skill row there is no point cost to compare, so the use stops silently.
        if (!VLSkillDataTable.TRY_GET_SKILL_DATA(book.mGainSkillNumber, out var skill))
            return () => { };
        if (book.mGainSkillNumber == 0 || CUR_AVATAR.mSkillPoint < skill.mLearnSkillPoint)
            return () => Tell.Error(100335);

        var known = CUR_AVATAR.mSkillInfo;
        for (var row = 0; row < known.GetLength(0); row++)
        {
            if (known[row, 0] == book.mGainSkillNumber)
                return () => Tell.Error(10469);
        }
        return null;
    }

    /// <summary>Uses that ask first, lead elsewhere or are refused here.</summary>
    /// <returns>Whether the item has been dealt with.</returns>
    private bool TryUseSpecially(VL_ITEM_DATA item)
    {
        // Copied to a local because the answer comes later: the request keeps the slot that was
        // asked about even if SetInfo has changed _SlotIndex since.
        var slot = _SlotIndex;
        if (AskFirst.Contains(item.mIndex))
        {
            var question = VLStringTable.Format(900032, _ItemFactor.GetItemName());
            AskThen(question, () => Network.T_USE_INVENTORY_ITEM(slot, -1, -1, 1));
            return true;
        }

        var ownTribe = CUR_AVATAR.RealTribe + 1;
        // Passing these checks does not finish the click; the item goes on and is sent by SendUse
        // if nothing below takes it.
        if (VLItemUtil.IsBalSukCar(item.mIndex))
        {
            if (item.mEquipTribe != ownTribe)
                return Refuse(92093);
            if (!VLZoneUtil.IsUseBalSukCarZone())
                return Refuse(10714);
            if (!VLZoneUtil.IsUseBalSukCarGround())
                return Refuse(98109);
        }

        if (OwnTribeOnly.Contains(item.mIndex) && item.mEquipTribe != ownTribe)
            return Refuse(10226);
        if (item.mSort == INSTANCE_DUNGEON && TryEnterDungeon(item))
            return true;
        if (item.mIndex == WarPass)
            return TryEnterWar();
        if (item.mSort == JIGAKSU_SUNG && CUR_AVATAR.mLevel >= HighGradeLevel)
            return Refuse(96800);

        return item.mIndex switch
        {
            BackToSelection => LeaveForSelection(),
            TribeChange => OfferTribeChange(),
            Rename => AskForRename(),
            _ => false,
        };
    }

    /// <summary>
    /// Returns true so that a caller can show the message and report the item as dealt with in one
    /// statement.
    /// </summary>
    private static bool Refuse(int textId)
    {
        Tell.Toast(textId);
        return true;
    }

    /// <summary>
    /// Only button 1 runs onYes. Callers report the item as dealt with as soon as the box is
    /// requested, without waiting for the answer.
    /// </summary>
    private static void AskThen(string question, Action onYes) =>
        VLUIScene.Current?.OpenYesNoMsgBox(
            question,
            onClose: (_, button) =>
            {
                if (button == 1)
                    onYes();
            }
        );

    /// <summary>
    /// A yes sends T_ZONE_1 instead of the item-use request. False means the item is in neither
    /// pass list, and TryUseSpecially carries on with it.
    /// </summary>
    private static bool TryEnterDungeon(VL_ITEM_DATA item)
    {
        var world = VL_GLOBAL_DATA.G_WORLD_INFO;
        if (MissionDungeonPasses.Contains(item.mIndex))
        {
            if (!VLMissionDungeonDataTable.IsExistMyZoneLv(CUR_AVATAR.mLevel))
                return Refuse(95646);
            if (!world.mZone301TypeState.Contains(1))
                return RefuseAsError(95110);
            AskThen(VLStringTable.Get(95107), () => Network.T_ZONE_1(17, 0));
            return true;
        }

        if (MonsterWavePasses.Contains(item.mIndex))
        {
            if (!VLMonsterWaveDataTable.IsExistMyZoneLv(CUR_AVATAR.mLevel))
                return Refuse(95646);
            if (!world.mZone402TypeState.Any(state => state is 0 or 1))
                return RefuseAsError(95110);
            AskThen(VLStringTable.Get(95144), () => Network.T_ZONE_1(22, 0));
            return true;
        }
        return false;
    }

    private static bool RefuseAsError(int textId)
    {
        Tell.Error(textId);
        return true;
    }

    private static bool TryEnterWar()
    {
        if (CUR_AVATAR.mLevel < HighGradeLevel)
            return Refuse(LevelTooLowText);

        var tribe = CUR_AVATAR.RealTribe - 1;
        var world = VL_GLOBAL_DATA.G_WORLD_INFO;
        // The head count is tested before the state, so a full zone shows its own message whatever
        // its state.
        if (world.mZone094TypeNowPerson[tribe] >= VLBattleUtil.Zone94_Max_Person)
            return Refuse(12364);
        if (world.mZone094TypeState[tribe] != 2)
            return Refuse(10266);
        AskThen(VLStringTable.Get(95111), () => Network.T_ZONE_1(15, 0));
        return true;
    }

    /// <summary>
    /// A missing player counts as not busy.
    /// </summary>
    private static bool IsBusy() => MyPlayer is { } player && (player.IsBattleState || player.IsStunned());

    private static bool LeaveForSelection()
    {
        if (IsBusy())
            return Refuse(150);
        VLGame.Instance?.GotoCharSelectScene();
        return true;
    }

    private bool OfferTribeChange()
    {
        // A false result ends the click here without a further message or dialog.
        if (!VLPCUtil.IsOkReAvatarTribeOrName(CUR_AVATAR, false))
            return true;
        if (CUR_ZONE_NUMBER != VLZoneUtil.GetHomeTownZoneNumber(CUR_AVATAR.PureTribe))
            return Refuse(97212);
        VLUIScene.Current?.OpenDlgBox(E_DLG_ID.TRIBE_CHANGE, _SlotIndex);
        return true;
    }

    private static bool AskForRename()
    {
        if (IsBusy())
            return Refuse(150);
        if (!VLPCUtil.IsOkReAvatarTribeOrName(CUR_AVATAR, true))
            return true;
        if (!Network.T_MARKET_SEARCH(0))
            return Refuse(907);
        // Set only once the request has gone out; a failed request returns above and leaves the
        // flag alone.
        IS_CHANGEING_NAME_STATE = true;
        return true;
    }
}
