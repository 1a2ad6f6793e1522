/*
 * Places the parts of the respawn screen around the edges: cards, fight button and menu come from
 * the deployment base view, and a panel at the top left holds the killer's profile, equipment and
 * figures. The killer views are exposed by interface, so that the screen's presenter can nest one
 * presenter on each.
 */
using Tarnvale.Client.UI.Look;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IRespawnScreenView : IDeploymentView
{
    IKillerEquipmentView KillerEquipmentView { get; }
    IKillerStatsView KillerStatsView { get; }
    IPlayerProfileBarView KillerProfileView { get; }
}

/// <summary>Keeps to the edges, because the camera shows the killer in the middle.</summary>
public sealed class RespawnScreenView : DeploymentView, IRespawnScreenView
{
    private const float CardHeight = 292;
    /// <summary>
    /// The line above the character cards: their bottom margin, their height and a gap of 32, so
    /// Space.XL + 324. The fight button sits on it and the fade reaches 80 higher, so both follow a
    /// change of CardHeight.
    /// </summary>
    private const float AboveCards = Space.XL + CardHeight + 32;

    private readonly KillerEquipmentView killerEquipmentView = new();
    private readonly KillerStatsView killerStatsView = new();
    private readonly PlayerProfileBarView killerProfileView = new(isOpponent: true);

    /// <summary>
    /// Offsets count upwards, so the panel's negative one brings it down from the top edge, past
    /// the header.
    /// </summary>
    public RespawnScreenView()
        : base(new CharacterSelectionView(columns: 8, cardWidth: 214, CardHeight)) =>
        this.With(
            Kit.Fade(Palette.Night.WithAlpha(0.85f), Palette.Night.WithAlpha(0)).DockBottom(AboveCards + 80),
            Kit.Panel(
                    Kit.Strip(Palette.Red).Size(180, 8).CenterAt(Anchor.Top),
                    Kit.Row(
                            Kit.Icon("skull", 32).Tinted(Palette.Red),
                            Kit.Heading("Battle/Respawn_KilledBy").Sized(TypeScale.Body).Tinted(Palette.Muted)
                        )
                        .Gap(Space.S)
                        .Along(Align.Start),
                    killerProfileView,
                    killerEquipmentView,
                    killerStatsView
                )
                .Wide(520)
                .At(Anchor.TopLeft, Space.Edge, -Space.Header - Space.XL),
            Characters.At(Anchor.Bottom, y: Space.XL),
            FightButton.At(Anchor.BottomRight, -Space.Edge, AboveCards),
            Menu
        );

    public IKillerEquipmentView KillerEquipmentView => killerEquipmentView;
    public IKillerStatsView KillerStatsView => killerStatsView;
    public IPlayerProfileBarView KillerProfileView => killerProfileView;
}
