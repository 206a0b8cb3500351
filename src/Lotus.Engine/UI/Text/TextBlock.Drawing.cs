using System.Text;
using Lotus.Engine.Rendering;
using Lotus.Engine.UI.Theming;

namespace Lotus.Engine.UI.Text;

internal sealed partial class TextBlock
{
    private static readonly Rune Ellipsis = new('…');

    private readonly List<Mark> _outlines = [];
    private readonly List<Mark> _fills = [];

    // The quads that show, in arrays of their own rather than lists, so that a label that only moves reaches fewer
    // objects; the draw list reads the quads themselves only as the window writes their corners.
    private UiUprightQuad[] _laid = [];
    private int _laidCount;
    private LaidRun[] _laidRuns = [];
    private int _laidRunCount;

    // Most texts are one run, which the block keeps itself as well, so that drawing it reaches no other object.
    private LaidRun _onlyRun;

    private float _rasterScale;
    private int _rasterGeneration;
    private PaintLook? _laidLook;
    private Vector2 _laidOrigin;

    /// <param name="topLeft">The box's corner in the painter's space.</param>
    /// <param name="color">Colours what no tag colours, and its alpha fades everything.</param>
    public void Draw(Painter painter, Vector2 topLeft, Color color)
    {
        if (_rasterScale != painter.PixelsPerUnit || _rasterGeneration != UiAtlas.Generation)
            Rasterise(painter.PixelsPerUnit);

        var origin = painter.Snap(topLeft);
        if (painter.LookFor(color) is { } look)
        {
            // A text that only moves, as a name bar does, keeps its quads and moves them.
            if (look != _laidLook)
                LayOut(painter, origin, color, look);
            var runs = _laidRunCount == 1 ? new ReadOnlySpan<LaidRun>(in _onlyRun) : _laidRuns.AsSpan(0, _laidRunCount);
            painter.Draw(runs, _laid, painter.ToScreen(origin) - _laidOrigin);
            return;
        }

        PaintMarks(painter, origin, color, keeps: false);
    }

    /// <summary>
    /// Draws the letters into the atlas ahead of the first frame that shows them, and makes room to lay them out. At
    /// every phase, each also at every place between pixels where it may fall, as in another text or another box.
    /// </summary>
    public void RasteriseAhead(float pixelsPerUnit, bool atEveryPhase)
    {
        if (_rasterScale != pixelsPerUnit || _rasterGeneration != UiAtlas.Generation)
            Rasterise(pixelsPerUnit);
        ReserveLaid(_outlines.Count + _fills.Count);
        if (!atEveryPhase)
            return;

        var letters = Layout.Letters;
        for (int index = 0; index < letters.Length; index++)
        {
            float size = letters[index].Size * pixelsPerUnit;
            for (int phase = 0; phase < LetterImages.Phases; phase++)
            {
                var pen = new Vector2((float)phase / LetterImages.Phases, 0);
                if (_box.IsOutlined)
                    LetterImages.Place(letters[index].Letter, size, pen, isOutline: true);
                LetterImages.Place(letters[index].Letter, size, pen, isOutline: false);
            }
        }
    }

    private void LayOut(Painter painter, Vector2 origin, Color color, PaintLook look)
    {
        (_laidLook, _laidOrigin) = (look, painter.ToScreen(origin));
        // What was laid before lets go of its textures, which a new page of the atlas may have replaced.
        Array.Clear(_laidRuns, 0, _laidRunCount);
        (_laidCount, _laidRunCount) = (0, 0);
        ReserveLaid(_outlines.Count + _fills.Count);
        PaintMarks(painter, origin, color, keeps: true);
        _onlyRun = _laidRunCount == 1 ? _laidRuns[0] : default;
    }

    /// <summary>Makes room for so many kept quads, growing as a list would, and for the one run that most texts need.</summary>
    private void ReserveLaid(int count)
    {
        if (_laid.Length < count)
            Array.Resize(ref _laid, Math.Max(count, 2 * _laid.Length));
        if (count > 0 && _laidRuns.Length == 0)
            _laidRuns = new LaidRun[1];
    }

