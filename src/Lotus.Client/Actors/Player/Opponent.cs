namespace Lotus.Client.Actors;

/// <summary>A player, NPC or monster, as far as an <see cref="Assault"/> on it needs to know.</summary>
internal readonly record struct Opponent(ActionTarget Target, Vector3 Position, float Radius, bool MayBeAssaulted);
