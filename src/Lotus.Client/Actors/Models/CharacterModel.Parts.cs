using Lotus.Engine.Animation;
using static Lotus.Client.Actors.VLPCCacheInfo;

namespace Lotus.Client.Actors;

// Which model each part shows. A loader keeps a part that still fits, and frees one that is no longer wanted.
public abstract partial class CharacterModel
{
    private const int SatgatItem = 71;
    private const int BareModel = 0;

    /// <summary>With the rank added, it stands in for an item index in the model's records.</summary>
    private const int TribeMasterMarkID = 90_000_000;

    /// <summary>What a costume hides, in the order in which it is put back on.</summary>
    private static readonly E_PID[] NonCostumeParts =
    [
        E_PID._02_CLOTHES,
        E_PID._06_SHOES,
        E_PID._01_CAPE,
        E_PID._16_SATGAT,
    ];

    /// <summary>Necklace, gloves and ring are not drawn.</summary>
    private static readonly Dictionary<E_PID, Action<CharacterModel>> Loaders = new()
    {
        [E_PID._00_PET] = model => model.LoadPet(),
        [E_PID._01_CAPE] = model => model.LoadCape(),
        [E_PID._02_CLOTHES] = model => model.LoadClothes(),
        [E_PID._05_WEAPON] = model => model.LoadWeapon(),
        [E_PID._06_SHOES] = model => model.LoadShoes(),
        [E_PID._07_COSTUME] = model => model.LoadCostume(),
        [E_PID._09_EARRING] = model => model.LoadEarring(),
        [E_PID._10_DECO_2] = model => model.LoadDeco2(),
        [E_PID._11_DECO_3] = model => model.LoadDeco3(),
        [E_PID._12_FACE] = model => model.LoadFace(),
        [E_PID._13_HEAD] = model => model.LoadHead(),
        [E_PID._16_SATGAT] = model => model.LoadSatgat(),
        [E_PID._17_GUILD_MARK] = model => model.LoadGuildMark(),
        [E_PID._18_TRIBE_MASTER_MARK] = model => model.LoadTribeMasterMark(),
    };

    /// <summary>The object of a part, or null if the character is without it.</summary>
    public SceneObject? Worn(E_PID pid) => _PCCacheInfo?.Worn(pid);

    /// <summary>Frees a part and loads it again from the record.</summary>
    protected void Reload(E_PID pid)
    {
        if (_PCCacheInfo is null)
            return;

        FreePartItem(pid);
        Load(pid);
        OnPartsChanged();
    }

    /// <summary>The model number of what a slot holds; null if it has none.</summary>
    protected virtual int? ModelOf(int itemID) =>
        itemID > 0 && VLItemDataTable.TRY_GET_ITEM_DATA(itemID, out var item) && item.mDataNumber3D > 0
            ? item.mDataNumber3D
            : null;

    /// <summary>Which of a pet's five figures it has grown to.</summary>
    protected virtual int GrowthStageOf(in ITEM_FACTOR pet) =>
        VLPetUtil.GetMysticModelNo(VLPetUtil.GetPetGrowth(pet.mIndex, pet.mExperience));

    protected abstract SceneObject? CreatePet(int model, int growthStage);

    /// <param name="rank">1 for the tribe's master, 2 for a deputy, and 0 without a mark.</param>
    protected virtual void OnTribeMasterMarkLoaded(int rank) { }

    private int ItemIn(E_PID slot) => Look.Equipment[(int)slot].mIndex;

    private void Load(E_PID pid)
    {
        try
        {
            RunLoader(pid);
        }
        catch (Exception exception)
        {
            Debug.LogException(exception, this);
        }
    }

    private void RunLoader(E_PID pid)
    {
        if (NonCostumeParts.Contains(pid) && Worn(E_PID._07_COSTUME) is not null)
            FreePartItem(pid);
        else
            Loaders.GetValueOrDefault(pid)?.Invoke(this);
    }

    private void LoadFace() => LoadPart(E_PID._12_FACE, Look.Face, BodyPart.Face, Look.Face);

    private void LoadHead() => LoadPart(E_PID._13_HEAD, Look.Head, BodyPart.Head, Look.Head);

    private void LoadClothes()
    {
        LoadItemPart(E_PID._02_CLOTHES, BodyPart.Clothes, BareModel);
        SetClothesEffect();
    }

