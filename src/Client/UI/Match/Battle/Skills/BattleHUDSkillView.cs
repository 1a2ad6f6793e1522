/*
 * Holds what skill buttons and passive icons share: a round face, a cooldown dial on it and a
 * state that colours both. The State setter is the centre: it ends an old blink, paints the face,
 * starts a new blink if a cooldown has just ended, and lastly calls ShowState for the derived
 * view's own part.
 */
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IBattleHUDStatefullSkillView : IView
{
    /// <summary>Setting it also sets the icon.</summary>
    SkillName SkillName { get; set; }
    IBattleHUDCooldownView CooldownView { get; }
    ViewState State { get; set; }

    void SetActive(bool active);
}

/// <summary>A skill's icon in the colours of its state. It blinks when a cooldown ends.</summary>
public abstract class BattleHUDSkillView : View, IBattleHUDStatefullSkillView
{
    private const float CooldownFinishedAnimationDuration = 0.5f;
    private const int CooldownFinishedAnimationLoopCycles = 5;

    private readonly SkillIconsFactory skillIconsFactory = new();
    /// <summary>
    /// The latest blink, kept so that a new state or hiding can end it.
    /// </summary>
    private Sequence? blinkBackgroundAnimated;

    /// <summary>
    /// Property initialisers run before this body, so the face is already there to add to.
    /// </summary>
    protected BattleHUDSkillView(float timerSize) => CooldownView = Face.Add(new BattleHUDCooldownView(timerSize));

    public RoundFace Face { get; } = new();
    public IBattleHUDCooldownView CooldownView { get; }

    public SkillName SkillName
    {
        get;
        // Stores the name and looks up its sprite in one step, so icon and name stay together.
        set => Face.Icon.Sprite = skillIconsFactory.GetSprite(field = value);
    }

    public ViewState State
    {
        get;
        set
        {
            // Read before the new value is stored, since the blink depends on the change between
            // the two.
            var previousState = field;
            field = value;
            // An old blink would go on colouring the background over the new paint.
            blinkBackgroundAnimated?.Kill();
            Face.Paint(value);
            // The icon makes way for the countdown.
            Face.Icon.Enabled = value != ViewState.Cooldown;
            // Only the state just before counts: Cooldown, then Disabled, then Default gives no
            // blink.
            if (previousState == ViewState.Cooldown && value == ViewState.Default)
                Blink();
            // Last, so that a derived view can override the paint or stop the blink.
            ShowState();
        }
    }

    public override void Hide()
    {
        base.Hide();
        StopBlink();
    }

    /// <summary>Shows whatever the kind of view adds to a new <see cref="State"/>.</summary>
    protected abstract void ShowState();

    protected void StopBlink() => blinkBackgroundAnimated?.Kill();

    /// <summary>
    /// Runs 5 steps of 0.5 / 5 = 0.1 seconds each. Even steps go to the bright colour and odd ones
    /// to the plain, so the last step, number 4, ends bright and the completion callback has to
    /// restore the plain colour.
    /// </summary>
    private void Blink()
    {
        var (bright, plain) = (RoundFace.Colors.CooldownColors.Cooldown, RoundFace.Colors.BackgroundColors.Default);
        // Already bright at the start, so the first step holds that colour instead of fading into
        // it.
        Face.Background.Color = bright;
        blinkBackgroundAnimated = Tweens.Sequence().OwnedBy(this).OnComplete(() => Face.Background.Color = plain);
        for (var step = 0; step < CooldownFinishedAnimationLoopCycles; step++)
            blinkBackgroundAnimated.Append(
                Face.Background.TweenColor(
                        step % 2 == 0 ? bright : plain,
                        CooldownFinishedAnimationDuration / CooldownFinishedAnimationLoopCycles
                    )
                    .WithEase(Ease.Linear)
            );
    }
}

public interface IBattleHUDPassiveSkillView : IBattleHUDStatefullSkillView;

/// <summary>Has no button, and a rim only while the skill is at work.</summary>
public sealed class BattleHUDPassiveSkillView : BattleHUDSkillView, IBattleHUDPassiveSkillView
{
    public BattleHUDPassiveSkillView()
        : base(TypeScale.Body) => this.Size(64).With(Face);

    /// <summary>
    /// Called on each State assignment, so the rim follows the state at once.
    /// </summary>
    protected override void ShowState() => Face.Border.Enabled = State == ViewState.Active;
}
