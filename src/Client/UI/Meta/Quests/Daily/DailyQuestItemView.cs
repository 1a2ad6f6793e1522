/*
 * Shows one daily quest as a row: graded icon, name, progress bar and, at the right end, the keys
 * to be won, a collect button or a check mark. A presenter writes the texts and numbers through
 * IDailyQuestItemView and picks one of three states, while clicks come back through
 * CollectRewardClicked. The three states share SetState, which also stops the collection
 * animation. For an animated collection the caller hides the button while the keys fly, then calls
 * PlayCollectAnimation, which ends in the same look that SetCollectedState gives at once.
 */
using System.Numerics;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IDailyQuestItemView : IView
{
    event Action? CollectRewardClicked;
    Grade Grade { set; }
    string IconName { set; }
    string Name { set; }
    string CollectText { set; }
    string ProgressText { set; }

    /// <summary>From 0 to 1.</summary>
    float Progress { set; }
    int DailyKeys { set; }
    int WeeklyKeys { set; }
    IAttentionMarkerView AttentionMarkerView { get; }
    Vector3 DailyKeyWorldPos { get; }
    Vector3 WeeklyKeyWorldPos { get; }
    void SetNormalState();
    void SetReadyToCollectState();
    void SetCollectedState();
    void PlayCollectAnimation();
    void HideCollectButton();
}

public sealed class DailyQuestItemView : View, IDailyQuestItemView
{
    /// <summary>
    /// Width kept free at the right end of the row. The reward counts, the button and the check
    /// mark are all centred at -EndWidth / 2, that is -160, so they take each other's place.
    /// </summary>
    private const float EndWidth = 320;
    private static readonly Color CompleteTextColor = Palette.Muted;

    private readonly QuestIconsFactory questsIconsFactory = new();
    private readonly Card gradeImage;
    private readonly Image icon;
    private readonly Label nameText;
    private readonly Label progressText;
    private readonly Slider progressBar;
    private readonly Label dailyKeysText;
    private readonly Label weeklyKeysText;
    private readonly Element rewardsRoot;
    private readonly SlantButton collectButton;
    private readonly Image collectedImage;
    private readonly Plate completeBackground;
    private readonly Sequence collection;

    public DailyQuestItemView()
    {
        // Each As(out ...) assigns its field or local while the tree is built. The green plate has
        // its pivot at the left, so scaling its X from 0 to 1 makes it grow from that edge. The
        // button's lambda reads the event at click time: handlers added later are reached, and a
        // click without handlers does nothing.
        this.Tall(146)
            .With(
                Kit.Plate(Palette.Panel, Slant.Card).Fill(),
                Kit.Plate(Palette.Green.WithAlpha(0.16f), Slant.Card)
                    .Fill()
                    .Set(plate => plate.Pivot = Anchor.Left)
                    .As(out completeBackground),
                Kit.Card()
                    .Size(114)
                    .At(Anchor.Left, Space.L)
                    .With(Kit.Picture().Fill(Space.M).As(out icon))
                    .As(out gradeImage),
                Kit.Column(
                        Kit.Heading().KeepCase().Left().Tall(52).As(out nameText),
                        Kit.Row(
                            Kit.Bar(Palette.Blue).Grow().As(out progressBar),
                            Kit.Label().Left().Wide(190).As(out progressText)
                        )
                    )
                    .Gap(Space.S)
                    .Along(Align.Center)
                    .Fill(170, 0, EndWidth, 0),
                Kit.Row(Kit.Amount("key_daily", out dailyKeysText), Kit.Amount("key_weekly", out weeklyKeysText))
                    .Gap(Space.L)
                    .CenterAt(Anchor.Right, -EndWidth / 2)
                    .As(out rewardsRoot),
                Kit.MainButton("", () => CollectRewardClicked?.Invoke())
                    .Named("Collect")
                    .Size(260, 84)
                    .CenterAt(Anchor.Right, -EndWidth / 2)
                    .As(out collectButton),
                Kit.Icon("check", 72)
                    .Tinted(Palette.Green)
                    .CenterAt(Anchor.Right, -EndWidth / 2)
                    .As(out collectedImage),
                new AttentionMarkerView().CenterAt(Anchor.TopRight, -Space.L, -Space.L).As(out var marker)
            );
        AttentionMarkerView = marker;
        // The plate grows and the name fades together for 0.6 s, then the check mark pops in for
        // 0.3 s. One sequence is built here, paused, and restarted for each collection.
        collection = Tweens
            .Sequence()
            .Append(Tweens.Between(0, 1, 0.6f, done => completeBackground.LocalScale = new Vector3(done, 1, 1)))
            .Join(
                Tweens.Between(0, 1, 0.6f, done => nameText.Color = Color.Lerp(Palette.Text, CompleteTextColor, done))
            )
            .Append(
                Tweens
                    .Between(0, 1, 0.3f, scale => collectedImage.LocalScale = new Vector3(scale))
                    .WithEase(Ease.OutBack)
            )
            .OnComplete(SetCollectedState)
            .Reusable()
            .Paused()
            .OwnedBy(this);
    }

