/*
 * Takes the skill panel's start-up and per-frame calls without changing anything.
 */
namespace Lotus.Client.UI.Hud;

public sealed class VLUISkillPanel : Component
{
    public void Initialize() { }

    public void PrepareGame() { }

    public void UpdateEx() { }
}
