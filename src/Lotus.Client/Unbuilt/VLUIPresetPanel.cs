/*
 * Gives the preset panel a component type of its own, with all behaviour taken from Component.
 */
namespace Lotus.Client.UI.Hud;

public sealed class VLUIPresetPanel : Component;
