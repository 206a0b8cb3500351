using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Framework;

/// <summary>
/// A question that the platform asks on its own behalf, where a phone would slide a sheet over the game. It lies
/// above everything, the touch blocker included.
/// </summary>
public sealed class PlatformPrompt : VLUIWindow
{
    private const string Resource = "ui/prefab/common/ui_platform_prompt";

    // Never resumed inline: an answer can also come from the scene being torn down.
    private readonly TaskCompletionSource<PromptChoice?> _Answer = new(
        TaskCreationOptions.RunContinuationsAsynchronously
    );

    [Wired]
    private Label _TitleLabel = null!;

    [Wired]
    private Label _TextLabel = null!;

    [Wired]
    private PromptChoiceRow _RowTemplate = null!;

    [Wired]
    private VLUIButton _CancelBtn = null!;

    /// <returns>Null if the player declines, or the scene ends first.</returns>
    public static Task<PromptChoice?> Ask(string title, string text, params IEnumerable<PromptChoice> choices)
    {
        if (
            VLUIScene.Current?.PlatformParent is not { } anchor
            || VLAssetServer.CreateUIObjFromResource<PlatformPrompt>(Resource, anchor) is not { } prompt
        )
            return Task.FromResult<PromptChoice?>(null);

        prompt.Open(title, text, choices);
        return prompt._Answer.Task;
    }

    public override bool OnABB()
    {
        Close(null);
        return true;
    }

    protected override void OnCreate() => _CancelBtn.onClick = () => Close(null);

    protected override void OnRelease() => _Answer.TrySetResult(null);

    private void Open(string title, string text, IEnumerable<PromptChoice> choices)
    {
        ShowInAnyMode();
        _TitleLabel.Text = title;
        _TextLabel.Text = text;
        foreach (var choice in choices)
            _RowTemplate.Owner.Copy(_RowTemplate.Owner.Parent).Get<PromptChoiceRow>()!.Show(choice, Close);
    }

    private void Close(PromptChoice? answer)
    {
        Owner.Destroy();
        _Answer.TrySetResult(answer);
    }
}
