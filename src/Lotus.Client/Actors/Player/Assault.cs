namespace Lotus.Client.Actors;

/// <summary>What my player means to do to another character. Each has its own rule of who may suffer it.</summary>
internal enum Assault
{
    Attack,
    RegionAttack,
    Stun,
}
