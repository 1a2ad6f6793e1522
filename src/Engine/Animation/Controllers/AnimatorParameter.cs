/*
 * Describes a parameter by name and kind, as Condition lists them.
 */
namespace Tarnvale.Engine.Animation.Controllers;

public enum AnimatorParameterKind
{
    Float,
    Bool,
    Trigger,
}

public readonly record struct AnimatorParameter(string Name, AnimatorParameterKind Kind);