    public event Action? CollectRewardClicked;

    public Grade Grade
    {
        set => gradeImage.SetGrade(value);
    }
    public string IconName
    {
        set => icon.Sprite = questsIconsFactory.GetSprite(value);
    }
    /// <summary>
    /// Implemented explicitly, so it can be set only through the interface.
    /// </summary>
    string IDailyQuestItemView.Name
    {
        set => nameText.Text = value;
    }
    public string CollectText
    {
        set => collectButton.Label.Text = value;
    }
    public string ProgressText
    {
        set => progressText.Text = value;
    }
    public float Progress
    {
        set => progressBar.Value = value;
    }
    public int DailyKeys
    {
        set => dailyKeysText.Text = $"{value}";
    }
    public int WeeklyKeys
    {
        set => weeklyKeysText.Text = $"{value}";
    }
    public IAttentionMarkerView AttentionMarkerView { get; }
    /// <summary>
    /// Worked out on each read, so it follows the row as it moves. DailyQuestsPresenter reads it
    /// after hiding the button, so it has to hold for an inactive button too.
    /// </summary>
    public Vector3 DailyKeyWorldPos => collectButton.TransformPoint(new(-50, 0, 0));
    public Vector3 WeeklyKeyWorldPos => collectButton.TransformPoint(new(50, 0, 0));

    public void SetNormalState() => SetState(canCollect: false, isCollected: false);

    public void SetReadyToCollectState() => SetState(canCollect: true, isCollected: false);

    public void SetCollectedState() => SetState(canCollect: false, isCollected: true);

    /// <summary>
    /// Leaves the right end empty when called in the ready state, since the reward counts are
    /// already off there.
    /// </summary>
    public void HideCollectButton() => collectButton.SetActive(false);

    public void PlayCollectAnimation()
    {
        // This must come before Restart, because SetState pauses the sequence. It also sets both
        // scales to one, so the last line puts them back to their starting values; without that
        // the check mark would stand at full size for the 0.6 s before its own tween begins.
        SetCollectedState();
        collection.Restart();
        (completeBackground.LocalScale, collectedImage.LocalScale) = (new Vector3(0, 1, 1), Vector3.Zero);
    }

    // The row is pooled, so each state sets all of its looks.
    private void SetState(bool canCollect, bool isCollected)
    {
        // A sequence left running from an earlier use would overwrite the scales and the colour
        // set below.
        collection.Pause();
        completeBackground.SetActive(isCollected);
        collectedImage.SetActive(isCollected);
        // Of the three things at the right end one is on: (false, false) shows the rewards, (true,
        // false) the button, (false, true) the check mark.
        rewardsRoot.SetActive(!canCollect && !isCollected);
        collectButton.SetActive(canCollect);
        // Undoes an animation that was stopped midway, for instance at 0.3 s, when the check mark
        // is still at scale 0.
        completeBackground.LocalScale = collectedImage.LocalScale = Vector3.One;
        nameText.Color = isCollected ? CompleteTextColor : Palette.Text;
    }
}
