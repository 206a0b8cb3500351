/*
 * Shows the powers of a role as read-only toggles, in a pop-up placed beside a button. Open
 * attaches it to the button, sets the toggles, moves it into the parent, shows it and finally
 * pushes it back inside the parent's edges.
 */
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Social;

/// <summary>What a role may do in a guild of a grade, beside the button that asked; nothing here can be changed.</summary>
public sealed class VLUIGuildMemberAuthorizePopup : Component
{
    private const int PowerCount = 5;
    private static readonly Vector2 BesideAnchor = new(0, 75);

    [Wired]
    private Toggle[] _AuthorityToggles = [];

    [Wired]
    private VLUIButton _CloseBtn = null!;

    [Wired]
    private Widget _ThisRect = null!;

    public IReadOnlyList<Toggle> AuthorityToggles => _AuthorityToggles;

    public void Open(Widget anchor, int grade, int role, Widget parent)
    {
        // Attached to the button first, so that the anchor and offset below are measured from it;
        // MoveInto then hands the pop-up to the parent.
        Owner.SetParent(anchor.Owner);
        (_ThisRect.Anchor, _ThisRect.Pivot, _ThisRect.Offset) = (Anchors.At(1, 1), new Vector2(1, 0), BesideAnchor);
        SetAuthorityToogle(grade, role);
        _ThisRect.MoveInto(parent);
        Owner.MoveToLast();
        Owner.SetActive(true);
        // Comes last because it measures where the pop-up has ended up on screen.
        KeepWithin(parent);
    }

    public void SetAuthorityToogle(int grade, int role)
    {
        // The code below uses indices 0 to 4, so a shorter array is left untouched.
        if (_AuthorityToggles.Length < PowerCount)
            return;

        foreach (var toggle in _AuthorityToggles)
        {
            toggle.Interactable = false;
            toggle.SetQuietly(false);
        }
        var leads = role is VLGuildUtil.MASTER_ROLE or VLGuildUtil.SUB_MASTER_ROLE;
        // A master at grade 2 gets toggles 1 to 3, and from grade 3 all five; a sub-master at
        // grade 3 gets 1 to 4, and other roles none.
        _AuthorityToggles[0].SetQuietly(grade > 2 && role == VLGuildUtil.MASTER_ROLE);
        for (var i = 1; i <= 3; i++)
            _AuthorityToggles[i].SetQuietly(leads);
        _AuthorityToggles[4].SetQuietly(grade > 2 && leads);
    }

    /// <summary>Shifts the pop-up back inside the parent where the anchor would push it past an edge.</summary>
    private void KeepWithin(Widget parent)
    {
        var (room, mine) = (parent.ScreenArea, _ThisRect.ScreenArea);
        // The first term pushes up from the lower edges, the second back from the upper ones. In a
        // room from 0 to 100, a pop-up from 70 to 120 shifts by -20.
        var shift = Vector2.Max(room.Min - mine.Min, Vector2.Zero) + Vector2.Min(room.Max - mine.Max, Vector2.Zero);
        if (shift != Vector2.Zero)
            _ThisRect.ScreenPosition += shift;
    }

    protected override void OnCreate() => _CloseBtn.onClick = () => Owner.SetActive(false);
}