    private void LoadShoes() => LoadItemPart(E_PID._06_SHOES, BodyPart.Shoes, BareModel);

    private void LoadSatgat() =>
        LoadPart(E_PID._16_SATGAT, SatgatItem, BodyPart.Hat, Look.IsNangin ? ModelOf(SatgatItem) : null);

    private void LoadCape() => LoadItemPart(E_PID._01_CAPE, BodyPart.Cape);

    private void LoadEarring() => LoadItemPart(E_PID._09_EARRING, BodyPart.Ornament);

    private void LoadDeco2() => LoadItemPart(E_PID._10_DECO_2, BodyPart.Ornament);

    private void LoadDeco3() => LoadItemPart(E_PID._11_DECO_3, BodyPart.Ornament);

    private SceneObject? LoadItemPart(E_PID slot, BodyPart part, int? otherwise = null) =>
        LoadPart(slot, ItemIn(slot), part, ModelOf(ItemIn(slot)) ?? otherwise);

    private void LoadWeapon()
    {
        var part = Look.WeaponType switch
        {
            1 => BodyPart.Weapon1,
            2 => BodyPart.Weapon2,
            _ => BodyPart.Weapon3,
        };
        LoadItemPart(E_PID._05_WEAPON, part);
        SetWeaponEffect();
    }

    /// <summary>A costume that is hidden, or has no model, gives way to the ordinary parts.</summary>
    private void LoadCostume()
    {
        if (IsCostumeVisible() && LoadItemPart(E_PID._07_COSTUME, BodyPart.Costume) is not null)
        {
            FreeNonCostumeParts();
            return;
        }

        FreePartItem(E_PID._07_COSTUME);
        LoadNonCostumeParts();
    }

    private void LoadNonCostumeParts()
    {
        if (Worn(E_PID._13_HEAD) is null)
            Load(E_PID._13_HEAD);
        Array.ForEach(NonCostumeParts, Load);
    }

    private void FreeNonCostumeParts() => Array.ForEach(NonCostumeParts, FreePartItem);

    private void LoadGuildMark()
    {
        if (Look.GuildFlag is not { } flag)
        {
            FreePartItem(E_PID._17_GUILD_MARK);
            return;
        }

        var part = LoadPart(E_PID._17_GUILD_MARK, flag.CacheID, BodyPart.GuildFlag, flag.Model, flag.MarkColor);
        part?.Get<VLGuildFlagObj>()?.SetGuildMarkInfo(Look.Tribe, flag.MarkSort, flag.MarkColor);
    }

    private void LoadTribeMasterMark()
    {
        var rank = VLTribeUtil.CheckIfPCIsTribeMaster(Look.Tribe, Look.Name);
        var mark = LoadPart(
            E_PID._18_TRIBE_MASTER_MARK,
            TribeMasterMarkID + rank,
            BodyPart.TribeMasterMark,
            rank > 0 ? rank : null
        );
        OnTribeMasterMarkLoaded(mark is null ? 0 : rank);
    }

    private void LoadPet()
    {
        var item = Look.Equipment[VLDT.EquipSlotID._00_PET];
        if (ModelOf(item.mIndex) is not { } model)
        {
            FreePet();
            return;
        }

        var growthStage = GrowthStageOf(item);
        var body = _PCCacheInfo?.Claim(E_PID._00_PET, item.mIndex) ?? CreatePet(model, growthStage);
        _PetActor = body?.Get<VLPetActor>();
        if (body is null)
            return;

        if (_PetActor is null)
        {
            Debug.LogError($"VLPlayerActor.LoadPet> Invalid pet({item.mIndex}, {growthStage})!!");
            body.Destroy();
            return;
        }

        _PCCacheInfo?.SetEquipItemInfo(E_PID._00_PET, item.mIndex, NoParam, body);
        body.Get<ClipPlayer>()?.ReadyLayouts();
        InitPetTransform(body);
        _PetActor.On(this);
        _PetActor.ShowModel(IsModelVisible());
    }

    /// <summary>The pet stands beside the character rather than under it, so that it moves by itself.</summary>
    private void InitPetTransform(SceneObject pet) => pet.SetParent(Owner.Parent);

    private void FreePet() => FreePartItem(E_PID._00_PET);
}
