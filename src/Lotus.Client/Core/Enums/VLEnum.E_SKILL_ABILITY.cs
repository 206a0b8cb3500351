/*
 * Numbers the skill properties from 0 to 27 without gaps; there is no empty value, so an unset one
 * reads as MANAUSE.
 */
namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>A property of a skill that grows with its level.</summary>
    public enum E_SKILL_ABILITY
    {
        MANAUSE = 0,
        SHELDLIFE = 1,
        MANARECOVER = 2,
        STUNATTACK = 3,
        STUNDEFENSE = 4,
        FASTRUNSPEED = 5,
        FASTRUNSPEED_JUMP = 6,
        CHARGINGTIME = 7,
        CHARGINGDAMAGEUP = 8,
        CENTERRADIUS = 9,
        ATTACKPOWER = 10,
        ELEMENTATTACKPOWER = 11,
        ATTACKSUCCESS = 12,
        RUNTIME = 13,
        /// <summary>
        /// No fixed step leads from a property to its UP form: ATTACKPOWER goes from 10 to 14,
        /// ELEMENTATTACKPOWER from 11 to 16 and ATTACKSUCCESS from 12 to 18.
        /// </summary>
        ATTACKPOWERUP = 14,
        DEFENSEPOWERUP = 15,
        ELEMENTATTACKUP = 16,
        ELEMENTDEFENSEUP = 17,
        ATTACKSUCCESSUP = 18,
        ATTACKBLOCKUP = 19,
        RUNSPEEDUP = 20,
        LUCKRATIO = 21,
        CRITICAL = 22,
        RETURNPROABILITY = 23,
        STUNDEFENSEUP = 24,
        DESTORYPROBABILITY = 25,
        RECOVERLIFESIZE = 26,
        RECOVERMANASIZE = 27,
    }
}
