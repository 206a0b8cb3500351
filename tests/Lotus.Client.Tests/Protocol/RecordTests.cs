/*
 * Checks that the wire records decode, encode, copy and reset as the protocol lays them out, and
 * that strings are reused where possible. Most tests build a byte buffer by hand, wrap it in a
 * WireReader with the Korean code page and compare the decoded fields with known values. Decode
 * and Encode hide the difference between value-type and class records, while StartsWithMarker
 * inspects a field of whatever type it has. The allocation tests depend on order: earlier reads
 * absorb one-time costs before the byte counter is sampled.
 */
using System.Reflection;
using System.Text;
using Lotus.Protocol;

namespace Lotus.Client.Tests.Protocol;

public sealed class RecordTests
{
    private const byte Marker = (byte)'A';

    private static readonly Encoding Korean = WireText.CodePage(949);

    /// <summary>
    /// Each entry of offsets has the form name@offset. One marker byte is put into an otherwise
    /// zero buffer, so a field that decodes to the marker must begin exactly at that offset. An int
    /// one byte too early would give 65 * 256 = 16640 instead of 65.
    /// </summary>
    [Theory]
    [ClassData(typeof(RecordFigures))]
    public void Every_field_is_read_from_its_offset(Type type, int size, string offsets)
    {
        string[] fields = offsets.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        // A public field added to the record without an offset entry fails here, so the figures
        // cannot fall behind the type.
        Assert.Equal(type.GetFields(BindingFlags.Public | BindingFlags.Instance).Length, fields.Length);
        // Value types carry Size as a static field, whereas class records get it as a static
        // property of their direct base type, which must be asked explicitly.
        Assert.Equal(
            size,
            type.IsValueType
                ? type.GetField("Size")!.GetValue(null)
                : type.BaseType!.GetProperty("Size")!.GetValue(null)
        );

        foreach (string[] nameAndOffset in fields.Select(field => field.Split('@')))
        {
            byte[] bytes = new byte[size];
            bytes[int.Parse(nameAndOffset[1])] = Marker;
            var reader = new WireReader(bytes, Korean);

            object record = Decode(type, reader);

            Assert.Equal(size, reader.Position);
            Assert.True(StartsWithMarker(type.GetField(nameAndOffset[0])!.GetValue(record)!), nameAndOffset[0]);
        }
    }

    [Fact]
    public void A_table_is_read_row_by_row()
    {
        // The offsets follow row-major order. Names are 21 bytes wide in rows of twelve, so [1, 2]
        // is element 14 and starts at 1057 + 294 = 1351; vote points are 4-byte ints in rows of
        // ten, so [2, 1] starts at 874 + 84 = 958.
        byte[] bytes = new byte[1813];
        "Mei"u8.CopyTo(bytes.AsSpan(1057 + (12 + 2) * 21));
        bytes[874 + (20 + 1) * 4] = 7;

        var tribes = (G_TRIBE_INFO)Decode(typeof(G_TRIBE_INFO), new WireReader(bytes, Korean));

        Assert.Equal("Mei", tribes.mTribeMaster_2[1, 2]);
        Assert.Equal(7, tribes.mTribeVotePoint[2, 1]);
    }

    [Fact]
    public void A_record_is_written_as_it_was_read_and_a_copy_shares_nothing()
    {
        byte[] bytes = new byte[33557];
        var random = new Random(1);
        // Letters contain no NUL, so every text fills its whole width. Bytes behind a NUL would be
        // dropped on reading and the written record could not match the input.
        random.GetItems("abcdefgh"u8, bytes);
        var source = (G_AVATAR_INFO)Decode(typeof(G_AVATAR_INFO), new WireReader(bytes, Korean));
        var copy = new G_AVATAR_INFO();
        ITEM_FACTOR[] ownBag = copy.mInventoryInfo;

        // Assign must fill the arrays the copy already owns. Clearing the source afterwards would
        // show up in the copy's bytes if the two shared anything.
        copy.Assign(source);
        source.Clear();

        Assert.Same(ownBag, copy.mInventoryInfo);
        Assert.Equal(bytes, Encode(copy));
        Assert.Equal(new byte[33557], Encode(source));
    }

    [Fact]
    public void Copied_rows_are_the_copys_own()
    {
        var account = new G_MEMBER_INFO();
        account.mMailboxInfo[49].mTitle = "Welcome";

        G_MEMBER_INFO copy = account.Clone();
        account.mMailboxInfo[49].mTitle = "Farewell";

        Assert.Equal("Welcome", copy.mMailboxInfo[49].mTitle);
    }

