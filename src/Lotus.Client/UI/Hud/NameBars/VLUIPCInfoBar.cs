/*
 * Dresses a player's name bar with what belongs to that player and lays out the marks before the
 * name. ResetInfo hands the bar over: it forgets the old places, restores the plain name colour
 * and redraws the guild's part. RefreshTribeUI and SetActiveLockOnIcon both end in
 * RefreshImagePosition, because the emblem and the forward lock-on mark compete for the same
 * place.
 */
using Lotus.Client.Actors;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>A player's name, with its guild's emblem, its lock-on marks and the plate of its shop.</summary>
public sealed class VLUIPCInfoBar : VLUICharInfoBar
{
    private const int ShopFound = 1;

    private static readonly Color DimmedShop = new(0.2f, 0.2f, 0.2f);

    /// <summary>
    /// The name's colour as it was before the first SetNameColor, recorded once and never
    /// overwritten, so that a colour given for one player does not stay for the next.
    /// </summary>
    private Color? plainNameColor;

    public VLPlayerActor? Actor { get; set; }

    [Wired]
    public VLUIPrivateShopName PrivateShopName { get; private set; } = null!;

    [Wired]
    public VLUITribeIcon TribeIcon { get; private set; } = null!;

    [Wired]
    public Label CallNameLabel { get; private set; } = null!;

    [Wired]
    public Widget TargetImageForward { get; private set; } = null!;

    [Wired]
    public Widget TargetImageBack { get; private set; } = null!;

    /// <summary>The place just before the name.</summary>
    [Authored]
    public Vector2 Pos1 { get; set; } = new(12.5f, 0);

    /// <summary>The place before that.</summary>
    [Authored]
    public Vector2 Pos2 { get; set; } = new(-12.5f, 0);

    public bool IsActiveLockOnIcon => TargetImageForward.IsActiveSelf();

    public void ResetInfo(VLPlayerActor owner)
    {
        Actor = owner;
        // Without this, a press could be matched to where the bar stood over the player before.
        ForgetPlaces();
        PrivateShopName.ResetInfo(owner);
        // On the first use nothing is recorded yet, so the label gets its own colour again and
        // SetNameColor records it.
        SetNameColor(plainNameColor ?? NameLbl.Color);
        RefreshTribeUI();
    }

    public void RefreshTribeUI()
    {
        // In these zones member stays null, which hides both the emblem and the call name, even
        // for a player in a guild.
        var isAnonymous = VLZoneUtil.IsMootoZone(VLZoneUtil.CurrentType) || VLZoneUtil.IsCurZoneIS801Type();
        var member = !isAnonymous && Actor?.AvatarInfo is { mGuildName: not "" } avatar ? avatar : null;

        TribeIcon.SetActiveEx(member is not null);
        if (member is not null)
            TribeIcon.SetImage(member.RealTribe, member.mGuildMarkSort, member.mGuildMarkColor, hasguild: true);
        CallNameLabel.Text = RichText.Literal(member?.mGuildMemberCallName ?? "");
        CallNameLabel.SetActiveEx(CallNameLabel.Text != "");
        // Comes after the emblem is switched on or off, since the layout depends on that.
        RefreshImagePosition();
    }

    /// <param name="shopName">As its keeper wrote it: no tag in it is obeyed.</param>
    public void SetPrivateShopName(int state, string? shopName)
    {
        if (state == 0 || string.IsNullOrEmpty(shopName))
        {
            PrivateShopName.Show(false);
            return;
        }

        PrivateShopName.Show(true);
        PrivateShopName.SetText(RichText.Literal(shopName));
    }

    /// <summary>Dims the plate of a shop that a search has not found.</summary>
    public void UpdateShopState(int state) =>
        PrivateShopName.SetTextColor(state == ShopFound ? Color.Yellow : DimmedShop);

    public void SetActiveLockOnIcon(bool val)
    {
        TargetImageForward.SetActiveEx(val);
        TargetImageBack.SetActiveEx(val);
        RefreshImagePosition();
    }

    public void SetNameColor(Color color)
    {
        plainNameColor ??= NameLbl.Color;
        NameLbl.Color = color;
    }

    private void RefreshImagePosition()
    {
        // The emblem has the place next to the name, and the forward mark moves out only while the
        // emblem is shown: with the default places its x is 12.5 alone and -12.5 beside an emblem.
        TribeIcon.Owner.Get<Widget>()?.Offset = Pos1;
        TargetImageForward.Offset = TribeIcon.IsActiveSelf() ? Pos2 : Pos1;
    }
}
