namespace Lotus.Client.UI.Items;

/// <summary>A cell of the skill-book combine.</summary>
public sealed class VLUISkillManipulateShowingItem : VLUIComposeShowingItem
{
    protected override bool HasLongPress => true;

    protected override bool ShowsOneUnit => true;
}
