namespace Lotus.Engine.Animation;

/// <summary>What a pose track moves.</summary>
[Flags]
internal enum PoseParts : byte
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Scale = 4,
    All = Position | Rotation | Scale,
}
