/*
 * Shows the languages as a column of tabs under a globe icon. The collection view creates its
 * buttons through a factory that gives them all one toggle group, which makes them alternatives. A
 * presenter adds, captions and preselects the buttons.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface ISettingsLanguageView : IView
{
    ISettingsLanguageButtonView Add();
    void Clear();
}

public interface ISettingsLanguageButtonView : IView
{
    event Action? Selected;

    string Language { set; }

    void SelectSilently(bool isSelected);
}

public sealed class SettingsLanguageView : PooledCollectionView<SettingsLanguageButtonView>, ISettingsLanguageView
{
    public SettingsLanguageView()
        : this(new ToggleGroup()) { }

    /// <summary>
    /// A base call cannot read instance fields, so the group arrives as a parameter and the factory
    /// lambda captures it. The public constructor exists to create it.
    /// </summary>
    private SettingsLanguageView(ToggleGroup group)
        : base(() => new(group)) =>
        this.AsColumn(Kit.Icon("globe", 140).Tinted(Palette.Line))
            .Along(Align.Center)
            .Across(Align.Center)
            .Gap(Space.L);

    /// <summary>
    /// The inherited Add returns the concrete button type, which cannot implicitly satisfy an
    /// interface method that returns the interface, hence this explicit forwarder.
    /// </summary>
    ISettingsLanguageButtonView ISettingsLanguageView.Add() => Add();
}

public sealed class SettingsLanguageButtonView : View, ISettingsLanguageButtonView
{
    private readonly Label label = Kit.Heading();
    private readonly Toggle toggle;

    public SettingsLanguageButtonView(ToggleGroup group)
    {
        toggle = this.Size(560, 96).Add(Kit.Tab(label, group).Fill().OnChosen(() => Selected?.Invoke()));
        label.Sized(TypeScale.Heading);
    }

    public event Action? Selected;

    public string Language
    {
        // The caption doubles as the toggle's name, so that name changes with the localized text.
        set => toggle.Name = label.Text = value;
    }

    public void SelectSilently(bool isSelected) => toggle.SetIsOnSilently(isSelected);
}
