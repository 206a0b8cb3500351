/*
 * Checks what a Label lays out and draws, and how much memory it allocates in doing so. Most tests
 * set properties, run frames and then read the vertices from Graphics.Ui, or compare the thread's
 * allocated bytes before and after. Memory tests first draw something to warm up, since letters,
 * tables and the atlas outlive a single frame and their first use may allocate. Where two
 * paintings are compared, the tests also make sure that there was something to compare.
 */
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using Lotus.Engine.UI.Theming;

namespace Lotus.Engine.Tests.UI.Text;

public class LabelTests : EngineTest
{
    private const string Speech = "Forged by a ferryman's daughter, and quenched in the first frost of the year.";

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with a fresh canvas and label.
    /// </summary>
    private readonly Label label = new SceneObject("Canvas").Add<Canvas>().AddChild<Label>();

    public LabelTests() => label.Anchor = Anchors.At(new Vector2(0.5f));

    [Fact]
    public void AnInactiveLabelKnowsItsLinesAndHeightAtOnce()
    {
        label.Owner.SetActive(false);
        (label.Size, label.Wraps, label.Text) = (new Vector2(300, 10), true, Speech);

        // No frame has run and the label is inactive, so the lines must be worked out when they
        // are asked for.
        Assert.InRange(label.Lines.Count, 3, 6);
        Assert.Equal(label.Lines[^1].Bottom, label.TextHeight);
        // LastIndex is inclusive, hence the 1 added. The spaces at the breaks belong to a line
        // too, or the joined lines would not give the speech back.
        Assert.Equal(Speech, string.Concat(label.Lines.Select(line => Speech[line.FirstIndex..(line.LastIndex + 1)])));
    }

    /// <summary>
    /// Overflows says that the text did not fit, not that letters stand outside: Ellipsis at 800
    /// reports true while every vertex stays in. Shrink reports false at 800, where a smaller size
    /// is enough, and true at 200, where it is not, though nothing leaves the box even then.
    /// </summary>
    [Theory]
    [InlineData(TextOverflow.Spill, false, 800, true, false)]
    [InlineData(TextOverflow.Ellipsis, false, 800, true, true)]
    [InlineData(TextOverflow.Ellipsis, true, 300, true, true)]
    [InlineData(TextOverflow.Shrink, false, 800, false, true)]
    [InlineData(TextOverflow.Shrink, false, 200, true, true)]
    [InlineData(TextOverflow.Spill, true, 800, false, true)]
    public void OverflowDecidesWhatLeavesTheBox(TextOverflow mode, bool wraps, int width, bool overflows, bool staysIn)
    {
        (label.Size, label.Wraps, label.Overflow, label.Text) = (new Vector2(width, 80), wraps, mode, Speech);
        RunFrames();

        // Vertices up to 4 beyond the edge still count as inside.
        var box = label.ScreenArea.Inflated(4);
        Assert.Equal(overflows, label.Overflows);
        Assert.Equal(staysIn, Graphics.Ui.Corners().All(vertex => box.Contains(vertex.Position)));
    }

    [Fact]
    public void ALinkIsFoundUnderItsOwnLettersOnly()
    {
        // This shows as "Mei Lan> Good morning" above "and more"; the second > is plain text.
        // Heights count from the bottom of the area, so 55 falls on the upper line, 18 on the
        // lower and 100 above both.
        label.Text = "<#FFFFFFFF><link=Mei Lan>Mei Lan</link>> Good morning</color>\nand <link=b>more</link>";
        string? LinkAt(float x, float y) => label.LinkAt(label.LocalToScreen(label.Area.Min + new Vector2(x, y)));

        Assert.Equal("Mei Lan", LinkAt(20, 55));
        Assert.Equal("b", LinkAt(90, 18));
        Assert.Null(LinkAt(200, 55));
        Assert.Null(LinkAt(20, 18));
        Assert.Null(LinkAt(20, 100));
    }

