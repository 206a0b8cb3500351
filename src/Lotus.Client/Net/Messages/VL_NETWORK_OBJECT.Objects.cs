/*
 * Tells the game which avatars, NPCs, monsters and items appear, change and disappear. An insert
 * handler reads the object's index and unique number, decodes the record behind them into a shared
 * field for that kind, and passes all three to Game. The change and delete handlers read integers
 * straight into the Game call. These frames answer no request here, so no wait is ended.
 */
namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    /// <summary>
    /// The two numbers must be read first, because Position then points at the start of the record.
    /// </summary>
    private void R_INSERT_AVATAR_OBJECT()
    {
        var (objectIndex, uniqueNumber) = (ReadInt(), ReadInt());
        PACKET_TO_G_OBJECT_FOR_AVATAR(Position);

        // What the player says later comes under this name, which is then the same string.
        var avatar = mG_OBJECT_FOR_AVATAR_FOR_PACKET;
        // Keep returns the string to use for this name, and it has to be swapped in before the
        // game receives the avatar.
        avatar.mAvatarName = knownNames.Keep(avatar.mAvatarName);
        Game.R_INSERT_AVATAR_OBJECT(objectIndex, uniqueNumber, avatar);
    }

    private void R_INSERT_NPC_OBJECT()
    {
        var (objectIndex, uniqueNumber) = (ReadInt(), ReadInt());
        PACKET_TO_G_OBJECT_FOR_NPC(Position);
        Game.R_INSERT_NPC_OBJECT(objectIndex, uniqueNumber, mG_OBJECT_FOR_NPC_FOR_PACKET);
    }

    /// <summary>
    /// Decodes into the field for monsters; each kind has its own field and decoder, so an insert
    /// of one kind does not overwrite another's.
    /// </summary>
    private void R_INSERT_MONSTER_OBJECT()
    {
        var (objectIndex, uniqueNumber) = (ReadInt(), ReadInt());
        PACKET_TO_G_OBJECT_FOR_MONSTER(Position);
        Game.R_INSERT_MONSTER_OBJECT(objectIndex, uniqueNumber, mG_OBJECT_FOR_MONSTER_FOR_PACKET);
    }

    private void R_INSERT_ITEM_OBJECT()
    {
        var (objectIndex, uniqueNumber) = (ReadInt(), ReadInt());
        PACKET_TO_G_OBJECT_FOR_ITEM(Position);
        Game.R_INSERT_ITEM_OBJECT(objectIndex, uniqueNumber, mG_OBJECT_FOR_ITEM_FOR_PACKET);
    }

    /// <summary>
    /// Nothing but two integers is read, and the kind of object is known from the handler itself,
    /// not from a field.
    /// </summary>
    private void R_DELETE_AVATAR_OBJECT() => Game.R_DELETE_AVATAR_OBJECT(ReadInt(), ReadInt());

    private void R_DELETE_NPC_OBJECT() => Game.R_DELETE_NPC_OBJECT(ReadInt(), ReadInt());

    private void R_DELETE_MONSTER_OBJECT() => Game.R_DELETE_MONSTER_OBJECT(ReadInt(), ReadInt());

    private void R_DELETE_ITEM_OBJECT() => Game.R_DELETE_ITEM_OBJECT(ReadInt(), ReadInt());

    /// <summary>
    /// Arguments are evaluated from left to right, so the parameter order of the Game method is the
    /// wire order. Reordering those parameters would mix up the values without a compile error, as
    /// they are all integers. The same holds for the handlers below.
    /// </summary>
    private void R_OBJECT_INVINCIBILITY_INFO() =>
        Game.R_OBJECT_INVINCIBILITY_INFO(ReadInt(), ReadInt(), ReadInt(), ReadInt(), ReadInt());

    private void R_OBJECT_LIFE_INFO() => Game.R_OBJECT_LIFE_INFO(ReadInt(), ReadInt(), ReadInt(), ReadInt(), ReadInt());

    private void R_OBJECT_MANA_INFO() => Game.R_OBJECT_MANA_INFO(ReadInt(), ReadInt(), ReadInt(), ReadInt(), ReadInt());

    /// <summary>
    /// Takes six integers, one more than the life and mana frames.
    /// </summary>
    private void R_OBJECT_SKILL_BUFF_INFO() =>
        Game.R_OBJECT_SKILL_BUFF_INFO(ReadInt(), ReadInt(), ReadInt(), ReadInt(), ReadInt(), ReadInt());

    private void R_OBJECT_PET_EXPERIENCE_INFO() =>
        Game.R_OBJECT_PET_EXPERIENCE_INFO(ReadInt(), ReadInt(), ReadInt(), ReadInt());

    private void R_OBJECT_KILL_PLAYER_POINT_INFO() =>
        Game.R_OBJECT_KILL_PLAYER_POINT_INFO(ReadInt(), ReadInt(), ReadInt(), ReadInt(), ReadInt());

    private void R_OBJECT_GUILD_FLAG_STATE() => Game.R_OBJECT_GUILD_FLAG_STATE(ReadInt(), ReadInt(), ReadInt());

    /// <summary>
    /// The game gets the level first. The quest info is then reset before R_QUEST_INFO is
    /// announced, so listeners look at the reset state and not the old one.
    /// </summary>
    private void R_OBJECT_LEVEL_INFO()
    {
        Game.R_OBJECT_LEVEL_INFO(ReadInt(), ReadInt(), ReadInt(), ReadInt());

        // A new level may unlock the next quest.
        VL_GLOBAL_DATA.ResetCurQuestInfo();
        Announce(VLMsgID.R_QUEST_INFO, 0);
    }
}
