namespace Tarnvale.Client.Core.Settings;

/// <summary>How far the player's progress had come when the lobby last showed it.</summary>
public abstract class PrefsLastShownValue(string key) : BasePrefsDataObject<int>
{
    protected override string PrefsKey => key;
    protected override int DefaultValue => 0;

    protected override bool IsValid(int value) => value >= 0;

    protected override int ReadFromPrefs() => AuthorizedPlayerPrefs.GetInt(PrefsKey, DefaultValue);

    protected override void WriteToPrefs(int value) => AuthorizedPlayerPrefs.SetInt(PrefsKey, value);

    protected override bool IsSameAsCached(int value) => value == CurrentValue;
}

public sealed class PrefsLastShownPvpRating() : PrefsLastShownValue("LobbyLastShownPvpRating");

/// <summary>The highest league whose rank-up pop-up has been shown.</summary>
public sealed class PrefsLastShownRankUpNotification() : PrefsLastShownValue("LobbyLastShownRankUpNotification");