    /// <summary>Keeps a quad that shows, in the run of its neighbour if they share a texture.</summary>
    private void Keep(Texture texture, in UiUprightQuad quad)
    {
        if (quad.Color.A == 0)
            return;

        _laid[_laidCount++] = quad;
        if (_laidRunCount > 0 && _laidRuns[_laidRunCount - 1].Texture == texture)
        {
            _laidRuns[_laidRunCount - 1].Count++;
            return;
        }

        if (_laidRunCount == _laidRuns.Length)
            Array.Resize(ref _laidRuns, 2 * _laidRunCount);
        _laidRuns[_laidRunCount++] = new LaidRun(texture, 1);
    }

    /// <summary>The outlines, then the fills over them, each as a quad drawn now or kept to be moved later.</summary>
    private void PaintMarks(Painter painter, Vector2 origin, Color color, bool keeps)
    {
        foreach (var mark in _outlines)
            Paint(mark, Theme.TextOutline.WithAlpha(mark.Color?.A ?? 1));
        foreach (var mark in _fills)
            Paint(mark, mark.Color ?? color.WithAlpha(1));

        void Paint(in Mark mark, Color ink)
        {
            var (texture, pixels, uv) = mark.Image;
            var area = new Rect(origin + pixels.Min / _rasterScale, pixels.Size / _rasterScale);
            var tint = ink.WithAlpha(ink.A * color.A);
            if (keeps)
                Keep(texture, painter.Lay(area, uv, tint));
            else
                painter.Quad(texture, area, uv, tint);
        }
    }

    private void Rasterise(float pixelsPerUnit)
    {
        (_rasterScale, _rasterGeneration, _laidLook) = (pixelsPerUnit, UiAtlas.Generation, null);
        _outlines.Clear();
        _fills.Clear();

        var (lines, shown, top) = (Layout.Lines, ShownLines, Top);
        for (int row = 0; row < shown; row++)
        {
            var line = lines[row];
            bool isTooWide = line.Width > _box.Size.X + TextLayout.Tolerance && _box.Overflow != TextOverflow.Spill;
            if (isTooWide || (row == shown - 1 && shown < lines.Count))
                AddShortenedLine(line, top + line.Baseline);
            else
                AddLetters(line.Start, line.End, new Vector2(LeftOf(line.Width), top + line.Baseline));
        }
    }

    private void AddShortenedLine(TextLine line, float baseline)
    {
        var letters = _layout.Letters;
        var dots = new PlacedLetter(Font.Of(_box.Face).LetterOf(Ellipsis), _box.FontSize * _scale, 0);
        int end = line.End;
        while (
            end > line.Start
            && (_layout.Characters[end - 1].IsSpace || letters[end - 1].Right + dots.Width > _box.Size.X)
        )
            end--;

        dots = dots with { Left = end > line.Start ? letters[end - 1].Right : 0 };
        var pen = new Vector2(LeftOf(dots.Right), baseline);
        AddLetters(line.Start, end, pen);
        AddLetter(dots, pen, _layout.Characters[Math.Max(end - 1, line.Start)].Color);
    }

    private void AddLetters(int start, int end, Vector2 linePen)
    {
        for (int index = start; index < end; index++)
            AddLetter(_layout.Letters[index], linePen, _layout.Characters[index].Color);
    }

    private void AddLetter(PlacedLetter placed, Vector2 linePen, Color? color)
    {
        var pen = (new Vector2(linePen.X + placed.Left, -linePen.Y) + placed.Offset * placed.Size) * _rasterScale;
        float size = placed.Size * _rasterScale;
        if (_box.IsOutlined && LetterImages.Place(placed.Letter, size, pen, isOutline: true) is { } outline)
            _outlines.Add(new Mark(outline, color));
        if (LetterImages.Place(placed.Letter, size, pen, isOutline: false) is { } fill)
            _fills.Add(new Mark(fill, color));
    }

    private readonly record struct Mark(LetterImage Image, Color? Color);
}
