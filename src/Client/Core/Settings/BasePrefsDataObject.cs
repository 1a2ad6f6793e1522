namespace Tarnvale.Client.Core.Settings;

public interface IPrefsDataObject<T>
{
    T LoadValue();
    void SaveValue(T value);
}

/// <summary>
/// One value of the signed-in player under a fixed key. It follows the preferences until it has saved, and answers from
/// memory after that.
/// </summary>
public abstract class BasePrefsDataObject<T> : IPrefsDataObject<T>
{
    private bool loaded;

    protected T? CurrentValue { get; private set; }
    protected abstract string PrefsKey { get; }
    protected abstract T DefaultValue { get; }

    public virtual T LoadValue()
    {
        if (!loaded)
            CurrentValue = AuthorizedPlayerPrefs.HasKey(PrefsKey) ? ValidateOrDefault(ReadFromPrefs()) : DefaultValue;
        return CurrentValue!;
    }

    public virtual void SaveValue(T value)
    {
        value = ValidateOrDefault(value);
        if (IsSameAsCached(value))
            return;
        WriteToPrefs(value);
        (CurrentValue, loaded) = (value, true);
    }

    protected abstract bool IsValid(T value);

    protected abstract T ReadFromPrefs();

    protected abstract void WriteToPrefs(T value);

    protected abstract bool IsSameAsCached(T value);

    protected T ValidateOrDefault(T value) => IsValid(value) ? value : DefaultValue;
}
