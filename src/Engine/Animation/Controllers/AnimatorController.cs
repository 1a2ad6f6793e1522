using Tarnvale.Engine.Animation.Clips;

namespace Tarnvale.Engine.Animation.Controllers;

/// <summary>Which clips an animator plays and when. It holds no playback state, so animators share it.</summary>
/// <example><code>
/// var controller = new AnimatorController("Rifle");
/// controller.AddLayer().Add(new DirectionBlend("SpeedX", "SpeedZ", idle, runs));
/// var arms = controller.AddLayer();
/// var holding = arms.Add(hold);
/// arms.Add(reload, speed: "ReloadSpeedMultiplier").EnterOn(Condition.Trigger("Reload")).Then(holding);
/// var kick = controller.AddLayer(additive: true);
/// var still = kick.Add(null);
/// kick.Add(recoil).EnterOn(Condition.Trigger("Shoot"), fade: 0).Then(still);
/// </code></example>
/// <param name="baseName">The family that the controller belongs to: the same states, filled with other clips.</param>
public sealed class AnimatorController(string baseName)
{
    private readonly List<AnimatorLayer> layers = [];

    public string BaseName => baseName;

    /// <summary>The clips of every state. One that several states play is listed for each.</summary>
    public IEnumerable<AnimationClip> Clips =>
        layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion?.Clips.ToArray() ?? []);

    /// <summary>The parameters on which transitions depend, each once.</summary>
    public IEnumerable<AnimatorParameter> Parameters =>
        Conditions.SelectMany(condition => condition.Parameters).Distinct();

    public int LayerCount => layers.Count;

    internal IReadOnlyList<AnimatorLayer> Layers => layers;

    internal IEnumerable<int> Triggers => Conditions.SelectMany(condition => condition.Triggers);

    private IEnumerable<Condition> Conditions =>
        layers
            .SelectMany(layer =>
                layer.States.SelectMany(state => state.Exits.Concat(state.Endings)).Concat(layer.Interruptions)
            )
            .Select(transition => transition.Condition);

    /// <summary>Adds a layer over the earlier ones. It replaces the bones that its clips name or, if additive, adds to them.</summary>
    public AnimatorLayer AddLayer(bool additive = false)
    {
        layers.Add(new AnimatorLayer(additive));
        return layers[^1];
    }

    /// <summary>A controller that only ever plays one motion.</summary>
    public static AnimatorController Playing(string baseName, Motion motion)
    {
        var controller = new AnimatorController(baseName);
        controller.AddLayer().Add(motion);
        return controller;
    }
}