    [Fact]
    public void Initializing_keeps_plain_numbers()
    {
        var drop = new G_OBJECT_FOR_ITEM { mOwnerType = 2, mOwnerName = "Cranes" };
        drop.mITEM_FACTOR.mIndex = 5;
        drop.mITEM_FACTOR.mSocketInfo[4] = 9;
        ITEM_FACTOR item = drop.mITEM_FACTOR;

        // The record empties its text and its nested item but keeps mOwnerType at 2. The separate
        // item value, initialized on its own, keeps mIndex at 5 and clears its socket.
        drop.Initialize();
        item.Initialize();

        Assert.Equal((2, "", 0), (drop.mOwnerType, drop.mOwnerName, drop.mITEM_FACTOR.mIndex));
        Assert.Equal((5, 0), (item.mIndex, item.mSocketInfo[4]));
    }

    [Fact]
    public void Decoding_numbers_allocates_nothing()
    {
        byte[] bytes = new byte[33557];
        // The bytes outside this stretch stay zero, so a text located there starts with NUL and is
        // empty.
        bytes.AsSpan(134, 26000).Fill(1);
        var reader = new WireReader(bytes, Korean);
        var avatar = new G_AVATAR_INFO();
        // Warm-up reads take the one-time allocations out of the measurement. Position has to
        // return to 0 after each, or the next read would start at the end of the record.
        for (int warmUp = 0; warmUp < 3; warmUp++)
        {
            avatar.Read(reader);
            reader.Position = 0;
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        avatar.Read(reader);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The extra byte 45 appended to the input is an "E" just past the width, which would appear in
    /// the result if four bytes were exceeded. In 41420044 the byte after the NUL is ignored.
    /// </summary>
    [Theory]
    [InlineData("41424344", "ABCD")]
    [InlineData("41420044", "AB")]
    [InlineData("BFACB2C9", "연꽃")]
    public void A_received_text_ends_at_its_width_or_its_first_NUL(string hex, string expected) =>
        Assert.Equal(expected, new WireReader(Convert.FromHexString(hex + "45"), Korean).ReadText(4));

    [Fact]
    public void A_records_text_that_comes_by_turns_is_taken_from_the_readers_book()
    {
        var book = new TextBook(8);
        // Both readers share one book and feed the same item. As the owners alternate, the string
        // the item holds never equals the incoming one, so reuse has to come from the book.
        WireReader[] drops = [.. new[] { "OldPine", "JadeFist" }.Select(owner => DropOwnedBy(owner, book))];
        var item = new G_OBJECT_FOR_ITEM();
        string ReadDrop(int which)
        {
            drops[which].Position = 0;
            item.Read(drops[which]);
            return item.mOwnerName;
        }
        var (first, second) = (ReadDrop(0), ReadDrop(1));

        long before = GC.GetAllocatedBytesForCurrentThread();
        var (firstAgain, secondAgain) = (ReadDrop(0), ReadDrop(1));

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Same(first, firstAgain);
        Assert.Same(second, secondAgain);
        Assert.Equal(("OldPine", "JadeFist"), (first, second));
    }

    private static WireReader DropOwnedBy(string owner, TextBook book)
    {
        byte[] bytes = new byte[G_OBJECT_FOR_ITEM.Size];
        // The record is written into the same array that the returned reader then decodes from its
        // start.
        new G_OBJECT_FOR_ITEM { mOwnerName = owner }.Write(new WireWriter(bytes, Korean));
        return new WireReader(bytes, Korean) { Texts = book };
    }

    [Fact]
    public void A_name_read_again_is_the_string_read_before_until_the_book_begins_afresh()
    {
        var book = new TextBook(2);
        // The second and fourth names differ behind their NUL, yet both read as "AB" and must
        // yield one string.
        var names = new WireReader(Convert.FromHexString("BFACB2C9" + "41420044" + "BFACB2C9" + "41420000"), Korean);

        var lotus = names.ReadText(4, book);
        var ab = names.ReadText(4, book);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var (lotusAgain, abAgain) = (names.ReadText(4, book), names.ReadText(4, book));

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(("연꽃", "AB"), (lotus, ab));
        Assert.Same(lotus, lotusAgain);
        Assert.Same(ab, abAgain);

        // The book holds two texts, so a third makes it start over with "C" alone. The earlier
        // name is then forgotten, and Keep returns the instance it is handed.
        Assert.Equal("C", book.Keep("C"));
        Assert.Equal(1, book.Count);
        Assert.NotSame(lotus, book.Keep("연꽃"));
    }

    [Fact]
    public void A_record_read_again_keeps_the_strings_of_the_texts_that_did_not_change()
    {
        // The name follows the world number.
        const int NameAt = 4;
        var avatar = new G_OBJECT_FOR_AVATAR();
        var bytes = new byte[G_OBJECT_FOR_AVATAR.Size];
        Encoding.ASCII.GetBytes("Mu").CopyTo(bytes, NameAt);
        avatar.Read(new WireReader(bytes, Korean));
        var name = avatar.mAvatarName;

        // No book is involved: the record compares the incoming bytes with the string it already
        // holds. Changing one byte must produce a new string and leave the old one intact.
        avatar.Read(new WireReader(bytes, Korean));
        Assert.Same(name, avatar.mAvatarName);

        bytes[NameAt + 1] = (byte)'i';
        avatar.Read(new WireReader(bytes, Korean));
        Assert.Equal(("Mu", "Mi"), (name, avatar.mAvatarName));
    }

    [Fact]
    public void A_name_kept_as_it_came_in_a_record_is_the_string_that_reading_it_again_gives()
    {
        var book = new TextBook(4);
        var name = new WireReader(Convert.FromHexString("41420000"), Korean).ReadText(4);

        // Keeping an unknown text stores that very instance, so a later read through the book
        // returns it instead of a new string.
        Assert.Same(name, book.Keep(name));
        Assert.Same(name, new WireReader(Convert.FromHexString("41420000"), Korean).ReadText(4, book));
    }

    [Theory]
    [InlineData("A", "41000000")]
    [InlineData("ABCDE", "41424344")]
    [InlineData("연꽃", "EC97B0EA")]
    public void A_sent_text_is_padded_or_cut_to_its_width(string text, string hex)
    {
        // Writing -1 first leaves FF bytes in the buffer, so the zeros expected after "A" prove
        // that padding is written and not merely left over. The cut counts bytes, not characters:
        // the last case ends inside the second character.
        WireWriter writer = new WireWriter(new byte[8], Encoding.UTF8).Int32(-1).Begin();

        Assert.Equal(hex, Convert.ToHexString(writer.Text(text, 4).Written));
    }

    [Fact]
    public void Nothing_is_read_past_the_message_even_where_the_buffer_goes_on()
    {
        var reader = new WireReader(new byte[500], Korean);

        // Begin limits the message to 133 bytes although the array has 500; the record needs more
        // and must fail instead of reading on.
        reader.Begin(133);

        Assert.Throws<WireFormatException>(() => new G_PARTY_INFO().Read(reader));
    }

    private static object Decode(Type type, WireReader reader)
    {
        // Looking up Read by name alone works while WireReader has a single public method of that
        // name; an overload would make the lookup ambiguous and throw.
        if (type.IsValueType)
            return typeof(WireReader).GetMethod(nameof(WireReader.Read))!.MakeGenericMethod(type).Invoke(reader, null)!;

        var record = (WireRecord)Activator.CreateInstance(type)!;
        record.Read(reader);
        return record;
    }

    private static byte[] Encode(WireRecord record) =>
        new WireWriter(new byte[40000], Korean).Record(record).Written.ToArray();

    /// <summary>
    /// Reduces any field to its first primitive: arrays go to their element at index 0 in every
    /// dimension, and structs to their first field. A float is compared by its bits, since the
    /// marker byte is not a float of value 65.
    /// </summary>
    private static bool StartsWithMarker(object value) =>
        value switch
        {
            string text => text == "A",
            int number => number == Marker,
            float number => BitConverter.SingleToInt32Bits(number) == Marker,
            Array array => StartsWithMarker(array.GetValue(new int[array.Rank])!),
            _ => StartsWithMarker(FirstField(value.GetType()).GetValue(value)!),
        };

    /// <summary>
    /// Reflection promises no field order, so the lowest metadata token picks the first declared
    /// one. Non-public fields count too, because a struct may begin with one.
    /// </summary>
    private static FieldInfo FirstField(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
            .MinBy(field => field.MetadataToken)!;
}
