/*
 * Builds one row of the kill log, aligned right: the killer's name, an icon for the damage source,
 * and the victim's name. The setters turn the data into text, picture and colours at once. Show
 * then starts one timed sequence, with its times taken from GameVisualSettings, and the end of it
 * raises DisappearingFinished. The view does not remove itself; that is left to the listener.
 */
using System.Numerics;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IBattleLogItemView : IView
{
    event Action? DisappearingFinished;

    string KillerName { get; set; }
    string VictimName { get; set; }
    EntityRef DamageSource { get; set; }
    PlayerType KillerType { get; set; }
    PlayerType VictimType { get; set; }
}

/// <summary>One kill. Once shown it slides in, stays, fades and reports that it has gone.</summary>
public sealed class BattleLogItemView : View, IBattleLogItemView
{
    /// <summary>
    /// Shared by the row, the plate and the icon group, so that their heights stay equal.
    /// </summary>
    private const float RowHeight = 46;

    private readonly GameVisualSettings gameVisualSettings;
    private readonly BattleLogIconsFactory iconsFactory = new();
    private readonly Plate background;
    private readonly Label killerNameLabel;
    private readonly Image killReasonIcon;
    private readonly Label victimNameLabel;
    private Sequence? battleLogItemAnimation;

    public BattleLogItemView(GameVisualSettings gameVisualSettings)
    {
        this.gameVisualSettings = gameVisualSettings;
        // Add returns the child, so this is the plate with the contents and not the row. The slide
        // moves only the plate, while the fade works on the whole row.
        background = this.Tall(RowHeight)
            .Add(
                Kit.Well(
                        Kit.Label().Sized(26).As(out killerNameLabel),
                        Kit.Group(
                                new Image(Sprites.Get("glow")).Tinted(Palette.Muted).Fill(new(-Space.XL, -Space.S)),
                                Kit.Picture().Fill(2).As(out killReasonIcon)
                            )
                            .Size(96, RowHeight),
                        Kit.Label().Sized(26).As(out victimNameLabel)
                    )
                    .Gap(12)
                    .Pad(new(20, 0))
                    .Tall(RowHeight)
                    .At(Anchor.Right)
            );
    }

    public event Action? DisappearingFinished;

    public string KillerName
    {
        get => killerNameLabel.Text;
        set => killerNameLabel.Text = value;
    }

    public string VictimName
    {
        get => victimNameLabel.Text;
        set => victimNameLabel.Text = value;
    }

    public EntityRef DamageSource
    {
        get;
        // The assignment inside the call stores the value for the getter and passes it to the
        // factory in one step.
        set => killReasonIcon.Sprite = iconsFactory.GetIcon(field = value);
    }

    public PlayerType KillerType
    {
        get;
        // The type affects only the colour, so name and type can be set in either order.
        set => killerNameLabel.Color = ColorOf(field = value);
    }

    public PlayerType VictimType
    {
        get;
        set => victimNameLabel.Color = ColorOf(field = value);
    }

    public override void Show()
    {
        base.Show();
        // The tweens below only name their targets, full opacity and zero offset, so the row has
        // to be put at the starting point first.
        Opacity = 0;
        background.AnchoredPosition = gameVisualSettings.BattleLogItemInitialPositionOffset.AsVector2();
        // Without this a second Show would leave two sequences changing the same opacity and
        // position.
        battleLogItemAnimation?.Kill();
        // Appended steps run one after another, and the joined slide runs beside the fade-in. With
        // times of 0.2, 3 and 0.5 seconds the end is reported after 3.7, as the slide adds
        // nothing.
        battleLogItemAnimation = Tweens
            .Sequence()
            .Append(this.TweenOpacity(1, gameVisualSettings.BattleLogItemAppearingTime))
            .Join(background.TweenAnchoredPosition(Vector2.Zero, gameVisualSettings.BattleLogItemAppearingTime))
            .AppendInterval(gameVisualSettings.BattleLogItemShowingTime)
            .Append(this.TweenOpacity(0, gameVisualSettings.BattleLogItemDisappearingTime))
            .OnComplete(() => DisappearingFinished?.Invoke())
            .OwnedBy(this);
    }

    public override void Hide()
    {
        base.Hide();
        // Stops the sequence, so that a hidden row is not animated any further.
        battleLogItemAnimation?.Kill();
    }

    /// <summary>
    /// Killer and victim use the same table, so a player type has the same colour on both sides.
    /// </summary>
    private static Color ColorOf(PlayerType type) => CommonColorsSettings.Shipped.BattleLogActorColor.GetColor(type);
}
