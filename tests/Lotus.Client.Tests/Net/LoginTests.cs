/*
 * Checks that the large login and zone-entry frames, and the replies about single characters, land
 * in the right fields of VL_GLOBAL_DATA. Deliver passes each frame through the connection, and the
 * assertions read the static state afterwards or inside a listener. The offsets form a chain in
 * which each record starts where the one before it ends, so a change to one record's size moves
 * the later offsets and the frame length.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;

namespace Lotus.Client.Tests.Net;

public class LoginTests : ConnectionTest
{
    /// <summary>
    /// The size of one character record. Nine of them fill the login frame from 7908 to 309,921,
    /// where the next fields begin.
    /// </summary>
    private const int AvatarSize = 33_557;
    private const int NameInAvatar = 113;

    /// <summary>
    /// A result of 7 closes the socket without raising the error state, yet the rest of the frame
    /// is stored just as for 0.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(7, false)]
    public void TheLoginReplyIsStoredWhateverItsResult(int result, bool staysOpen)
    {
        var heard = Hear(VLMsgID.R_LOAD_OK, 1);
        // The name goes into the ninth character as four raw bytes that must read as two Korean
        // letters, so it is not decoded as UTF-8. The world record takes 13,135 bytes from
        // 309,937, which puts the tribe record at 323,072.
        var frame = new Frame(2, 324_885)
            .At(8, result, 800, 12)
            .At(20 + 105, 3)
            .At(7807, "ticket")
            .BytesAt(7908 + 8 * AvatarSize + NameInAvatar, 0xB9, 0xAB, 0xC7, 0xF9)
            .At(309_921, 4, 5, 6, 7)
            .At(309_937 + 1758, 2)
            .At(323_072, 9);

        Deliver(frame);

        Assert.Equal(
            [
                [result],
            ],
            heard
        );
        Assert.Equal((staysOpen, false), (Network.IsSocketAlive, Network.mNetworkErrorState));
        Assert.Equal(
            ("ticket", 800, 12),
            (VL_GLOBAL_DATA.G_ID, VL_GLOBAL_DATA.PLAYER_LIMIT_NUM, VL_GLOBAL_DATA.PLAYER_PRESENT_NUM)
        );
        Assert.Equal("무협", VL_GLOBAL_DATA.G_AVATAR_INFO[8].mAvatarName);
        Assert.Equal(
            (3, 4, 7),
            (VL_GLOBAL_DATA.CharBlockInfo, VL_GLOBAL_DATA.LimitTotalCreateState, VL_GLOBAL_DATA.LimitTribe3_CreateState)
        );
        Assert.Equal((2, 9), (VL_GLOBAL_DATA.G_WORLD_INFO.mMonsterStone, VL_GLOBAL_DATA.G_TRIBE_INFO.mTribeVoteState));
    }

    [Fact]
    public void CreatingSelectsTheSlotWhileRenamingAndDeletingDoNot()
    {
        // Slots are numbered from 1 in these frames, so 9 fills entry 8 and selects it. The rename
        // and the deletion name slot 2 and change entry 1, while the selected character stays
        // "Ninth".
        Deliver(new Frame(3, 33_573).At(8, 0, 9).At(16 + NameInAvatar, "Ninth"));
        Deliver(new Frame(201, 33_573).At(8, 0, 2).At(16 + NameInAvatar, "Second"));
        Deliver(Frame.Of(4, 2, 1_800_000_000));

        var second = VL_GLOBAL_DATA.G_AVATAR_INFO[1];
        Assert.Equal(("Ninth", 0), (Avatar.mAvatarName, Avatar.mDeleteTime));
        Assert.Equal(("Second", 1_800_000_000), (second.mAvatarName, second.mDeleteTime));
    }

    [Fact]
    public void TheZoneAddressMayFillItsField()
    {
        object? heard = null;
        Listen(VLMsgID.R_ZONE_1_OK, new VLCallback<int, int, string, int>((a, b, c, d) => heard = (a, b, c, d)));

        // The address has exactly 16 characters and fills the bytes from 16 up to the port at 32,
        // so no terminator stops the reading.
        Deliver(new Frame(5, 36).At(8, 2, 37).At(16, "fe80::1234:56:78").At(32, 50_101));

        Assert.Equal((2, 37, "fe80::1234:56:78", 50_101), heard);
    }

    [Fact]
    public void ZoneEntryStoresTheWholeStateBeforeItIsAnnounced()
    {
        string? nameWhenHeard = null;
        // The name is read inside the listener, so "Mu" proves that the character was stored
        // before the announcement went out.
        Listen(VLMsgID.R_ZONE_2_OK, new VLCallback(() => nameWhenHeard = Avatar.mAvatarName));
        // The character record at 14,964 ends at 48,521, where the party begins. The six numbers
        // at 53,611 end exactly at the frame length, 53,635.
        var frame = new Frame(6, 53_635)
            .At(16 + 1758, 2)
            .At(13_151, 9)
            .At(14_964 + NameInAvatar, "Mu")
            .At(48_521, "Party")
            .At(48_655, "Guild")
            .At(52_209, 41, 42)
            .At(52_217 + 4, "Body")
            .At(53_611, 1, 2, 3, 4, 5, 6);

        Deliver(frame);

        Assert.Equal(("Mu", "Body"), (nameWhenHeard, VL_GLOBAL_DATA.G_OBJECT_FOR_AVATAR.mAvatarName));
        Assert.Equal((2, 9), (VL_GLOBAL_DATA.G_WORLD_INFO.mMonsterStone, VL_GLOBAL_DATA.G_TRIBE_INFO.mTribeVoteState));
        Assert.Equal(
            ("Party", "Guild"),
            (VL_GLOBAL_DATA.G_PARTY_INFO.mPartyName, VL_GLOBAL_DATA.G_GUILD_INFO.mGuildName)
        );
        Assert.Equal((41, 42), (VL_GLOBAL_DATA.MY_OBJECT_INDEX, VL_GLOBAL_DATA.MY_UNIQUE_NUMEBR));
        Assert.Equal((1, 3), (VL_GLOBAL_DATA.GOLD_DISCOUNT_SORT, VL_GLOBAL_DATA.GOLD_END_HOUR));
        Assert.Equal((4, 6), (VL_GLOBAL_DATA.TRIBE_POINT_INFO_1, VL_GLOBAL_DATA.TRIBE_POINT_INFO_3));
    }
}
