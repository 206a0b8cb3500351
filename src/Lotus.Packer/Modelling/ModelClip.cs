/*
 * Holds an animation whose tracks find their nodes by name.
 */
namespace Lotus.Packer.Modelling;

public sealed record ModelClip(string Name, bool Loops, IReadOnlyList<ModelTrack> Tracks);
