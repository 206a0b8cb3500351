namespace Lotus.Realm.Core;

/// <summary>A point in a zone, and the way that one faces there, in degrees.</summary>
internal readonly record struct Place(int Zone, Vector3 Position, float Facing = 0);
