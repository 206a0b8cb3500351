namespace Lotus.Client.UI.Hud;

/// <summary>Writes how long something still lasts. A full hour or minute is still given in the smaller unit.</summary>
internal static class RemainingTime
{
    private const int MinutesText = 10346;
    private const int SecondsText = 10347;
    private const int MinutesAndSecondsText = 10510;

    public static string OfMinutes(int minutes) =>
        minutes > 60 ? VLTimeUtil.GetTimefromMinute(minutes) : VLStringTable.Format(MinutesText, minutes);

    public static string OfSeconds(int seconds) =>
        seconds > 60
            ? VLStringTable.Format(MinutesAndSecondsText, seconds / 60, seconds % 60)
            : VLStringTable.Format(SecondsText, seconds);
}
