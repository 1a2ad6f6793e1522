namespace Tarnvale.Content.Characters.Rigging;

/// <summary>The names of the rig's objects. A side is +1 for the character's right and −1 for its left.</summary>
internal static class Bone
{
    public const string Root = "jnt_root";
    public const string Hips = "jnt_hips";

    /// <summary>Turns the legs towards the way they run, without turning the spine.</summary>
    public const string Pelvis = "jnt_pelvis";
    public const string Spine = "jnt_spine";
    public const string Chest = "jnt_chest";
    public const string Neck = "jnt_neck";
    public const string Head = "jnt_head";

    /// <summary>Flattened to shut the eyes.</summary>
    public const string Eyes = "jnt_eyes";

    /// <summary>Swings whatever hangs from the shoulders.</summary>
    public const string Cape = "jnt_cape";

    /// <summary>Swings whatever hangs from the back of the head.</summary>
    public const string Tail = "jnt_tail";

    /// <summary>At the chest, facing the line of fire however the shoulders are turned.</summary>
    public const string Aim = "aim";

    /// <summary>Carries both hands' targets, so that moving a weapon keeps both hands on it.</summary>
    public const string Hold = "hold";

    public static ReadOnlySpan<int> Sides => [1, -1];

    public static string Clavicle(int side) => Sided(side, "clavicle");

    public static string Arm(int side) => Sided(side, "arm");

    public static string Forearm(int side) => Sided(side, "forearm");

    /// <summary>A fist at the wrist: its knuckles face +z and what it grips runs along y.</summary>
    public static string Hand(int side) => Sided(side, "hand");

    public static string Thigh(int side) => Sided(side, "thigh");

    public static string Shin(int side) => Sided(side, "shin");

    public static string Foot(int side) => Sided(side, "foot");

    public static string Toe(int side) => Sided(side, "toe");

    /// <summary>The middle of the fist, where a weapon goes.</summary>
    public static string Palm(int side) => Sided(side, "palm");

    /// <summary>Where the palm is to be.</summary>
    public static string Grip(int side) => Sided(side, "grip");

    /// <summary>Where the ankle is to be.</summary>
    public static string Step(int side) => Sided(side, "step");

    private static string Sided(int side, string part) => $"jnt_{(side > 0 ? 'r' : 'l')}_{part}";
}
