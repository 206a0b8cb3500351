namespace Lotus.Client.Core;

/// <summary>The user's options: loaded once at start-up, and written back only when they change.</summary>
public static partial class VLAppOption
{
    public const int English = 10;

    private static readonly FlagOption _EnablePush = new(VLPPK.OPT_ENABLE_PUSH, false);
    private static readonly FlagOption _EnableNightPush = new(VLPPK.OPT_ENABLE_NIGHT_PUSH, false);
    private static readonly NumberOption _Language = new(VLPPK.OPT_LANGUAGE, English);

    public static bool EnablePush
    {
        get => _EnablePush.Value;
        set
        {
            if (_EnablePush.Store(value))
                VLCloudManager.StartCheckPushEnableAsync(isDayTime: true, value);
        }
    }

    public static bool EnableNightPush
    {
        get => _EnableNightPush.Value;
        set
        {
            if (_EnableNightPush.Store(value))
                VLCloudManager.StartCheckPushEnableAsync(isDayTime: false, value);
        }
    }

    /// <summary>An id of the language table.</summary>
    public static int Language
    {
        get => _Language.Value;
        set => _Language.Store(value);
    }

    /// <summary>Loads everything but the language. Loading writes nothing and has no side effects.</summary>
    public static void Load()
    {
        _EnablePush.Load();
        _EnableNightPush.Load();
        LoadGameOptions();
        LoadChatOptions();
        LoadGraphicsOptions();
        LoadSoundOptions();
    }

    public static void LoadLanguageOptions() => _Language.Load();
}
