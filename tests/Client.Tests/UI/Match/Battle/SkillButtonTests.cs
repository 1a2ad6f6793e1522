/*
 * Checks the HUD's skill, med kit and reload buttons. For the skill button, Present joins a view
 * to a presenter over a ScriptedSkill, whose Enter raises the events that the presenter reacts to;
 * clicks travel the other way and are recorded in Calls. Present has to come before Enter, since a
 * Subject does not replay past values to a later subscriber. The med kit view is driven by its own
 * properties, and the low ammunition rule is called as a plain function.
 */
using R3;
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.UI.Match;
using Tarnvale.Client.Weapons.Skills;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.UI;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.UI;

public sealed class SkillButtonTests : IDisposable
{
    private readonly ManualScreen screen = new();
    private readonly ScriptedSkill skill = new();

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// A press that is taken calls StartAim and then Use; one that is refused leaves the list
    /// empty. A barrier still takes a press while Active, where a sprint does not.
    /// </summary>
    [Theory]
    [InlineData(SkillName.Sprint, SkillState.Default, "aim use")]
    [InlineData(SkillName.Sprint, SkillState.Active, "")]
    [InlineData(SkillName.ActiveBarrier, SkillState.Active, "aim use")]
    [InlineData(SkillName.ActiveBarrier, SkillState.Reloading, "")]
    public void Only_a_ready_skill_or_a_raised_barrier_takes_a_press(SkillName name, SkillState state, string calls)
    {
        skill.SkillName = name;
        var view = Present();
        skill.Enter(state);
        screen.Click(view.Button);
        Assert.Equal(calls, string.Join(' ', skill.Calls));
    }

    [Theory]
    [InlineData(99, "4 3 2 1")]
    [InlineData(40, "2 1")]
    [InlineData(12, "0")]
    [InlineData(-3, "0")]
    public void A_cooldown_counts_its_whole_seconds_down_and_ends_full(int ticks, string labels)
    {
        var cooldown = (BattleHUDCooldownView)Present().CooldownView;
        // This number stays fixed in ScriptedSkill, so the falling labels come from the view's own
        // count as frames pass.
        skill.CooldownRemainingInTicks = ticks;
        skill.Enter(SkillState.Reloading);
        List<string> shown = [];
        for (var frame = 0; frame < 250; frame++)
        {
            Assert.InRange(cooldown.Progress, 0, 1);
            shown.Add(cooldown.TimerText);
            screen.World.Frame();
        }
        // Repeats drop out, so 99 ticks must show 4, 3, 2 and 1 in turn, while 12 or -3 show 0
        // throughout.
        Assert.Equal(labels, string.Join(' ', shown.Distinct()));
        Assert.Equal(1, cooldown.Progress);
    }

    [Fact]
    public void An_unavailable_skill_keeps_its_countdown_and_the_blink_ends_on_the_plain_colour()
    {
        var view = Present();
        var (cooldown, plain) = ((Element)view.CooldownView, view.Face.Background.Color);
        skill.IsAvailable = false;
        // ScriptedSkill raises no availability event, so the new IsAvailable is picked up through
        // this state change.
        skill.Enter(SkillState.Reloading);
        Assert.Equal((ViewState.Disabled, true), (view.State, cooldown.ActiveSelf));

        skill.IsAvailable = true;
        skill.Enter(SkillState.Reloading);
        skill.Enter(SkillState.Default);
        Assert.False(cooldown.ActiveSelf);
        // The blink has begun with the return to Default; 0.6 seconds later it must be over,
        // leaving no tint behind.
        Assert.NotEqual(plain, view.Face.Background.Color);
        screen.World.Run(0.6f);
        Assert.Equal(plain, view.Face.Background.Color);
    }

    [Fact]
    public void The_med_kit_pulses_only_while_health_is_low_and_it_can_be_used()
    {
        var view = screen.Show(new BattleHUDMedKitButtonView { State = ViewState.Default });
        Assert.False(view.IsLowHealthAnimationRunning);
        view.HealthValue = 0.2f;
        Assert.True(view.IsLowHealthAnimationRunning);
        // Health stays low here, but an Active kit does not pulse; going back to Default starts
        // the pulse again without a new health value.
        view.State = ViewState.Active;
        view.HealthValue = 0.15f;
        Assert.False(view.IsLowHealthAnimationRunning);
        view.State = ViewState.Default;
        Assert.True(view.IsLowHealthAnimationRunning);
        view.HealthValue = 0.21f;
        screen.World.Run(0.2f);
        Assert.Equal(RoundFace.Colors.BackgroundColors.Default, view.Face.Background.Color);
    }

    /// <summary>
    /// An empty clip of one is low and a full one is not; for 30 rounds the line lies between 3 and
    /// 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(1, 1, false)]
    [InlineData(1, 8, true)]
    [InlineData(2, 8, false)]
    [InlineData(3, 30, true)]
    [InlineData(4, 30, false)]
    public void Low_ammunition_depends_on_the_size_of_the_clip(int current, int clipSize, bool isLow) =>
        Assert.Equal(isLow, BattleHUDReloadButtonPresenter.IsLowAmmo(current, clipSize, 10));

    private BattleHUDUniversalSkillView Present()
    {
        var view = screen.Show(new BattleHUDUniversalSkillView().Size(112));
        _ = new BattleHUDActiveSkillPresenter(view, skill);
        return view;
    }

    private sealed class ScriptedSkill : IUsableSkillController
    {
        private readonly Subject<SkillState> stateChanged = new();
        private readonly Subject<Unit> cooldownStarted = new();

        public List<string> Calls { get; } = [];
        public SkillName SkillName { get; set; } = SkillName.Sprint;
        public SkillType SkillType => SkillType.Active;
        public SkillState SkillState { get; private set; }
        public bool IsAvailable { get; set; } = true;
        public int CooldownRemainingInTicks { get; set; } = 100;
        public int CooldownDurationInTicks => CooldownRemainingInTicks;
        public bool IsCooldownInProgress => SkillState == SkillState.Reloading;
        public Observable<SkillState> StateChanged => stateChanged;
        public Observable<Unit> CooldownStarted => cooldownStarted;
        public Observable<Unit> CooldownFinished => Observable.Never<Unit>();
        public Observable<bool> AvailabilityChanged => Observable.Never<bool>();

        public void Enter(SkillState state)
        {
            // The assignment happens before OnNext, so subscribers that read SkillState see the
            // new value; the cooldown event follows, and entering Reloading twice raises it twice.
            stateChanged.OnNext(SkillState = state);
            if (IsCooldownInProgress)
                cooldownStarted.OnNext(default);
        }

        public bool CanUse() => true;

        public void Use() => Calls.Add("use");

        public void StartAim() => Calls.Add("aim");

        public void CancelAim() => Calls.Add("cancel");
    }
}
