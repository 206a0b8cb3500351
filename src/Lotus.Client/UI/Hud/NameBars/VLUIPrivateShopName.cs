using Lotus.Client.Actors;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>The plate over a player who keeps a shop. The joypad takes a click on it for one on the keeper.</summary>
public sealed class VLUIPrivateShopName : Component
{
    public const string Tag = "PrivateShopName";

    [Wired]
    public Label ShopNameTxt { get; private set; } = null!;

    public VLPlayerActor? Actor { get; set; }

    public void ResetInfo(VLPlayerActor owner) => Actor = owner;

    public void Show(bool val) => Owner.SetActive(val);

    public void SetText(string text) => ShopNameTxt.Text = text;

    public void SetTextColor(Color color) => ShopNameTxt.Color = color;
}
