using Lotus.Client.World;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>A sub-panel of the target panel: a name, and a button that clears the selection.</summary>
public abstract class VLUITargetInfo : Component
{
    [Wired]
    public Label NameLbl { get; private set; } = null!;

    [Wired]
    public VLUIButton OffBtn { get; private set; } = null!;

    public void Show(bool val) => Owner.SetActive(val);

    /// <summary>Runs every frame while it is shown.</summary>
    public virtual void UpdateInfo() { }

    protected override void OnCreate() => OffBtn.onClick = static () => VLGame.Instance?.InitCurTargetInfo();
}
