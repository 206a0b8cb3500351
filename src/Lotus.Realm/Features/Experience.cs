/*
 * Credits a monster's death to the player who killed it, and turns experience into levels. OnDied
 * works out the amounts, feeds the pet and calls Gain, which promotes the avatar as far as the
 * experience reaches and then informs the player and the zone. An avatar's experience counts from
 * the start of its present level, not from the first, so each promotion subtracts what the level
 * needed. Recovery reckons the player again after a level or a pet's growth.
 */
namespace Lotus.Realm.Features;

/// <summary>The experience of players and their pets, and the levels that it brings.</summary>
internal sealed class Experience(World world) : Feature(world)
{
    private const int PetBonusSwitch = 8;

    private int HighestLevel => Data["level_limit_info"].Rows.First(row => row["world"] == World.Number)["max_level"];

    public override void OnDied(Fighter victim, Fighter? killer)
    {
        // Scripted players stay as they are: each of their levels would ring out for the whole zone.
        if (victim is not Monster { Kind: var kind } || killer is not Player { IsScripted: false } player)
            return;

        ITEM_FACTOR pet = player.Avatar.mEquipInfo[EquipSlot.Pet];
        // The ability is in thousandths and adds to the factor: a monster worth 200, a factor of 1
        // and an ability of 250 earn 200 * (1 + 0.25) = 250.
        float petBonus = Pets.Ability(Data, pet, "experience", PetBonusSwitch, cap: float.MaxValue) / 1000;
        float earned = kind["experience"] * (Benefits.ExperienceFactor(player.Avatar) + petBonus);
        // The pet is fed before Gain, so that the message sent there carries the pet's new total.
        FeedPet(player, kind["experience"] * Benefits.PetExperienceFactor(player.Avatar));
        Gain(player, MathF.Round(earned), kind.Index);
    }

    public void Gain(Player player, float amount, int monsterIndex = 0)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        int formerLevel = avatar.mLevel;
        avatar.mExperience += amount;
        // One gain can bring several levels. If this level needs 100 and the next 150, a gain of
        // 300 from nothing leaves 200, then 50, two levels up. The subtraction comes before
        // Promote, because Needed depends on the level.
        while (avatar.mExperience >= Needed(avatar) && avatar.mLevel < HighestLevel)
        {
            avatar.mExperience -= Needed(avatar);
            Promote(avatar);
        }
        // This bites at the highest level, where the loop stops with experience to spare: the
        // total is held at what the level needs.
        avatar.mExperience = Math.Min(avatar.mExperience, Needed(avatar));

        // The level goes first, because the client zeroes the experience when it hears of one.
        if (avatar.mLevel > formerLevel)
            player.Zone.Broadcast(player.About(R_OBJECT_LEVEL_INFO, avatar.mLevel));
        Tell(player, amount, monsterIndex);
        if (avatar.mLevel > formerLevel)
            Celebrate(player);
    }

    /// <summary>Never costs a level.</summary>
    public void Lose(Player player, float amount, int monsterIndex)
    {
        // A loss beyond what the player has stops at 0, and a loss of 0 is still reported to the
        // client.
        player.Avatar.mExperience = Math.Max(0, player.Avatar.mExperience - amount);
        Tell(player, gained: 0, monsterIndex);
    }

    private static void Tell(Player player, float gained, int monsterIndex)
    {
        int ofPet = player.Avatar.mEquipInfo[EquipSlot.Pet].mExperience;
        player.Send(
            Frame.Of(
                R_EXPERIENCE_INFO,
                body => body.Single(player.Avatar.mExperience).Int32s(ofPet, monsterIndex).Single(gained)
            )
        );
    }

    private int Needed(G_AVATAR_INFO avatar) => Data.Levels[avatar.mLevel]["experience"];

    /// <summary>Attributes rise by the table's step, so that points spent on them are kept.</summary>
    private void Promote(G_AVATAR_INFO avatar)
    {
        (Row last, Row next) = (Data.Levels[avatar.mLevel], Data.Levels[++avatar.mLevel]);
        // The tuple above is evaluated from left to right, so last is the level being left and
        // next the one reached. Strength 25 over a table value of 10 becomes 27 when the next row
        // says 12.
        avatar.mStrength += Rise(0);
        avatar.mWisdom += Rise(1);
        avatar.mVitality += Rise(2);
        avatar.mKi += Rise(3);
        avatar.mSkillPoint += next["skill_points"];
        avatar.mStatPoint += next["stat_points"];

        int Rise(int attribute) => next["attributes", attribute] - last["attributes", attribute];
    }

    private void Celebrate(Player player)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        player.Send(
            Frame.Of(R_STAT_POINT, avatar.mStatPoint, avatar.mVitality, avatar.mKi, avatar.mStrength, avatar.mWisdom)
        );
        player.Send(Frame.Of(R_SKILL_POINT, avatar.mSkillPoint));
        // A dead player is reckoned without a refill, so that a level does not stand in for a
        // revival.
        World.Get<Recovery>().Reckon(player, refill: player.IsAlive);
    }

    private void FeedPet(Player player, int amount)
    {
        // The reference makes the new experience land in the avatar's own slot and not in a local
        // copy.
        ref ITEM_FACTOR pet = ref player.Avatar.mEquipInfo[EquipSlot.Pet];
        if (Pets.RowOf(Data, pet) is not { } row || pet.mExperience >= row["max_experience"])
            return;

        pet.mExperience = Math.Min(pet.mExperience + amount, row["max_experience"]);
        player.Zone.Broadcast(player.About(R_OBJECT_PET_EXPERIENCE_INFO, pet.mExperience));
        World.Get<Recovery>().Reckon(player);
    }
}
