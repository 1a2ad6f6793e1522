namespace Tarnvale.Engine.Animation.Clips;

/// <summary>A named moment of a clip, such as the frame on which a blade lands.</summary>
public readonly record struct ClipEvent(string Name, int Argument = 0);

/// <summary>What happens at one time of a clip: an event is raised or, if there is a value, a parameter is set.</summary>
internal readonly record struct ClipCue(float Time, ClipEvent Event, float? Value = null);
