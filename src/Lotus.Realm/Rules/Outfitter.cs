namespace Lotus.Realm.Rules;

/// <summary>Makes a character of any level out of what the tables offer its tribe.</summary>
internal sealed class Outfitter(GameData data, G_AVATAR_INFO avatar)
{
    public const int WeaponKinds = 3;
    public const int ButtonsPerWeapon = 4;

    /// <summary>The level with the attributes that come with it, and every point granted on the way there.</summary>
    public void SetLevel(int level)
    {
        Row row = data.Levels[level];
        avatar.mLevel = level;
        avatar.mStrength = row["attributes", 0];
        avatar.mWisdom = row["attributes", 1];
        avatar.mVitality = row["attributes", 2];
        avatar.mKi = row["attributes", 3];
        avatar.mSkillPoint = data.Levels.Rows.Take(level).Sum(reached => reached["skill_points"]);
        avatar.mStatPoint = data.Levels.Rows.Take(level).Sum(reached => reached["stat_points"]);
    }

    /// <summary>The highest piece for a slot that the character may wear, of the grade if there is one.</summary>
    public int BestPiece(int slot, int grade, int weaponKind = 0) =>
        data
            .Items.Rows.Where(item =>
                item["slot"] == slot && item["weapon_kind"] == weaponKind && CanWear(item) && IsFirstForm(item)
            )
            .OrderByDescending(item => (item["grade"] == grade, item["level"], !item.IsForAnyTribe()))
            .ThenByDescending(item => item["sell_cost"])
            .First()
            .Index;

    /// <summary>The tribe's piece for a slot on the rung of a level, whether or not the character may wear it yet.</summary>
    public int PieceOn(int slot, int grade, int level, int weaponKind = 0) =>
        data
            .Items.Rows.First(item =>
                item["slot"] == slot
                && item["weapon_kind"] == weaponKind
                && item["grade"] == grade
                && item["level"] == level
                && item.Suits(avatar.RealTribe)
                && IsFirstForm(item)
            )
            .Index;

    public void Wear(int slot, int grade) =>
        avatar.mEquipInfo[slot] = new ITEM_FACTOR
        {
            mIndex = BestPiece(slot, grade, slot == EquipSlot.Weapon ? avatar.mWeapon : 0),
            mDuplication = 1,
        };

    /// <summary>The first weapon of each kind that the tribe wields: together they make its first collection.</summary>
    public IEnumerable<int> FirstWeapons() =>
        Enumerable
            .Range(1, WeaponKinds)
            .Select(kind =>
                data.Items.Rows.Where(item =>
                        item["slot"] == EquipSlot.Weapon
                        && item["weapon_kind"] == kind
                        && item["grade"] == 1
                        && !item.IsForAnyTribe()
                        && item.Suits(avatar.RealTribe)
                    )
                    .MinBy(item => item["level"])!
                    .Index
            );

    /// <summary>Puts a stack into the bag and onto a quick slot.</summary>
    public void Carry(int itemIndex, int count, int quickSlot)
    {
        avatar.Put(itemIndex, count);
        new QuickSlot(avatar, quickSlot).Hold(QuickSlot.ItemSort, itemIndex);
    }

    /// <summary>The tribe's skills for one weapon kind in the order of their numbers; kind 0 for those of any weapon.</summary>
    public IEnumerable<Row> Skills(int weaponKind) =>
        data
            .Skills.Rows.Where(skill => skill["tribe"] == avatar.RealTribe && skill["weapon"] == weaponKind)
            .OrderBy(skill => skill.Index);

    /// <summary>Teaches a skill at its first grade, unless the character knows it.</summary>
    public void Learn(Row skill)
    {
        int[,] known = avatar.mSkillInfo;
        int row = Enumerable
            .Range(0, known.GetLength(0))
            .First(row => known[row, 0] == 0 || known[row, 0] == skill.Index);
        known[row, 0] = skill.Index;
        known[row, 1] = Math.Max(known[row, 1], skill["learn_points"]);
    }

    /// <summary>For every weapon kind: teaches its first attacks, and hands them to its buttons and to auto-hunt.</summary>
    /// <param name="attackCount">Up to three: two against one foe, then one against many.</param>
    public void ReadyAttacks(int attackCount)
    {
        for (int weapon = 1; weapon <= WeaponKinds; weapon++)
        {
            Row[] attacks = [.. Skills(weapon).Take(attackCount)];
            Array.ForEach(attacks, Learn);

            // The normal attack has no button of its own: without it on one, nobody can strike by hand.
            int[] buttons = [Skill.NormalAttack, .. attacks.Select(attack => attack.Index)];
            buttons.CopyTo(avatar.mSkillHotkeyInfo, (weapon - 1) * ButtonsPerWeapon);
            avatar.mAutoHuntInfo[2 * (weapon - 1)] = attacks[0].Index;
            avatar.mAutoHuntInfo[2 * (weapon - 1) + 1] = attacks.ElementAtOrDefault(2)?.Index ?? 0;
        }
    }

    /// <summary>Not a form that only the forge makes.</summary>
    private static bool IsFirstForm(Row item) => item["appear", 0] == 0;

    private bool CanWear(Row item) => item["level"] <= avatar.mLevel && item.Suits(avatar.RealTribe);
}
