/*
 * Pairs an icon with a progress bar for one stat. The base class lays both out, filters out
 * unchanged values and starts the icon's pulse; the derived classes pass each new value to their
 * own kind of bar.
 */
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Graphics.Rendering;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface ICharacterStatView : IView
{
    /// <summary>From 0 to 1.</summary>
    float Value { get; set; }
}

/// <summary>A bar, and an icon that pulses when the bar changes.</summary>
public abstract class CharacterStatView : View, ICharacterStatView
{
    /// <summary>
    /// Both icon sizes, 44 and 28, are centred at 48 / 2 = 24, so they line up, and both bars start
    /// at the same distance.
    /// </summary>
    private const float IconColumn = 48;

    private readonly AnimatedCharacterStatIcon statIcon;

    protected CharacterStatView(Image icon, float iconSize, Element bar) =>
        this.With(
            new AnimatedCharacterStatIcon(icon) { UpdateDuration = 0.14f }
                .Size(iconSize)
                .CenterAt(Anchor.Left, IconColumn / 2)
                .As(out statIcon),
            bar.Fill(IconColumn + Space.M, 0, 0, 0)
        );

    public float Value
    {
        get;
        set
        {
            // Presenters write on every state update, so without this check the icon would pulse
            // when nothing had changed.
            if (value == field)
                return;
            Draw(field = value);
            statIcon.StartAnimation();
        }
    }

    public override void Hide()
    {
        base.Hide();
        // The bar and the icon animate separately, so each has to be ended.
        EndBarAnimations();
        statIcon.StopAnimation();
    }

    protected abstract void Draw(float value);

    protected abstract void EndBarAnimations();
}

/// <summary>
/// The same bar goes to the base class for layout and is kept here to be updated.
/// </summary>
public sealed class CharacterHealthStatView(CharacterHealthProgressBar progressBar)
    : CharacterStatView(Kit.Picture("heart"), 44, progressBar)
{
    protected override void Draw(float value) => progressBar.UpdateValue(value);

    /// <summary>
    /// Ending the bar's animations is done by hiding the bar itself.
    /// </summary>
    protected override void EndBarAnimations() => progressBar.Hide();
}

public sealed class CharacterArmorStatView(TrailProgressBar progressBar)
    : CharacterStatView(Kit.Picture("shield").Tinted(Palette.Gold), 28, progressBar)
{
    protected override void Draw(float value) => progressBar.UpdateValue(value);

    protected override void EndBarAnimations() => progressBar.Hide();
}
