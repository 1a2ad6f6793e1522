using Tarnvale.Client.Logging.Local;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Framework;

/// <summary>Finds the picture of a key by name: a prefix, then the key. A miss gives the default picture.</summary>
/// <param name="missWarning">Logged before the key on a miss; null for none.</param>
/// <param name="defaultIcon">For keys that the server chooses, and that may be newer than this client.</param>
public abstract class IconFactory<TKey>(string prefix, string? missWarning, string? defaultIcon = null)
    where TKey : notnull
{
    public string NameOf(TKey key) => prefix + key;

    public Sprite GetSprite(TKey key)
    {
        var name = NameOf(key);
        if (missWarning is not null && Sprites.Find(name) is null)
            GameLog.LogWarning("{warning}", missWarning + key);
        return Sprites.Get(name, defaultIcon);
    }
}

/// <summary>For things that are shown without colour while they are locked.</summary>
public abstract class LockableIconFactory<TKey>(string prefix, string missWarning)
    : IconFactory<TKey>(prefix, missWarning)
    where TKey : notnull
{
    public Sprite GetSprite(TKey key, bool isLocked) => isLocked ? GetSprite(key).Grey : GetSprite(key);

    protected LockableIcon IconOf(TKey key) => new(GetSprite(key));
}

public readonly record struct LockableIcon(Sprite NormalSprite)
{
    public Sprite GrayscaleSprite => NormalSprite.Grey;
}
