/*
 * Shows a title and a description in a bubble and tells its listener about clicks anywhere on the
 * screen. Each text change rebuilds the layout, because whoever places the bubble relies on its
 * size. Clicks are polled from the input state in Update rather than received by the bubble.
 */
using System.Numerics;
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Framework;

/// <summary>
/// What a presenter needs to fill, colour and place the bubble, and to learn of clicks outside it
/// as well as on it.
/// </summary>
public interface IAdditionalInfoView : IView
{
    event Action? OnClickedAnywhere;

    Element RectTransform { get; }

    /// <summary>The distance to keep from the element that the information is about.</summary>
    Vector2 Margins { get; }
    string Title { set; }
    string Description { set; }

    Vector2 GetScreenSpacePosition(Vector3 worldPosition);
    void Initialize();
    void SetColor(Color color);
    void SetColorByGrade(Grade grade);
}

/// <summary>A bubble with an item's name and description. Clicks pass through it, and any click is reported.</summary>
public sealed class AdditionalInfoView : View, IAdditionalInfoView, IUpdatable
{
    private readonly Label title;
    private readonly Label description;
    private readonly Image colorStripe;

    public AdditionalInfoView()
    {
        BlocksHits = false;
        this.CenterAt(Anchor.Center)
            .Wide(520)
            .AsColumn(
                new Plate(Palette.Night.WithAlpha(0.8f), Slant.None, "halo").Fill(),
                Kit.Panel(
                        new Plate(Palette.Grey, Slant.None, "strip").DockLeft(8).As(out colorStripe),
                        Kit.Heading().Left().As(out title),
                        Kit.Body().Left().As(out description)
                    )
                    .Gap(Space.S)
                    .Pad(new(Space.XL, Space.L))
            );
    }

    public event Action? OnClickedAnywhere;

    /// <summary>
    /// The view itself is the element to be placed.
    /// </summary>
    public Element RectTransform => this;
    public Vector2 Margins => new(Space.M);

    public string Title
    {
        set => Write(title, value);
    }
    public string Description
    {
        set => Write(description, value);
    }

    /// <summary>Gives the bubble its size, by which the presenter places it.</summary>
    public void Initialize() => RebuildLayout();

    public Vector2 GetScreenSpacePosition(Vector3 worldPosition) => ScreenSpace.WorldToScreen(worldPosition);

    /// <summary>
    /// The stripe and the title share one colour; the description keeps its own.
    /// </summary>
    public void SetColor(Color color) => colorStripe.Color = title.Color = color;

    public void SetColorByGrade(Grade grade) => SetColor(CommonColorsSettings.Shipped.GradeColors.GetColor(grade));

    public void Update()
    {
        var input = InputState.Current;
        if (input.WasPressed(MouseButton.Left))
            OnClickedAnywhere?.Invoke();
        // A moving or resting finger is left out, as it would report every frame. The other phases
        // all count, so one tap can raise the event more than once and handlers must tolerate
        // repeats.
        foreach (var touch in input.Touches)
            if (touch.Phase is not (TouchPhase.Moved or TouchPhase.Stationary))
                OnClickedAnywhere?.Invoke();
    }

    private void Write(Label label, string text)
    {
        // The text comes first, so that the rebuilt layout measures the new wording.
        label.Text = text;
        RebuildLayout();
    }
}
