/*
 * Covers replies made of plain numbers: which message each one causes, which refusals stay silent,
 * which bad indexes break the connection, and what is stored in the character or account. Counting
 * builds a frame of the expected length whose fields hold their own positions, and tests overwrite
 * single fields to pose a case. Listeners must be registered before Deliver, and a broken
 * connection has to be replaced by Reconnect before the next frame.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;

namespace Lotus.Client.Tests.Net;

/// <summary>
/// The frames that are numbers alone. Their field n holds n, so the result, which is field 0, is a success.
/// </summary>
public class ReplyTests : ConnectionTest
{
    /// <summary>Frame id, then the id of the message that it causes, then the fields which that carries.</summary>
    private const string Broadcasts = """
        3:146:0 27:154:0 28:292:0 29:159 30:160 33:161:0 35:163 36:164 37:165:0 38:166:01 40:168 41:169:0123 42:170
        43:171:012 44:172:0 45:173:012 46:174:12 48:176:12 52:180:02 53:181:01 55:183:0 56:184 57:185:1 58:186:0
        59:187:0 71:199 72:200:0 73:201:0 75:203 77:205 78:206:0 79:207:0 80:208:02 82:210:0 83:211:0 84:212:0
        86:214:1 91:218:0123 94:221:0 95:222:0 96:223:0 97:224 98:225:0 99:226:0 101:227:0 102:228:0 103:229 104:230
        105:231 107:233:0 108:234:01 109:235:0 110:236:0 111:237:0 112:238:0 113:239:0 114:240:0 115:241:0 116:242
        117:243:0 118:244 119:245:0 120:246:0 121:247:0 201:313:0 301:249:0 302:252:0 304:254:01 309:258 310:259
        311:260:01 312:261 313:262 319:268 320:269:0 321:270 321:142 322:271 322:142 327:276:01 329:291 406:256
        406:142 407:142 408:293 421:250 422:251:0 453:295:012 454:296:0 455:297 456:301:0 457:302:0 460:45 460:141
        461:303:0 462:278:01 463:279:012 464:280:01 465:304:0 466:306:0 467:305:012 468:308:01 471:307:0 472:309:0
        478:142 479:142 479:47 483:298:0 484:299:0 485:300:0 486:322:0 487:314:0 10019:315:0 10020:316 10022:318
        10023:319:0 10024:320:01
        """;

    /// <summary>
    /// In the row "43:171:012", frame 43 must cause message 171 with fields 0, 1 and 2. A digit
    /// serves as both the field's position and its value, so mixed-up fields show. A row without a
    /// third part expects no fields, and a frame that causes two messages, such as 321, has a row
    /// for each.
    /// </summary>
    [Fact]
    public void EachFrameIsAnnouncedWithItsFields()
    {
        foreach (var row in Broadcasts.Split([' ', '\n']))
        {
            var parts = row.Split(':');
            int[] fields = [.. parts.Skip(2).SelectMany(digits => digits.Select(digit => digit - '0'))];
            var heard = Hear((VLMsgID)int.Parse(parts[1]), fields.Length);

            Deliver(Counting(int.Parse(parts[0])));

            // The message must come exactly once; the row itself is the failure text, because the
            // loop hides which frame failed.
            Assert.True(heard.Count == 1 && heard[0].SequenceEqual(fields), row);
        }
    }

    /// <summary>
    /// The result in field 0 becomes 2. The message must then stay unheard although a success would
    /// send it, but the wait must still end.
    /// </summary>
    [Theory]
    [InlineData(38, 166, 2)]
    [InlineData(43, 171, 3)]
    [InlineData(75, 203, 0)]
    [InlineData(77, 205, 0)]
    [InlineData(86, 214, 1)]
    [InlineData(304, 254, 2)]
    [InlineData(309, 258, 0)]
    [InlineData(310, 259, 0)]
    [InlineData(319, 268, 0)]
    [InlineData(460, 45, 0)]
    public void SomeRefusalsOnlyEndTheWait(int id, int message, int count)
    {
        var heard = Hear((VLMsgID)message, count);
        // A request has to be accepted first, since otherwise there would be no wait for the reply
        // to end. Frames 309 and 310 are paired with the vote request, the others with the quest
        // request.
        Assert.True(id is 309 or 310 ? Network.T_REGISTER_TRIBE_VOTE() : Network.T_QUEST(1));

        Deliver(Counting(id).At(8, 2));

        Assert.Empty(heard);
        Assert.Equal("", Waits);
    }

    /// <summary>
    /// Each row gives the offset of the index, then the values just below, first, last and just
    /// above its range. Slots of characters count from 1, so there 0 is already outside; the other
    /// tables count from 0.
    /// </summary>
    [Theory]
    [InlineData(3, 12, 0, 1, 9, 10)]
    [InlineData(4, 8, 0, 1, 9, 10)]
    [InlineData(201, 12, 0, 1, 9, 10)]
    [InlineData(35, 12, -1, 0, 99, 100)]
    [InlineData(37, 8, -1, 0, 13, 14)]
    [InlineData(44, 8, -1, 0, 11, 12)]
    [InlineData(46, 12, -1, 0, 4, 5)]
    [InlineData(48, 12, -1, 0, 11, 12)]
    [InlineData(57, 12, -1, 0, 199, 200)]
    [InlineData(71, 12, -1, 0, 24, 25)]
    [InlineData(452, 8, -1, 0, 49, 50)]
    [InlineData(482, 8, -1, 0, 99, 100)]
    public void AnIndexOutsideItsTableBreaksTheConnection(int id, int offset, int below, int first, int last, int above)
    {
        // Both limits are delivered on one connection, which must survive them before the bad
        // values are tried.
        Deliver(Counting(id).At(offset, first), Counting(id).At(offset, last));
        Assert.True(Network.IsSocketAlive);
        foreach (var index in new[] { below, above })
        {
            Deliver(Counting(id).At(offset, index));
            AssertBroken();
            // Each bad index costs the connection, so the next one needs a new connection to be
            // tested at all.
            Reconnect();
        }
    }

    /// <summary>
    /// In frames 39, 50 and 54 a sort comes first and the slot second, one past the last: inventory
    /// slot 100, for example, when 99 is valid. These frames are dropped without ending the
    /// session.
    /// </summary>
    [Theory]
    [InlineData(39, 5, 100)]
    [InlineData(50, 0, 12)]
    [InlineData(54, 3, 5)]
    [InlineData(103, 50, 0)]
    [InlineData(467, 200, 0)]
    public void OtherIndexesOutsideTheirTablesAreIgnored(int id, int first, int second)
    {
        Deliver(Counting(id).At(8, first, second));

        Assert.True(Network.IsSocketAlive);
    }

    [Fact]
    public void ProgressIsStoredInTheCharacter()
    {
        // In frame 35 the points left come first, then the skill's slot and its two values. The
        // 299 does not fit in a byte, so a narrowed field would show.
        Deliver(Frame.Of(29, 1, 2, 3, 4, 5), Frame.Of(35, 6, 7, 299, 8), Frame.Of(452, 9, 10, 11));
        Deliver(Frame.Of(476, 12, 13, 14), Frame.Of(480, 15, 16, 17), Frame.Of(481, 18), Frame.Of(482, 19, 20));

        Assert.Equal(
            [1, 2, 3, 4, 5],
            [Avatar.mStatPoint, Avatar.mVitality, Avatar.mKi, Avatar.mStrength, Avatar.mWisdom]
        );
        Assert.Equal((6, 299, 8), (Avatar.mSkillPoint, Avatar.mSkillInfo[7, 0], Avatar.mSkillInfo[7, 1]));
        Assert.Equal((10, 11), (Avatar.mQigongInfo[9, 0], Avatar.mQigongInfo[9, 1]));
        Assert.Equal([12, 13, 14, 15, 16, 17], [.. Avatar.mZ451_KillPlayerPoint, .. Avatar.mA_StepInfo]);
        Assert.Equal((18, 20), (Avatar.mA_BonusPoint, Avatar.mA_BonusInfo[19]));
    }

    /// <summary>
    /// Field 0 is 1, a refusal, in frames 42, 46 and 48, and their values are stored all the same.
    /// In frame 46, index 2 writes the community options, but index 4 lies behind those four
    /// entries and sets mGuildFlagState instead.
    /// </summary>
    [Fact]
    public void OptionsAreStoredEvenWhenRefused()
    {
        Deliver(Frame.Of(42, 1, 40, 30), Frame.Of(46, 1, 2, 7), Frame.Of(46, 1, 4, 1), Frame.Of(48, 1, 11, 1));
        // Frame 37 has no result field: 13 is the last hotkey, and its four values must be the
        // last four of the flattened table.
        Deliver(Frame.Of(37, 13, 2, 501, 1, 9));

        Assert.Equal((40, 30), (Avatar.mAutoRecoveryLifeRatio, Avatar.mAutoRecoveryManaRatio));
        Assert.Equal([0, 0, 7, 0], Avatar.mCommunityOptionInfo);
        Assert.Equal((1, 1), (Avatar.mGuildFlagState, Avatar.mAutoHuntInfo[11]));
        Assert.Equal([2, 501, 1, 9], Avatar.mItemHotkeyInfo.Cast<int>().TakeLast(4));
    }

    /// <summary>
    /// The last field picks the record: 1 is the ordinary attendance and 2 the event's. The third
    /// frame has result 1, so its 9 and 9 must not replace the stored values.
    /// </summary>
    [Fact]
    public void AttendanceIsStoredByItsType()
    {
        Deliver(Frame.Of(460, 0, 20260101, 3, 1), Frame.Of(460, 0, 20260102, 5, 2), Frame.Of(460, 1, 9, 9, 1));

        var account = Network.mG_MEMBER_INFO_FOR_PACKET;
        Assert.Equal((20260101, 3), (account.mAttendanceDate, account.mAttendanceCount));
        Assert.Equal((20260102, 5), (account.mEventAttendanceDate, account.mEventAttendanceCount));
    }

    /// <summary>
    /// One letter for each result from -1 to 9: a capital ends the wait; T occupies the player and F frees it.
    /// </summary>
    [Theory]
    [InlineData(0, "nnnnnnnnnnn")]
    [InlineData(1, "NNNNNnnnnnn")]
    [InlineData(2, "NNNnnnnnnnn")]
    [InlineData(3, "NNnNnNnNnnn")]
    [InlineData(4, "NTFFFtnnnnn")]
    [InlineData(5, "NFTfnnnnnnn")]
    [InlineData(6, "NTfFfFtTnnn")]
    [InlineData(7, "NFTffffnnnn")]
    [InlineData(8, "NTTTnnnnnnn")]
    [InlineData(9, "NTTTfnnnnnn")]
    [InlineData(10, "NNNNNnNNNNn")]
    [InlineData(11, "NNNnnnnnnnn")]
    [InlineData(12, "NNnNnNnNnnn")]
    [InlineData(13, "NNNNnnnnnnn")]
    [InlineData(14, "NNnnnnnnnnn")]
    [InlineData(15, "nnnnnnnnnnn")]
    public void ACommunityResultMeansWhatItsSortSays(int sort, string expected)
    {
        // Letter i stands for result i - 1. For sort 5, "NFTf" means that -1 changes nothing, 0
        // frees the player, 1 occupies it, and 2 frees it without ending the wait.
        Assert.Equal(expected, string.Concat(Enumerable.Range(-1, 11).Select(Outcome)));

        char Outcome(int result)
        {
            Network.T_COMMUNITY(sort, 0, 0);
            // The reply is delivered once with the player occupied and once free. The same outcome
            // from both starts means that the reply set the state; otherwise it left the state
            // alone.
            var letter = (OccupiedAfter(result, true), OccupiedAfter(result, false)) switch
            {
                (true, true) => 't',
                (false, false) => 'f',
                _ => 'n',
            };
            return Network.mWaitForPacketResult ? letter : char.ToUpperInvariant(letter);
        }

        bool OccupiedAfter(int result, bool before)
        {
            VL_GLOBAL_DATA.SetIsPlayerOccupiedByNetwork(before);
            Deliver(Frame.Of(91, result, sort, 0, 0));
            return VL_GLOBAL_DATA.IsPlayerOccupiedByNetwork;
        }
    }

    /// <summary>
    /// Result 5 of sort 6 opens a trade. Item 501 stands for a leftover of an earlier trade, which
    /// must be gone so that it is not shown to the new partner.
    /// </summary>
    [Fact]
    public void ATradeStartsEmptyWithItsPartner()
    {
        Avatar.mTradeInfo[4].mIndex = 501;

        Deliver(Frame.Of(91, 5, 6, 31, 32));

        Assert.Equal(
            (31, 32),
            (VL_GLOBAL_DATA.CommunicationTargetIndex, VL_GLOBAL_DATA.CommunicationTargetUniqueNumber)
        );
        Assert.Equal(0, Avatar.mTradeInfo[4].mIndex);
    }

    /// <summary>
    /// The fields start after the 8-byte header, four bytes each, and at most six are filled: a
    /// 16-byte frame gets 0 and 1. Later At calls overwrite these values, which is how tests plant
    /// a bad index or result.
    /// </summary>
    private static Frame Counting(int id)
    {
        var length = ExpectedFrames.Lengths[id];
        return new Frame(id, length).At(8, [.. Enumerable.Range(0, Math.Min((length - 8) / 4, 6))]);
    }
}
