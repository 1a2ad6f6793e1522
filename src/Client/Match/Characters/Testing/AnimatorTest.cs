/*
 * Builds a test screen whose controls act on the animators of many character previews together.
 * The constructor lays out an empty line-up and two panels; Show then fills the line-up, gathers
 * the animators from it and derives the controls from their controllers. Every control loops over
 * the shared animators list when it is used, so one movement reaches the whole line-up. The
 * previews live until the element is destroyed.
 */
using Tarnvale.Client.NewUI.ModelProviders;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Animation;
using Tarnvale.Engine.Animation.Controllers;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.Match.Characters;

/// <summary>A developer's line-up of characters, with controls that drive all of their animators at once.</summary>
public sealed class AnimatorTest : Element
{
    private const int Columns = 4;
    private const float PanelWidth = 340;

    /// <summary>
    /// Filled by Show and read by the handlers of the controls at the moment they fire, not copied
    /// into them.
    /// </summary>
    private readonly List<Animator> animators = [];
    private readonly DisposablePresentersContainer previews = new();
    private readonly Element lineUp;
    private readonly Element parameters;
    private readonly Element layers;

    public AnimatorTest(Action close) =>
        this.Fill()
            .With(
                Kit.Backdrop().Solid(),
                Kit.Grid(Columns, 290, 440).At(Anchor.Center).As(out lineUp),
                Kit.Panel().Wide(PanelWidth).At(Anchor.Left, Space.Edge).As(out parameters),
                Kit.Panel().Wide(PanelWidth).At(Anchor.Right, -Space.Edge).As(out layers),
                Kit.CloseButton(close).At(Anchor.TopRight, -Space.Edge, -Space.Edge)
            );

    public void Show(CharacterCreator creator, IEnumerable<CharacterPreviewData> weaponsTable)
    {
        // The previews have to be in the line-up before the searches below, which look only among
        // its children. Their presenters are collected so that OnDestroyed can release them.
        foreach (var character in weaponsTable)
            previews.Add(new CharacterPreviewPresenter(lineUp.Add(new CharacterPreviewView()), creator, character));

        // They would keep setting the movement blend back to standing still.
        foreach (var controller in lineUp.FindAllInChildren<AnimationController>())
            controller.Enabled = false;
        lineUp.FindAllInChildren(into: animators);

        // OfType also drops animators whose controller is null or of another kind; they add no
        // parameters or layers, yet still receive what the controls send.
        var controllers = animators.Select(animator => animator.Controller).OfType<AnimatorController>().ToList();
        // The two movement speeds get their sliders by hand, since AddControl makes controls for
        // switches and triggers only. They run from -1 to 1 and start in the middle.
        AddSlider(
            parameters,
            AnimationController.SpeedXParameter,
            -1,
            0,
            (animator, value) => animator.SetFloat(AnimationController.SpeedXParameter, value)
        );
        AddSlider(
            parameters,
            AnimationController.SpeedZParameter,
            -1,
            0,
            (animator, value) => animator.SetFloat(AnimationController.SpeedZParameter, value)
        );
        // Characters can share parameters, and Distinct leaves one control for those that compare
        // equal.
        foreach (var parameter in controllers.SelectMany(controller => controller.Parameters).Distinct())
            AddControl(parameter);
        // The largest layer count decides how many sliders there are, and layer 0 gets none: a
        // count of 3 gives sliders for 1 and 2. The cast to int? makes Max return null for an
        // empty list instead of throwing, which ends in no sliders.
        foreach (
            var layer in Enumerable.Range(0, controllers.Max(controller => (int?)controller.LayerCount) ?? 0).Skip(1)
        )
            AddSlider(layers, $"Layer {layer}", 0, 1, (animator, weight) => animator.SetLayerWeight(layer, weight));
    }

    protected override void OnDestroyed() => previews.Clear();

    private static Label Caption(string text) => Kit.Label().Set(label => label.Text = text);

    private void AddSlider(Element panel, string name, float min, float value, Action<Animator, float> apply)
    {
        // The value is set before the handler is attached, so building a slider sends nothing to
        // the animators. A layer slider therefore reads 0 while the layer keeps its own weight
        // until the slider is first moved.
        var slider = Kit.Slider(min, 1).Named(name);
        slider.Value = value;
        slider.ValueChanged += changed => animators.ForEach(animator => apply(animator, changed));
        panel.With(Caption(name), slider);
    }

    /// <summary>
    /// Parameters of a kind other than Bool or Trigger are passed over without a control.
    /// </summary>
    private void AddControl(AnimatorParameter parameter)
    {
        var name = parameter.Name;
        // A switch sends both of its states, while a trigger has none to show and becomes a button
        // that fires on each click.
        if (parameter.Kind == AnimatorParameterKind.Bool)
        {
            var toggle = Kit.Switch().Named(name);
            toggle.ValueChanged += isOn => animators.ForEach(animator => animator.SetBool(name, isOn));
            parameters.Add(Kit.Row(Caption(name).Left().Grow(), toggle));
        }
        else if (parameter.Kind == AnimatorParameterKind.Trigger)
            parameters.Add(
                Kit.Clickable(
                        Kit.Well(Caption(name)).As(out Graphic face),
                        face,
                        () => animators.ForEach(animator => animator.SetTrigger(name))
                    )
                    .Named(name)
            );
    }
}
