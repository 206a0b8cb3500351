using Lotus.Engine.UI.Theming;

namespace Lotus.Engine.UI.Text;

/// <summary>A box to type in. What is typed shows as it stands: tags mean nothing here.</summary>
public sealed partial class TextField : Widget, IFocusable
{
    private const char Mask = '•';

    private readonly TextEditor _editor = new();
    private readonly TextBlock _block = new();
    private readonly TextBlock _placeholder = new();

    public TextField()
    {
        Background = Theme.Sprite("well");
        Pad = new Insets(16, 12);
    }

    public event Action<string>? Changed;

    /// <summary>Enter was pressed. The field keeps the focus.</summary>
    public event Action<string>? Submitted;

    /// <summary>Follows <see cref="Submitted"/>, and the loss of the focus.</summary>
    public event Action<string>? EditEnded;

    public event Action<bool>? FocusChanged;

    /// <summary>Setting another text raises <see cref="Changed"/>.</summary>
    [Authored]
    public string Text
    {
        get => _editor.Text;
        set
        {
            string before = Text;
            SetQuietly(value);
            if (Text != before)
                Changed?.Invoke(Text);
        }
    }

    /// <summary>A hint that shows while the field is empty.</summary>
    [Authored]
    public string Placeholder
    {
        get;
        set
        {
            field = value;
            _placeholder.SetText(value, isRich: true);
        }
    } = "";

    [Authored]
    public TextFieldMode Mode
    {
        get;
        set
        {
            Change(ref field, value);
            ShowText();
        }
    }

    /// <summary>How long the user can make the text, in UTF-16 units; 0 sets no limit.</summary>
    [Authored]
    public int MaxLength { get; set; }

    /// <summary>The user can still select and copy.</summary>
    [Authored("read-only")]
    public bool IsReadOnly { get; set; }

    [Authored]
    public Alignment TextAlign { get; set; }

    public bool HasFocus => Focus.Current == this;

    public override string VisibleText => Text.Length == 0 ? Placeholder : ShownText;

    private string ShownText => Mode == TextFieldMode.Password ? new string(Mask, Text.Length) : Text;

    public void SetQuietly(string? text)
    {
        text ??= "";
        if (text == Text)
            return;

        _editor.Reset(text);
        ShowText();
    }

    public void TakeFocus() => Focus.Current = this;

    /// <summary>Selects the whole text, ready to be copied or typed over.</summary>
    public void SelectAll() => _editor.SelectAll();

    void IFocusable.OnFocusGained()
    {
        _focusFrame = Clock.FrameCount;
        RestartBlink();
        FocusChanged?.Invoke(true);
    }

    void IFocusable.OnFocusLost()
    {
        _editor.MoveTo(Text.Length, selects: false);
        EditEnded?.Invoke(Text);
        FocusChanged?.Invoke(false);
    }

    // A dialog that is closing must hear that typing is over before it is gone.
    protected override void OnHidden()
    {
        if (HasFocus)
            Focus.Current = null;
    }

    private void ShowText() => _block.SetText(ShownText, isRich: false);
}
