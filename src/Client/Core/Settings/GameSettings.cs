using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Engine.Storage;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.Core.Settings;

/// <summary>The signed-in player's sound, music and language. Writing one stores it and applies it.</summary>
public static class GameSettings
{
    public const string SoundOnKey = "SOUND_ON";
    public const string MusicOnKey = "MUSIC_ON";
    public const string LanguageKey = "Language";

    /// <summary>Device-wide: the language that the game last spoke here.</summary>
    public const string StartUpLanguageKey = "StartUpLanguage";

    public static bool SoundOn
    {
        get => AuthorizedPlayerPrefs.GetBool(SoundOnKey, true);
        set
        {
            AuthorizedPlayerPrefs.SetBool(SoundOnKey, value);
            SoundOnToggle(value);
        }
    }

    public static bool MusicOn
    {
        get => AuthorizedPlayerPrefs.GetBool(MusicOnKey, true);
        set
        {
            AuthorizedPlayerPrefs.SetBool(MusicOnKey, value);
            MusicOnToggle(value);
        }
    }

    public static string CurrentLanguage
    {
        get => AuthorizedPlayerPrefs.GetString(LanguageKey, Localization.Current.Language);
        set
        {
            AuthorizedPlayerPrefs.SetString(LanguageKey, value);
            SetLanguage(value);
            RememberLanguageForStartUp();
        }
    }

    public static void Apply()
    {
        SoundOnToggle(SoundOn);
        MusicOnToggle(MusicOn);
        SetLanguage(CurrentLanguage);
        RememberLanguageForStartUp();
    }

    /// <summary>
    /// The player's own choice can be read only once they are signed in, so the screens before that speak the language
    /// that the game last spoke on this device. <see cref="Apply"/> then puts the player's own choice in its place.
    /// </summary>
    public static void ApplyStartUpLanguage() => SetLanguage(Preferences.Current.GetString(StartUpLanguageKey));

    public static void SoundOnToggle(bool isOn) => AudioController.SoundOnToggle(isOn);

    public static void MusicOnToggle(bool isOn)
    {
        AudioController.Instance?.PostUIEvent(isOn ? AudioKeys.Music.UnmuteMusic : AudioKeys.Music.MuteMusic);
        AudioLog.LogTrace("Toggle music {isOn}.", isOn);
    }

    /// <summary>A language that differs only in its region counts; an unknown one changes nothing.</summary>
    public static void SetLanguage(string language)
    {
        var known = Localization.HasLanguage(language)
            ? language
            : Localization.Languages.FirstOrDefault(name => WithoutRegion(name) == WithoutRegion(language));
        if (known is not null)
            Localization.Current.Language = known;

        static string WithoutRegion(string name) => name.Split('(')[0].TrimEnd();
    }

    private static void RememberLanguageForStartUp()
    {
        var language = Localization.Current.Language;
        if (Preferences.Current.GetString(StartUpLanguageKey) != language)
            Preferences.Current.SetString(StartUpLanguageKey, language);
    }
}
