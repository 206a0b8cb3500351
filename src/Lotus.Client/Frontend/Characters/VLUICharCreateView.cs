/*
 * Draws the character in creation on a model that stands on the stage. ResetPC builds a complete
 * avatar from the five choices and redraws the model, while SetPCEquipItem changes a single slot
 * between those redraws. Initialize puts the model on the player layer.
 */
using Lotus.Client.Actors;
using static Lotus.Client.Core.VLDT.EquipSlotID;

namespace Lotus.Client.Frontend;

/// <summary>The character that is being made, dressed as the master that it may become.</summary>
public sealed class VLUICharCreateView : VLUICharView
{
    private const int SlotsHoldModels = 1;
    private const int ShowpieceLevel = 169;
    private const int ShowpieceEnhancement = 43;

    /// <summary>
    /// Worn whatever the tribe, gender or weapon choice.
    /// </summary>
    private static readonly (int Slot, int Model)[] Showpieces =
    [
        (_02_CLOTHES, 47),
        (_05_WEAPON, 42),
        (_06_SHOES, 47),
        (_09_EARRING, 25),
    ];

    [Wired]
    private VLUIPC _PC = null!;

    protected override float FieldOfView => 38;

    public void Initialize() => _PC.SetLayer(VLLayer.PLAYER);

    /// <summary>All five count from 1.</summary>
    public void ResetPC(int tribe, int gender, int head, int face, int weapon)
    {
        var avatar = new G_AVATAR_INFO
        {
            mGender = gender,
            mHead = head,
            mFace = face,
            mWeapon = weapon,
            mLevel = ShowpieceLevel,
        };
        // mTribe and mEquipInfo are filled entry by entry in the collections that the new avatar
        // brings along.
        avatar.mTribe[0] = tribe;
        foreach (var (slot, model) in Showpieces)
            avatar.mEquipInfo[slot] = new ITEM_FACTOR { mIndex = model, mImprove = ShowpieceEnhancement };

        _PC.Set(avatar, SlotsHoldModels, userData: 0, asyncLoading: false, VLUIPC.Idle, enableRotate: true);
    }

    public void SetPCEquipItem(int slot, int item) => _PC.SetEquipItem(slot, item);
}
