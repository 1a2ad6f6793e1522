/*
 * Lays out the main settings page: music and sound switches, a sensitivity slider with its number,
 * two links, and the player id and version at the bottom. Data comes in through write-only
 * properties, which update the controls silently. The player's changes go out through events, so a
 * presenter can set values without hearing them back.
 */
using System.Globalization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface ISettingsMainView : IView
{
    event Action<bool>? MusicChanged;
    event Action<bool>? SoundChanged;
    event Action<int>? SensitivityChanged;
    event Action? PolicyButtonClicked;
    event Action? TermsButtonClicked;

    bool MusicOn { set; }
    bool SoundOn { set; }
    int Sensitivity { set; }
    string Uid { set; }
    string Version { set; }

    /// <summary>A build that has no address for a page cannot open it.</summary>
    void SetPagesAvailable(bool policy, bool terms);
}

public sealed class SettingsMainView : View, ISettingsMainView
{
    private readonly Toggle music = Kit.Switch().Named("Music");
    private readonly Toggle sound = Kit.Switch().Named("Sound");
    /// <summary>
    /// Sensitivity runs from 0 to 100, and the label beside the slider shows the current number.
    /// </summary>
    private readonly Slider sensitivity = Kit.Slider(0, 100).Wide(440).Named("Sensitivity");
    private readonly Label sensitivityValue = Kit.Heading().Right().Wide(72);
    /// <summary>
    /// KeepCase leaves the id's letters as they are, so the text on screen matches the real id.
    /// </summary>
    private readonly Label uid = Kit.Caption().KeepCase().Tinted(Palette.Text);
    private readonly Label version = Kit.Caption().Tinted(Palette.Text);
    private readonly Button policyButton;
    private readonly Button termsButton;

    public SettingsMainView()
    {
        // The links are made first because the column below places them, and the fields are kept
        // for SetPagesAvailable to switch on and off.
        policyButton = Link("PopUPs/Settings_Policy", () => PolicyButtonClicked?.Invoke());
        termsButton = Link("PopUPs/Settings_Terms", () => TermsButtonClicked?.Invoke());
        this.AsColumn(
            Line("music", "PopUPs/Settings_Music", music),
            Line("sound", "PopUPs/Settings_Sound", sound),
            Line("target", "PopUPs/Settings_Sensitivity", sensitivity, sensitivityValue),
            Kit.Spacer(),
            Kit.Row(policyButton, termsButton),
            Kit.Spacer(),
            Kit.Row(
                Kit.Caption("PopUPs/Settings_Uid"),
                uid,
                Kit.Spacer(),
                Kit.Caption("PopUPs/Settings_Version"),
                version
            )
        );
        // The control events are passed on through lambdas, so subscribers are looked up at the
        // moment of the change and may attach later than this.
        music.ValueChanged += isOn => MusicChanged?.Invoke(isOn);
        sound.ValueChanged += isOn => SoundChanged?.Invoke(isOn);
        // The cast drops the fraction, and the assignment then yields the same whole number for
        // the event. A slider at 42.7 gives 42: the setter moves the slider to 42, the label reads
        // "42", and subscribers receive 42.
        sensitivity.ValueChanged += value => SensitivityChanged?.Invoke(Sensitivity = (int)value);
    }

    public event Action<bool>? MusicChanged;
    public event Action<bool>? SoundChanged;
    public event Action<int>? SensitivityChanged;
    public event Action? PolicyButtonClicked;
    public event Action? TermsButtonClicked;

    public bool MusicOn
    {
        // Set silently, so MusicChanged stays reserved for the player's own switching.
        set => music.SetIsOnSilently(value);
    }

    public bool SoundOn
    {
        set => sound.SetIsOnSilently(value);
    }

    public int Sensitivity
    {
        set
        {
            // Must stay silent: the slider's change handler assigns this property, and a raising
            // call would enter that handler again.
            sensitivity.SetValueSilently(value);
            // The invariant culture keeps the number's format independent of the device's regional
            // settings.
            sensitivityValue.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public string Uid
    {
        set => uid.Text = value;
    }

    public string Version
    {
        set => version.Text = value;
    }

    /// <summary>
    /// An unavailable page keeps its button in the layout, but the button cannot be used.
    /// </summary>
    public void SetPagesAvailable(bool policy, bool terms) =>
        (policyButton.Interactable, termsButton.Interactable) = (policy, terms);

    /// <summary>
    /// Builds one row: icon, then a caption that grows to take the free width and so pushes the
    /// controls to the right. The sensitivity row passes two controls, the switches one.
    /// </summary>
    private static Plate Line(string icon, string key, params ReadOnlySpan<Element> controls) =>
        Kit.Well([Kit.Icon(icon, 44).Tinted(Palette.Muted), Kit.Heading(key).Sized(32).Left().Grow(), .. controls])
            .Pad(new(32, 0))
            .Tall(88);

    /// <summary>
    /// The two links share this size and a smaller label, so the pair looks alike in its row.
    /// </summary>
    private static SlantButton Link(string key, Action click) =>
        Kit.Button(key, click).Size(488, 64).Set(button => button.Label.Sized(26));
}
