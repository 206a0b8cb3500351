/*
 * Checks how a TextField edits, guards and reports its text. Input goes the way a player's would,
 * through InputFeed and one frame per step, written as short scripts that Play carries out. Keys
 * reach only the field that has focus, so a test takes focus or clicks before it plays a script.
 */
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Engine.Tests.UI.Text;

public class TextFieldTests : EngineTest
{
    private readonly Column form = new SceneObject("Canvas").Add<Canvas>().AddChild<Column>();
    private readonly TextField field;

    public TextFieldTests()
    {
        field = form.AddChild<TextField>();
        RunFrames();
    }

    /// <summary>
    /// In the fifth script, Control and Shift with Right select "one" without its space; cutting
    /// leaves " two", and pasting at the end gives " twoone". In the seventh, "bc" is selected and
    /// a plain Left goes to the start of the selection, so the dash lands after "a". Backspace
    /// takes an emoji whole, though it is two chars.
    /// </summary>
    [Theory]
    [InlineData("ac|Left|b", "abc")]
    [InlineData("한글😀|Backspace|!", "한글!")]
    [InlineData("😀x|Home|Delete", "x")]
    [InlineData("one two|^Backspace|three", "one three")]
    [InlineData("one two|Home|+^Right|^X|End|^V", " twoone")]
    [InlineData("old|^A|<#FF0000>", "<#FF0000>")]
    [InlineData("abc|+Left|+Left|Left|-", "a-bc")]
    [InlineData("Backspace|Delete|Left|Right|Up|Down|^V|a", "a")]
    [InlineData("1a-2٣3", "123", TextFieldMode.Number)]
    [InlineData("ab|Enter|cd|Up|!|Down|?|Enter|Home|e", "ab!\ncd?\ne", TextFieldMode.Paragraphs)]
    public void KeysEdit(string script, string text, TextFieldMode mode = TextFieldMode.Line)
    {
        field.Mode = mode;
        field.TakeFocus();
        Play(script);

        Assert.Equal(text, field.Text);
    }

    [Fact]
    public void APasteIsCleanedAndCutAtAWholeCharacter()
    {
        (field.MaxLength, Clipboard.Text) = (5, "a\r\nb\0c😀");
        field.TakeFocus();
        Play("^V");

        // The line break becomes one space and the NUL vanishes, which leaves four chars. The
        // emoji needs two more and would pass the limit of 5, so it is dropped whole.
        Assert.Equal("a bc", field.Text);
    }

    [Fact]
    public void APasswordIsMaskedAndNeverCopied()
    {
        (field.Mode, Clipboard.Text) = (TextFieldMode.Password, "before");
        field.TakeFocus();
        Play("secret|^A|^C|^X");

        // Neither copy nor cut touches the clipboard, and cut leaves the text as well.
        Assert.Equal(("secret", "••••••", "before"), (field.Text, field.VisibleText, Clipboard.Text));
    }

    [Fact]
    public void AReadOnlyFieldCanOnlyBeCopied()
    {
        (field.Text, field.IsReadOnly) = ("Mei Lan", true);
        field.TakeFocus();
        Play("x|Backspace|^A|^X|^V");

        // Cut acts as a copy here: the clipboard is filled and nothing is removed.
        Assert.Equal(("Mei Lan", "Mei Lan"), (field.Text, Clipboard.Text));
    }

    [Fact]
    public void EventsFollowAVisitFromClickToTab()
    {
        var next = form.AddChild<TextField>();
        var events = new List<string>();
        field.FocusChanged += focused => events.Add($"focus {focused}");
        field.Changed += text => events.Add($"change {text}");
        field.Submitted += text => events.Add($"submit {text}");
        field.EditEnded += text => events.Add($"end {text}");

        // Raises no event, unlike the assignment to Text after it.
        field.SetQuietly("x");
        field.Text = "b";
        // Just inside the corner, so the caret lands before "b" and typing "a" gives "ab".
        InputFeed.MovePointer(field.ScreenArea.Min + new Vector2(2));
        InputFeed.SetButton(MouseButton.Left, true);
        InputFeed.SetButton(MouseButton.Left, false);
        RunFrames(2);
        Play("a|Enter|Tab|z");

        // Enter submits and ends the edit but keeps the focus, so Tab ends it a second time before
        // the focus goes.
        Assert.Equal(["change b", "focus True", "change ab", "submit ab", "end ab", "end ab", "focus False"], events);
        Assert.Equal("z", next.Text);

        form.Owner.SetActive(false);
        Assert.False(Focus.IsTyping);
    }

    /// <summary>Each step between bars is a key's name, with ^ for Control and + for Shift, or else text to type.</summary>
    private static void Play(string script)
    {
        foreach (var step in script.Split('|'))
        {
            var name = step.TrimStart('+', '^');
            // Case matters: "a" is typed as text, while "^A" names a key.
            if (Enum.GetNames<Key>().Contains(name))
            {
                // Both modifiers are set anew at each key step, so none carries over to the next
                // key.
                InputFeed.SetKey(Key.LeftShift, step.Contains('+'));
                InputFeed.SetKey(Key.LeftControl, step.Contains('^'));
                InputFeed.RepeatKey(Enum.Parse<Key>(name));
            }
            else
            {
                InputFeed.Type(step);
            }
            RunFrames();
        }
    }
}
