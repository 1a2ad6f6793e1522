namespace Tarnvale.Engine.Animation.Clips;

/// <summary>A movement written as key poses or as a formula. It is sampled once, on first use, and shared by its animators.</summary>
/// <example><code>
/// var reload = AnimationClip
///     .Keyed("Reload", (0, hold), (0.4f, hold.Turn("arm", 40)), (1.5f, hold))
///     .WithEvent(0.1f, "ReloadStart");
/// var breathe = AnimationClip.Looping("Idle", 3, phase => hold.Turn("chest", 2 * MathF.Sin(phase * MathF.Tau)));
/// </code></example>
public sealed class AnimationClip : Motion
{
    private const float SamplesPerSecond = 60;
    private const int MinIntervals = 24;
    private const int MaxIntervals = 120;

    private readonly Lazy<ClipTrack[]> tracks;
    private readonly AnimationClip[] itself;

    private AnimationClip(string name, float length, bool loops, Lazy<ClipTrack[]> tracks, ClipCue[] cues)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        Loops = loops;
        Cues = cues;
        this.tracks = tracks;
        itself = [this];
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal ClipCue[] Cues { get; }

    internal ClipTrack[] Tracks => tracks.Value;

    internal override ReadOnlySpan<AnimationClip> Clips => itself;

    /// <summary>A clip that plays once and holds its last pose. The formula is given the progress, from 0 to 1.</summary>
    public static AnimationClip Once(string name, float length, Func<float, Pose> poseAt) =>
        new(name, length, loops: false, new(() => Sample(length, poseAt)), []);

    /// <summary>A cycle. The formula is given the phase, from 0 to 1.</summary>
    public static AnimationClip Looping(string name, float length, Func<float, Pose> poseAt) =>
        Once(name, length, poseAt).Looped();

    public static AnimationClip Still(string name, Pose pose) =>
        new(name, 1, loops: true, new(() => ClipTrack.From([pose, pose])), []);

    /// <summary>A clip that eases from key to key, plays once and ends with its last key. Times are in seconds.</summary>
    public static AnimationClip Keyed(string name, params (float Time, Pose Pose)[] keys)
    {
        if (keys.Length < 2 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new ArgumentException($"Clip {name} needs two or more keys in order of time.", nameof(keys));
        return Once(name, keys[^1].Time, progress => Interpolate(keys, progress * keys[^1].Time));
    }

    public AnimationClip Looped() => new(Name, Length, loops: true, tracks, Cues);

    /// <summary>This clip with an event, which is raised whenever playback passes the given second.</summary>
    public AnimationClip WithEvent(float time, string name, int argument = 0) =>
        With(new ClipCue(time, new ClipEvent(name, argument)));

    /// <summary>This clip, setting a float parameter at the given second. The value stays after the clip is over.</summary>
    public AnimationClip WithValue(float time, string parameter, float value) =>
        With(new ClipCue(time, new ClipEvent(parameter), value));

    internal override void Weigh(AnimatorParameters parameters, Span<float> weights) => weights[0] = 1;

    private AnimationClip With(ClipCue cue)
    {
        if (cue.Time < 0 || cue.Time > Length)
            throw new ArgumentException($"{cue.Event.Name} at {cue.Time} s lies outside clip {Name}.");
        return new AnimationClip(Name, Length, Loops, tracks, [.. Cues.Append(cue).OrderBy(each => each.Time)]);
    }

    private static ClipTrack[] Sample(float length, Func<float, Pose> poseAt)
    {
        var intervals = Math.Clamp((int)MathF.Round(length * SamplesPerSecond), MinIntervals, MaxIntervals);
        return ClipTrack.From([.. Enumerable.Range(0, intervals + 1).Select(i => poseAt((float)i / intervals))]);
    }

    private static Pose Interpolate((float Time, Pose Pose)[] keys, float time)
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var amount = Math.Clamp((time - from.Time) / (to.Time - from.Time), 0, 1);
        return Pose.Blend(from.Pose, to.Pose, amount * amount * (3 - 2 * amount));
    }
}
