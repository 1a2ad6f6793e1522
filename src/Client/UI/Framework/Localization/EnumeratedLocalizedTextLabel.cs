using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Views;

/// <summary>Writes a label from a table of texts by value. A text stays in the language in which it was added.</summary>
public sealed class EnumeratedLocalizedTextLabel<TEnum>(Label label)
    where TEnum : struct, Enum
{
    private readonly Dictionary<TEnum, string> localizedTextDict = [];

    public void AddTextEntry(TEnum enumValue, string localizationKey)
    {
        if (!Contains(enumValue))
            localizedTextDict[enumValue] = localizationKey.Localized();
    }

    public void SetByEnum(TEnum enumValue) =>
        label.Text = localizedTextDict.GetValueOrDefault(enumValue) ?? "no loc key for:" + enumValue;

    public bool Contains(TEnum key) => localizedTextDict.ContainsKey(key);
}
