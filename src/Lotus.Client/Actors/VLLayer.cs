namespace Lotus.Client.Actors;

/// <summary>The layers that scene objects lie on, and the masks by which casts select them.</summary>
public static class VLLayer
{
    public const int DEFAULT = 0;
    public const int WATER = 4;
    public const int UI = 5;
    public const int UI_PS = 6;
    public const int TERRAIN = 7;

    /// <summary>Buildings, rocks and bridges.</summary>
    public const int FBX = 8;
    public const int MY_PLAYER = 9;
    public const int PLAYER = 10;
    public const int MONSTER = 11;
    public const int NPC = 12;
    public const int PET = 13;
    public const int EFFECT = 14;
    public const int TREE = 15;

    /// <summary>Stops walkers, but lets projectiles and the camera through.</summary>
    public const int BULLET_ONLY = 16;
    public const int PICK_BLOCK = 17;

    public const int LM_CHECK_BULLET = 1 << FBX | 1 << TERRAIN | 1 << TREE | 1 << WATER;
    public const int LM_CHECK_Y_COORD = LM_CHECK_BULLET | 1 << BULLET_ONLY;
    public const int LM_CHECK_MOVE = LM_CHECK_Y_COORD;
    public const int LM_CHECK_AUTO_MOVE_FOR_PC = 1 << MY_PLAYER | 1 << PLAYER | 1 << NPC | 1 << MONSTER;
    public const int LM_CHECK_MOVE_FOR_PC = LM_CHECK_MOVE | LM_CHECK_AUTO_MOVE_FOR_PC;
    public const int LM_CHECK_MINI_MAP_PICK = LM_CHECK_Y_COORD | 1 << PICK_BLOCK;

    /// <summary>The layer that a template names, or null for an unknown name.</summary>
    public static int? Named(string name) =>
        name switch
        {
            "Default" => DEFAULT,
            nameof(WATER) => WATER,
            nameof(UI) => UI,
            nameof(UI_PS) => UI_PS,
            nameof(TERRAIN) => TERRAIN,
            nameof(FBX) => FBX,
            nameof(MY_PLAYER) => MY_PLAYER,
            nameof(PLAYER) => PLAYER,
            nameof(MONSTER) => MONSTER,
            nameof(NPC) => NPC,
            nameof(PET) => PET,
            nameof(EFFECT) => EFFECT,
            nameof(TREE) => TREE,
            nameof(BULLET_ONLY) => BULLET_ONLY,
            nameof(PICK_BLOCK) => PICK_BLOCK,
            _ => null,
        };
}
