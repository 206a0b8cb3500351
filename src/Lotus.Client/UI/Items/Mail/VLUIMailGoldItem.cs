using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Items;

/// <summary>The picture of gold attached to a mail, with its amount.</summary>
public sealed class VLUIMailGoldItem : Component
{
    [Wired(Optional = true)]
    private Label? _CountLabel = null;

    public void SetCount(int count) => _CountLabel?.Text = $"{count:N0}";
}
