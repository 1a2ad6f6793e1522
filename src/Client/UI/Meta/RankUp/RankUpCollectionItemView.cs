/*
 * Draws one reward cell of the rank-up pop-up. The outer view holds the place in the grid, while
 * the button inside it is what gets shown, hidden and scaled. PlayAppearAnimation shows the
 * button, grows it from nothing and then reports back through its callback.
 */
using System.Numerics;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IRankUpCollectionItemView : IView
{
    event Action? OnItemClicked;

    Sprite Icon { set; }
    IAdditionalInfoView InfoView { get; }

    void SetBackground(Grade grade);
    void PlayAppearAnimation(Action? callBackAction);
}

/// <summary>It keeps its cell while it is hidden, so that the list does not shift as the items appear.</summary>
public sealed class RankUpCollectionItemView : View, IRankUpCollectionItemView
{
    /// <summary>
    /// Length of one item's animation. The items wait for each other, so five of them take 5 × 0.2
    /// = 1.0 altogether.
    /// </summary>
    private const float AppearTime = 0.2f;

    private readonly Card card = Kit.Card();
    private readonly Image icon = Kit.Picture();
    private readonly Button button;
    private Tween? appearSequence;

    public RankUpCollectionItemView(Element bubbles)
    {
        button = Add(
            Kit.Clickable(card.With(icon.Fill(Space.M)), card.Back, () => OnItemClicked?.Invoke())
                .Fill()
                .Named("LeagueItem")
        );
        // The bubble belongs to the shared layer and not to this cell, so hiding the cell's button
        // does not hide it.
        InfoView = bubbles.Add(new AdditionalInfoView().Hidden());
    }

    public event Action? OnItemClicked;

    public Sprite Icon
    {
        set => icon.Sprite = value;
    }

    public IAdditionalInfoView InfoView { get; }

    public override void Show() => button.SetActive(true);

    public override void Hide() => button.SetActive(false);

    public void SetBackground(Grade grade) => card.SetGrade(grade);

    public void PlayAppearAnimation(Action? callBackAction)
    {
        // The item's presenter has hidden the button, so it must be shown or the tween would run
        // unseen.
        Show();
        // Ends an earlier tween that may still run, so that two do not scale the same button.
        appearSequence?.Kill();
        appearSequence = button
            .TweenScale(1, AppearTime)
            .From(Vector3.Zero)
            .WithEase(Ease.OutBack)
            .OnComplete(callBackAction);
    }
}
