namespace Tarnvale.Engine.Frames;

/// <summary>The points of a frame at which engine modules do their work, in the order in which they come.</summary>
public enum FramePhase
{
    /// <summary>The host's events have been taken in; posted continuations and pending starts follow.</summary>
    Input,

    /// <summary>In each fixed step, after the components' own fixed update.</summary>
    Motors,
    Bodies,
    Contacts,

    /// <summary>Once a frame, after the fixed steps and before the components' update.</summary>
    BeforeUpdate,

    /// <summary>After the components' update and the routines.</summary>
    Tweens,
    Animators,
    AimSolvers,

    /// <summary>After the components' late update.</summary>
    Effects,
    Layout,
    Draw,

    /// <summary>After the end-of-frame routines; destruction and scene loads follow.</summary>
    EndOfFrame,
}
