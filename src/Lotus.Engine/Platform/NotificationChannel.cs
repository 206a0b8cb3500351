namespace Lotus.Engine.Platform;

/// <param name="Importance">From 0, never shown, to <see cref="HighImportance"/>.</param>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance)
{
    public const int HighImportance = 4;
}
