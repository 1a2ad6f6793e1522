using Tarnvale.Engine.Animation.Clips;
using Tarnvale.Engine.Animation.Controllers;
using Tarnvale.Engine.Animation.Playback;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Animation;

/// <summary>
/// Plays a controller on the objects below it, seen or not. Bones are found by name, short of any object with an animator
/// of its own, and rest in the pose that they have when first found. Disabling the animator freezes them; it starts
/// from its controller's first states when enabled again.
/// </summary>
public sealed class Animator : Component
{
    private readonly AnimatorParameters parameters = new();
    private readonly HashSet<int> triggers = [];
    private readonly List<ClipCue> cues = [];
    private LayerPlayer[]? players;

    /// <summary>
    /// Raised for every event that playback passes, in order, however long the frame. The bones still have the pose that
    /// was last shown, aim included, so a shot leaves the muzzle where the player saw it.
    /// </summary>
    public event Action<ClipEvent>? EventRaised;

    /// <summary>Parameters keep their values when it is replaced. Finish a controller before you hand it over.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            players = null;
            triggers.Clear();
            triggers.UnionWith(value?.Triggers ?? []);
        }
    }

    /// <summary>Multiplies the speed of all playback.</summary>
    public float Speed { get; set; } = 1;

    internal Rig Rig => field ??= new Rig(Object, parameters);

    /// <summary>The number that stands for a parameter's name, for callers that set it every frame.</summary>
    public static int Hash(string name)
    {
        var hash = unchecked((int)2166136261);
        foreach (var letter in name)
            hash = unchecked((hash ^ letter) * 16777619);
        return hash;
    }

    public float GetFloat(int parameter) => parameters.Get(parameter);

    public float GetFloat(string parameter) => GetFloat(Hash(parameter));

    public void SetFloat(int parameter, float value) => parameters.Set(parameter, value);

    public void SetFloat(string parameter, float value) => SetFloat(Hash(parameter), value);

    /// <summary>Moves a parameter one frame's worth towards a value, which it reaches in about the damp time.</summary>
    public void SetFloat(int parameter, float value, float dampTime, float deltaTime) =>
        parameters.Damp(parameter, value, dampTime, deltaTime);

    public void SetBool(int parameter, bool value) => parameters.Set(parameter, value ? 1 : 0);

    public void SetBool(string parameter, bool value) => SetBool(Hash(parameter), value);

    /// <summary>Stays set until a transition uses it. One that the controller does not know is ignored.</summary>
    public void SetTrigger(int parameter)
    {
        if (triggers.Contains(parameter))
            parameters.Set(parameter, 1);
    }

    public void SetTrigger(string parameter) => SetTrigger(Hash(parameter));

    /// <summary>
    /// Moves the bones that a clip names part or all of the way to its pose at the given second, raising no events. It is
    /// for a disabled animator: a portrait's pose, or a body going limp.
    /// </summary>
    public void Sample(AnimationClip clip, float time, float amount = 1) =>
        Rig.PullTowards(clip, Math.Clamp(time / clip.Length, 0, 1), amount);

    /// <summary>Fades one layer of the present controller, from 0 to 1. A layer that it lacks is ignored.</summary>
    public void SetLayerWeight(int layer, float weight) =>
        (players ??= CreatePlayers()).ElementAtOrDefault(layer)?.Weight = weight;

    protected override void OnEnabled()
    {
        foreach (var player in players ?? [])
            player.Restart();
        World.Current.Module<Roster>().Join(this);
    }

    protected override void OnDisabled()
    {
        // A pooled object would otherwise play what was asked of it as it was put away.
        foreach (var trigger in triggers)
            parameters.Set(trigger, 0);
    }

    private void Step()
    {
        var playing = players ??= CreatePlayers();
        cues.Clear();
        foreach (var player in playing)
            player.Advance(Time.Delta * MathF.Max(0, Speed), cues);

        // Only now, so that one trigger can start something in several layers.
        foreach (var player in playing)
            player.ClearUsedTriggers();
        foreach (var cue in cues)
        {
            if (cue.Value is { } value)
                SetFloat(cue.Event.Name, value);
            else
                GuardedCalls.Call(
                    static raised => raised.Handlers?.Invoke(raised.Event),
                    (Handlers: EventRaised, cue.Event)
                );
        }

        if (!IsActiveAndEnabled)
            return;
        Rig.BeginPose();
        foreach (var player in playing)
            player.AddToPose();
        Rig.ApplyPose();
    }

    private LayerPlayer[] CreatePlayers() =>
        [.. Controller?.Layers.Select(layer => new LayerPlayer(layer, Rig, parameters)) ?? []];

    private sealed class Roster() : PhaseRoster<Animator>(FramePhase.Animators, static animator => animator.Step());
}
