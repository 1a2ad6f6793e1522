/*
 * Keeps the active effects in order of arrival and shows one at a time. UpdateNegativeEffect edits
 * the list and keeps the index on the effect being shown, Update cancels that one when a later one
 * waits, and OnHidden steps to the next and shows it. An index of None means that no listed effect
 * is on display.
 */
using Tarnvale.Client.Match.Effects;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.NewUI.Views;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>Names what holds the player, for as long as it lasts. Of several, each is shown long enough to be read.</summary>
public sealed class UIPlayerEffectNotification : UICancellableNotification, IUpdatable
{
    private const int None = -1;

    private readonly EnumeratedLocalizedTextLabel<EffectType> localizedTextLabelSetter;
    private readonly List<EffectType> enumEffectList = [];
    private int currentEffectIndex = None;
    private float shownAt;

    public UIPlayerEffectNotification(Label labelText)
        : base(labelText)
    {
        localizedTextLabelSetter = new(labelText);
        foreach (var (effect, key) in LocKeys.BattleKeys.PlayerEffectsDict)
            localizedTextLabelSetter.AddTextEntry(effect, key);
    }

    /// <summary>In seconds.</summary>
    public float ReadTime { get; init; } = 1;

    /// <summary>
    /// With a ReadTime of 1 s, an effect shown at 10 s can give way from 11 s on.
    /// </summary>
    private bool CanChange => currentEffectIndex == None || Time.Now - shownAt >= ReadTime;

    public void UpdateNegativeEffect(EffectChangeEvent change)
    {
        // The old position, or -1 for an effect not yet listed, which equals None. A repeated
        // start moves the effect to the end instead of listing it twice.
        var index = enumEffectList.IndexOf(change.Type);
        enumEffectList.Remove(change.Type);
        if (change.State)
            enumEffectList.Add(change.Type);

        if (index == None || index > currentEffectIndex)
            return;
        // With Stun and Root listed and Root shown at 1, the end of Stun moves Root to 0 and it
        // stays on display. The end of Root itself gives None, and the cancel lets OnHidden look
        // for another.
        currentEffectIndex = index == currentEffectIndex ? None : currentEffectIndex - 1;
        if (currentEffectIndex == None)
            Cancel();
    }

    public void Update()
    {
        if (currentEffectIndex < enumEffectList.Count - 1 && CanChange)
            Cancel();
    }

    protected override void OnHidden()
    {
        // Steps on, but not past the last effect. From None, one entry gives 0, and an empty list
        // gives -1, which is None.
        currentEffectIndex = Math.Min(currentEffectIndex + 1, enumEffectList.Count - 1);
        if (currentEffectIndex == None)
            return;
        localizedTextLabelSetter.SetByEnum(enumEffectList[currentEffectIndex]);
        shownAt = Time.Now;
        Show();
    }
}
