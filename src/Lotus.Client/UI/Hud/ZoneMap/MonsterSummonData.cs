namespace Lotus.Client.UI.Hud;

/// <summary>A monster that a premium dungeon's row summons, and where.</summary>
public sealed class MonsterSummonData(int index, Vector3 position)
{
    public readonly int monsterIndex = index;
    public readonly Vector3 position = position;
}