    [Fact]
    public void ACopyKeepsTextAndLook()
    {
        (label.Text, label.Style, label.FontSize) = ("Willow Vale", TextStyle.Title, 50);
        // Colour and face were not set one by one but came with the title style, and the copy must
        // have them as well as the size.
        var copy = label.Owner.Copy().Get<Label>()!;

        Assert.Equal(
            ("Willow Vale", 50, Theme.Gold, FontFace.Serif),
            (copy.Text, copy.FontSize, copy.Color, copy.Face)
        );
    }

    [Fact]
    public void AMovedTextIsDrawnAsIfLaidOutAnewWhereItStands()
    {
        (label.Size, label.IsOutlined, label.Text) = (new Vector2(400, 60), true, "<#FF8040FF>Mei</color> Lan");
        RunFrames();
        var first = Graphics.Ui.Corners();

        // The move is by fractions, so the letters land elsewhere within their pixels and not just
        // some whole pixels away.
        label.Offset += new Vector2(130.37f, -41.8f);
        RunFrames();
        var moved = Graphics.Ui.Corners();
        var color = label.Color;
        // Passing through another colour and then through alpha 0, which draws no corners, makes
        // the last frame bring all the vertices back from nothing.
        label.Color = Theme.Gold;
        RunFrames();
        label.Color = color.WithAlpha(0);
        RunFrames();
        Assert.Empty(Graphics.Ui.Corners());
        label.Color = color;
        RunFrames();
        // Without this, a move that had no effect would pass the comparisons below.
        Assert.NotEqual(first, moved);
        Assert.Equal(moved.Length, Graphics.Ui.Corners().Length);
        Assert.All(
            moved.Zip(Graphics.Ui.Corners()),
            pair =>
            {
                Assert.Equal((pair.First.Uv, pair.First.Color), (pair.Second.Uv, pair.Second.Color));
                // Places may differ by float rounding, while texture coordinates and colours must
                // match exactly.
                Assert.InRange(Vector2.Distance(pair.First.Position, pair.Second.Position), 0, 0.001f);
            }
        );

        label.Opacity = 0.5f;
        RunFrames();
        // Halving the alpha may round either way, so one step of difference is allowed.
        Assert.All(
            moved.Zip(Graphics.Ui.Corners()),
            pair => Assert.InRange(pair.Second.Color.A, pair.First.Color.A / 2 - 1, pair.First.Color.A / 2 + 1)
        );
    }

    /// <summary>
    /// The cases stretch and mirror the text, turn it, and make "Mei" fully transparent; "Lan"
    /// stays visible in the last, so there are still vertices to compare.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, "<#FF8040FF>Mei</color> Lan")]
    [InlineData(1.5f, -0.75f, 0, "<#FF8040FF>Mei</color> Lan")]
    [InlineData(1, 1, 30, "<#FF8040FF>Mei</color> Lan")]
    [InlineData(1, 1, 0, "<#FF804000>Mei</color> Lan")]
    public void AKeptTextGivesTheVerticesOfOnePaintedAnew(float scaleX, float scaleY, float degrees, string text)
    {
        // A round mask makes the painter draw each letter anew; this one is so wide that it cuts none of them.
        var mask = label.Owner.Parent!.Get<Canvas>()!.AddChild<Stack>();
        (mask.Anchor, mask.Size, mask.Clip) = (Anchors.At(new Vector2(0.5f)), new Vector2(2000), ClipShape.Box);
        label.MoveInto(mask);
        label.Owner.LocalScale = new Vector3(scaleX, scaleY, 1);
        label.Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
        (label.Size, label.IsOutlined, label.Text) = (new Vector2(400, 60), true, text);
        RunFrames();
        // The batches are copied out because the next frames paint the interface again.
        var (kept, keptBatches) = (Graphics.Ui.Corners(), Graphics.Ui.Batches.ToArray());

        mask.Clip = ClipShape.Round;
        RunFrames();

        // Two empty paintings would be equal too.
        Assert.NotEmpty(kept);
        Assert.Equal(Graphics.Ui.Corners(), kept);
        Assert.Equal(Graphics.Ui.Batches.ToArray(), keptBatches);
    }

