namespace Lotus.Client.Rules;

public static class VLSoundUtil
{
    /// <summary>The music of the current zone; -1 where the music that is playing goes on.</summary>
    public static int GetBGMIndex() =>
        VL_GLOBAL_DATA.CUR_ZONE_NUMBER switch
        {
            var zone and ((>= 0 and <= 8) or 11 or 37 or 38 or 43 or 55 or 81 or 91 or 801) => zone,
            9 or 14 => 5,
            10 or 15 => 2,
            12 => 3,
            13 => 4,
            44 or 45 => 43,
            143 or 144 or 145 => 143,
            _ => -1,
        };

    /// <summary>
    /// The sound of a player's hit; 0 for none. Each weapon's ten skill actions share sounds 2 to 11.
    /// </summary>
    public static int GetHitSoundIndexFromPCAction(int hitActionIndex) =>
        hitActionIndex switch
        {
            16 or 17 or 18 or 20 or 21 or 22 or 24 or 25 or 26 => 1,
            >= 66 and <= 95 => (hitActionIndex - 66) % 10 + 2,
            _ => 0,
        };
}
