/*
 * Turns the key strokes of a frame into edits, caret moves, submission and changes of focus.
 * OnFrame inserts a character, moves the caret if CaretTarget knows a position for the key, and
 * leaves other strokes to Obey. Insert and DeleteTo change the text through Edit, which refuses on
 * a read-only field, refreshes what is shown and raises Changed.
 */
using Lotus.Engine.Input;

namespace Lotus.Engine.UI.Text;

public sealed partial class TextField
{
    private int _focusFrame = -1;

    protected override void OnFrame()
    {
        // The key that brought the focus here is not meant for this field.
        if (_focusFrame == Clock.FrameCount)
            return;

        foreach (var stroke in Keyboard.Strokes)
        {
            // Asked anew for each stroke, because Tab or a listener may have moved the focus away
            // in the middle of the frame.
            if (!HasFocus)
                return;

            RestartBlink();
            if (stroke.IsCharacter)
                Insert(stroke.Character.ToString());
            else if (CaretTarget(stroke) is { } position)
                _editor.MoveTo(position, stroke.Shift);
            else
                Obey(stroke);
        }
    }

    /// <summary>
    /// The first match wins. With 3 to 7 selected, Left goes to 3 and Right to 7, while holding
    /// Shift skips those arms and steps on from the caret. Null means that the key does not move
    /// the caret.
    /// </summary>
    private int? CaretTarget(KeyStroke stroke) =>
        stroke switch
        {
            { Key: Key.Left, Shift: false } when _editor.HasSelection => _editor.SelectionStart,
            { Key: Key.Right, Shift: false } when _editor.HasSelection => _editor.SelectionEnd,
            { Key: Key.Left } => StepBack(stroke.Control),
            { Key: Key.Right } => StepForward(stroke.Control),
            { Key: Key.Home, Control: true } => 0,
            { Key: Key.End, Control: true } => Text.Length,
            { Key: Key.Home } => PositionFromCaret(float.NegativeInfinity, lines: 0),
            { Key: Key.End } => PositionFromCaret(float.PositiveInfinity, lines: 0),
            { Key: Key.Up } => PositionFromCaret(0, lines: -1),
            { Key: Key.Down } => PositionFromCaret(0, lines: 1),
            _ => null,
        };

    private void Obey(KeyStroke stroke)
    {
        switch (stroke)
        {
            // A selection is deleted in place of the step. At the text's start the step leads to
            // the caret itself, so nothing changes.
            case { Key: Key.Backspace }:
                DeleteTo(StepBack(stroke.Control));
                break;
            case { Key: Key.Delete }:
                DeleteTo(StepForward(stroke.Control));
                break;
            case { Key: Key.A, Control: true }:
                _editor.SelectAll();
                break;
            // If the guard fails no case matches, and the clipboard keeps what it holds.
            case { Key: Key.C or Key.X, Control: true } when _editor.HasSelection && Mode != TextFieldMode.Password:
                Clipboard.Text = _editor.Selection;
                // The position does not matter while there is a selection. On a read-only field
                // Edit refuses, so cutting only copies.
                if (stroke.Key == Key.X)
                    DeleteTo(_editor.Caret);
                break;
            case { Key: Key.V, Control: true }:
                Insert(Clipboard.Text);
                break;
            case { Key: Key.Enter } when Mode == TextFieldMode.Paragraphs:
                Insert("\n");
                break;
            case { Key: Key.Enter }:
                Submit();
                break;
            case { Key: Key.Tab }:
                PassFocus(stroke.Shift ? -1 : 1);
                break;
        }
    }

    // Stepping by words would give away where a password has spaces.
    private int StepBack(bool byWord) =>
        !byWord ? _editor.CharacterBefore()
        : Mode == TextFieldMode.Password ? 0
        : _editor.WordBefore();

    private int StepForward(bool byWord) =>
        !byWord ? _editor.CharacterAfter()
        : Mode == TextFieldMode.Password ? Text.Length
        : _editor.WordAfter();

    /// <summary>
    /// Looks up the position nearest to a point moved from the caret's middle: a caret 20 high
    /// centred at y 10 looks at y 30 for the line below. An infinite distance across finds the
    /// line's start or end.
    /// </summary>
    private int PositionFromCaret(float across, int lines)
    {
        var caret = Fitted().CaretAt(_editor.Caret);
        return _block.PositionNearest(caret.Center + new Vector2(across, lines * caret.Height));
    }

    private void Insert(string text)
    {
        // Line endings are replaced before the filter runs: "12\r\n34" becomes "12 34" outside
        // Paragraphs, and then "1234" in a Number field.
        string accepted = string.Concat(
            text.ReplaceLineEndings(Mode == TextFieldMode.Paragraphs ? "\n" : " ").Where(Accepts)
        );
        // Input of which nothing is accepted must stop here, as replacing with an empty text would
        // delete the selection.
        if (accepted.Length > 0)
            Edit(() => _editor.Replace(accepted, MaxLength > 0 ? MaxLength : int.MaxValue));
    }

    private bool Accepts(char character) =>
        Mode == TextFieldMode.Number ? char.IsAsciiDigit(character) : character == '\n' || !char.IsControl(character);

    private void DeleteTo(int position) => Edit(() => _editor.DeleteTo(position));

    private void Edit(Action change)
    {
        if (IsReadOnly)
            return;

        // Typing over a selected letter with the same letter moves the caret but raises no event.
        string before = Text;
        change();
        if (Text == before)
            return;

        ShowText();
        Changed?.Invoke(Text);
    }

    private void Submit()
    {
        // Kept from before the event, as a listener may clear the field. If it takes the focus
        // away instead, OnFocusLost raises EditEnded, and the check below avoids a second one.
        string text = Text;
        Submitted?.Invoke(text);
        if (HasFocus)
            EditEnded?.Invoke(text);
    }

    /// <summary>Moves on among the nearest group of fields, so that the focus stays inside a form.</summary>
    private void PassFocus(int step)
    {
        for (var group = Owner.Parent; group is not null; group = group.Parent)
        {
            var fields = group.GetAllInChildren<TextField>().Where(field => field.IsShown).ToList();
            if (fields.Count < 2)
                continue;

            // Adding the count keeps the index from going negative: of three fields, a step of -1
            // from the first gives (0 - 1 + 3) % 3 = 2, the last.
            var next = fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count];
            next.TakeFocus();
            next._editor.SelectAll();
            return;
        }
    }
}
