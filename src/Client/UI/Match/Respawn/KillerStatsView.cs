/*
 * Lays out three plates in a row, for kills, deaths and assists, each with a counter and a
 * caption. The interface has only setters, so a presenter pushes finished text in and reads
 * nothing back.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IKillerStatsView : IView
{
    string Kills { set; }
    string Assists { set; }
    string Deaths { set; }
    string KillsLabel { set; }
    string AssistsLabel { set; }
    string DeathsLabel { set; }
}

public sealed class KillerStatsView : View, IKillerStatsView
{
    private readonly Label killsCounter;
    private readonly Label assistsCounter;
    private readonly Label deathsCounter;
    private readonly Label killsLabel;
    private readonly Label assistsLabel;
    private readonly Label deathsLabel;

    /// <summary>
    /// Stat hands its labels back through out parameters, which is how the readonly fields are
    /// assigned here.
    /// </summary>
    public KillerStatsView() =>
        this.AsRow(
                Stat(out killsCounter, out killsLabel),
                Stat(out deathsCounter, out deathsLabel),
                Stat(out assistsCounter, out assistsLabel)
            )
            .Gap(Space.S);

    public string Kills
    {
        set => killsCounter.Text = value;
    }
    public string Assists
    {
        set => assistsCounter.Text = value;
    }
    public string Deaths
    {
        set => deathsCounter.Text = value;
    }
    public string KillsLabel
    {
        set => killsLabel.Text = value;
    }
    public string AssistsLabel
    {
        set => assistsLabel.Text = value;
    }
    public string DeathsLabel
    {
        set => deathsLabel.Text = value;
    }

    /// <summary>
    /// The counter starts as a dash, which stays until the presenter has figures. The width is
    /// fixed, so the three plates take 456 of the killer panel's 520 before gaps.
    /// </summary>
    private static Plate Stat(out Label counter, out Label caption) =>
        Kit.Plate(Palette.Well, Slant.None)
            .AsColumn(Kit.Heading().Plain("–").As(out counter), Kit.Caption().As(out caption))
            .Gap(0)
            .Pad(Space.S)
            .Wide(152);
}
