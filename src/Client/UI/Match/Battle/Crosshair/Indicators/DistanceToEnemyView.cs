/*
 * Builds a row of icon, number and unit that starts hidden. ShowDistance fills in the number and
 * then reveals the row, and Hide takes it away again.
 */
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>By how many metres the enemy under the crosshair is out of range.</summary>
public sealed class DistanceToEnemyView : Element
{
    /// <summary>
    /// Static, so that one cache of number strings serves every instance.
    /// </summary>
    private static readonly StringNumbersCache PointCache = new(0, 100);

    private readonly Label labelRange;

    public DistanceToEnemyView() =>
        this.AsRow(
                Kit.Icon("out_of_range", 26).Tinted(Palette.Amber).Shadowed(),
                Kit.Heading().Sized(32).Shadowed().As(out labelRange),
                Kit.Label(LocKeys.BattleKeys.Meters).Sized(TypeScale.Caption).Shadowed()
            )
            .Gap(Space.S)
            .Hidden();

    public void ShowDistance(float distance)
    {
        // The cast drops the fraction, so 12.9 is shown as 12.
        labelRange.Text = PointCache.GetString((int)distance);
        SetActive(true);
    }

    public void Hide() => SetActive(false);
}
