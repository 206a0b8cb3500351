namespace Lotus.Client.Assets;

/// <summary>Catalog keys of sounds.</summary>
public static class VLSoundID
{
    public const int SOUND_ID_PC = 10_000_000;
    public const int SOUND_ID_MONSTER = 20_000_000;
    public const int SOUND_ID_NPC = 30_000_000;
    public const int SOUND_ID_EXTRA = 90_000_000;

    private const int FastRun = 1_033;

    /// <summary>Each pair of tribe and gender owns a block of a million ids.</summary>
    public static int GetPCFastRunSoundID(int tribe, int gender) =>
        SOUND_ID_PC + (tribe + 3 * (gender - 1)) * 1_000_000 + FastRun;

    public static int GetMonsterSoundID(int resIdx, int animIdx) => SOUND_ID_MONSTER + resIdx * 1_000 + animIdx;

    public static int GetNpcSoundId(int resIdx, int animIndx) => SOUND_ID_NPC + resIdx * 1_000 + animIndx;

    public static int GetExtraSoundID(int index) => SOUND_ID_EXTRA + index;
}