    [Fact]
    public void WhatTheListKeepsOfALabelStaysAsPaintedUntilTheFrameIsDrawn()
    {
        (label.Size, label.IsOutlined, label.Text) = (new Vector2(400, 60), true, "<#FF8040FF>Mei</color> Lan");
        RunFrames();
        // The last painting is thus of a label that has moved since it was first drawn.
        label.Offset += new Vector2(12, 5);
        RunFrames();
        var painted = Graphics.Ui.Corners();

        // All that may come between the painting and the window's drawing, none of which paints the label again.
        (label.Text, label.Color, label.FontSize) = ("Wen", Theme.Gold, 40);
        Canvases.HitsAt(Vector2.Zero, []);
        label.Owner.Parent!.Get<Canvas>()!.Rehearse();
        label.Capacity = 400;
        label.Owner.SetActive(false);

        // No frame has run since the vertices were taken, so a list that looked up the label's
        // present text, colour or size would now give others.
        Assert.NotEmpty(painted);
        Assert.Equal(painted, Graphics.Ui.Corners());
    }

    [Fact]
    public void ALetterAtANewSizeIsRasterisedWithoutGarbage()
    {
        // The largest first, so that the room that pictures pass through has grown to what the others need.
        (label.IsOutlined, label.Text, label.FontSize) = (true, "W", 61);
        RunFrames();

        const int Sizes = 20;
        // Made before the first measurement, so that the array itself is not counted.
        var perSize = new long[Sizes];
        for (var size = 0; size < Sizes; size++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Sizes run from 41 to 60, all below the 61 drawn first.
            label.FontSize = 41 + size;
            RunFrames();
            perSize[size] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // Once sorted, a zero at index 10 means that at least eleven of the twenty sizes allocated
        // nothing, so up to nine may.
        Array.Sort(perSize);

        // The letter and its outline take some 50 by 50 pixels each, 10,000 bytes apiece as a picture; they are painted
        // on a kept canvas, and only what is kept of them is left. Now and then a size also grows a table that the
        // whole process shares, or opens a shelf of the atlas, so the typical size is what is judged.
        Assert.Equal(0, perSize[Sizes / 2]);
    }

    [Fact]
    public void ChangingTextAllocatesNothingOnceItsLettersAreKnown()
    {
        label.IsOutlined = true;
        // The delegate is made once, before anything is measured, and the digits are written to
        // the stack, so the loop makes no strings of its own.
        Action countUp = () =>
        {
            Span<char> digits = stackalloc char[8];
            // The count passes from 999 to 1,000, so the text also grows by a digit and a
            // separator on the way.
            for (var life = 990; life < 1010; life++)
            {
                life.TryFormat(digits, out var length, "N0");
                label.SetText(digits[..length]);
                RunFrames();
            }
        };
        // The first runs draw all the letters at all their places; only the third is measured.
        countUp();
        countUp();

        var before = GC.GetAllocatedBytesForCurrentThread();
        countUp();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        label.SetText($"{1482:N0} / {1900:N0}");
        Assert.Equal("1,482 / 1,900", label.Text);
    }

    [Fact]
    public void TheLettersOfAHuntGrowNoTableAmidPlay()
    {
        // Some 2,000 letters by size and phase, more than the field meets: none of them copies the table of letters.
        (label.Text, label.FontSize) = ("0123456789+-", 11);
        RunFrames();
        long largest = 0;
        for (var size = 12; size < 100; size++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            label.FontSize = size;
            RunFrames();
            // The worst single size is kept, not the sum or the average, so one large copy of a
            // table could not hide among the 88 sizes.
            largest = Math.Max(largest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.InRange(largest, 0, 40_000);
    }

    [Fact]
    public void ALabelWithRoomForItsLongestTextShowsItFirstWithoutGarbage()
    {
        // A twin in the same place has drawn the letters already, as another copy of a battle text would have.
        (label.IsOutlined, label.Text) = (true, "9876543210");
        RunFrames();
        label.Owner.SetActive(false);

        // Capacity covers the ten digits to come, although the first text is a single letter.
        var copy = label.Owner.Parent!.Get<Canvas>()!.AddChild<Label>();
        (copy.Anchor, copy.IsOutlined, copy.Capacity, copy.Text) = (label.Anchor, true, 12, "1");
        RunFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        copy.SetText("9876543210");
        RunFrames();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
