/*
 * Wraps a UIProgressBar for the health share and lays pooled tick marks over it, which are placed
 * once and taken back together.
 */
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Common;

/// <summary>A health bar with a tick mark for every so many hit points.</summary>
public sealed class HealthBar : Element
{
    private readonly UIProgressBar progressBar;
    private readonly ElementPool<Image> eyeLashes;

    public HealthBar()
    {
        progressBar = Add(new UIProgressBar(Kit.Block(Palette.Glass), Kit.Block(Color.White)).Fill());
        eyeLashes = new(this, () => Kit.Block(Palette.Night.WithAlpha(0.7f)));
    }

    public IReadOnlyList<Image> EyeLashes => eyeLashes.Spawned;

    public void SetColor(Color color) => progressBar.Foreground.Color = color;

    /// <summary>
    /// A maximum of zero or less shows an empty bar instead of dividing by it.
    /// </summary>
    public void UpdateProgress(float health, float maxHealth) =>
        progressBar.Progress = maxHealth > 0 ? health / maxHealth : 0;

    /// <summary>Adds to the marks that are there.</summary>
    public void SetEyeLashesForHP(float maxHP, int countHPForOneEyeLash, float width, float height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(countHPForOneEyeLash);
        // With 100 HP, a mark for each 30, a bar 200 wide and marks 2 wide, three marks go to 58,
        // 118 and 178. Positions come from the current Width, so the bar needs its size first, and
        // a later resize does not move them.
        for (var i = 1; i <= (int)(maxHP / countHPForOneEyeLash); i++)
            eyeLashes.Spawn().Size(width, height).At(Anchor.Left, countHPForOneEyeLash / maxHP * Width * i - width);
    }

    public void DisposeEyeLashes() => eyeLashes.DespawnAll();
}
