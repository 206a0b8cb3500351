namespace Lotus.Client.UI.Framework;

/// <param name="Glyph">The name of a theme glyph.</param>
public sealed record PromptChoice(string Glyph, string Caption, string Detail);
