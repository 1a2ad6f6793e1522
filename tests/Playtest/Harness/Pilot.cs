/*
 * Plays a fight through one call to Steer for each frame, which reads the scene and turns it into
 * held keys and mouse movement. Enemies picks whom to approach and whom to shoot, NextCorner turns
 * a goal into the next point to walk to, and Aim both moves the view and reports the error on
 * which firing depends. Keys and the button are posted only on a change, so heldKeys and IsFiring
 * have to match what was last posted.
 */
using System.Numerics;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.UI.Match;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Navigation;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;
using Tarnvale.GameData.Fighters;

namespace Tarnvale.Playtest;

/// <summary>How the local character is played: as well as the pilot can, or by a newcomer who spawns and stands still.</summary>
public enum PilotStyle
{
    Fight,
    Idle,
}

/// <summary>Plays the local character. It reads the scene as a player reads the screen, and acts only by keys and mouse.</summary>
public sealed class Pilot(GameRig rig, PilotStyle style = PilotStyle.Fight)
{
    private const float ChestHeight = 1.15f;
    private const float RepathSeconds = 0.7f;
    private const float SkillSeconds = 2.5f;
    private const float BowDrawSeconds = 0.8f;
    private const float AimedDegrees = 6;

    // The share of the aiming error that is taken out in a frame, and a first guess at what the mouse does.
    private const float AimEagerness = 0.3f;
    private const float PixelsPerDegree = 13.3f;

    private static readonly Key[] SkillKeys = [Key.Q, Key.G, Key.E, Key.H];

    private readonly HashSet<Key> heldKeys = [];
    private List<Vector3> path = [];
    private float nextPathAt;

    public bool IsFiring { get; private set; }

    /// <summary>Posts the input for the next frame.</summary>
    public void Steer()
    {
        // Death or a change of screen skips the rest of the method, so whatever is still held has
        // to be released here.
        if (
            style == PilotStyle.Idle
            || rig.TopScreen is not BattleHUDScreen
            || rig.LocalCharacter is not { IsDead: false } me
            || Camera.Active is not { } camera
        )
        {
            LetGo();
            return;
        }

        var eye = camera.Object;
        var (nearest, target) = Enemies(me, eye.Position);
        var kind = Weapons.Get(me.Model.CurrentWeapon.Name).Kind;
        var distance = target is null ? float.MaxValue : Vector3.Distance(target.Object.Position, me.Object.Position);
        var reach = me.Model.CurrentWeapon.Info.MaxRange;
        // The goal is the visible target, or else a zone to take, then the nearest enemy, and last
        // the world's origin.
        var way =
            NextCorner(
                me,
                (target is null ? ZoneToTake() : null) ?? (target ?? nearest)?.Object.Position ?? Vector3.Zero
            ) - me.Object.Position;

        // A short weapon still engages within 8 units: with a reach of 2 it aims from there but
        // fires only below 2.2, or 1.1 times its reach.
        var engaged = target is not null && distance < MathF.Max(reach, 8);
        var error = Aim(eye, engaged ? Chest(target!) - eye.Position : way.Flat());
        var circling = (int)Time.Now % 4 < 2 ? eye.Right : -eye.Right;
        Walk(eye, engaged && distance < reach * 0.6f ? circling : way);

        var drawn = kind == WeaponKind.Longbow && Time.Now % (BowDrawSeconds + 0.2f) > BowDrawSeconds;
        Fire(engaged && distance < reach * 1.1f && (error < AimedDegrees || distance < 3) && !drawn);

        // Each skill key in turn is held for a moment, which also aims and throws what can be thrown.
        var turn = (int)(Time.Now / SkillSeconds) % SkillKeys.Length;
        // Every key is set each frame, so that the last turn's key is released. At 5.1 seconds the
        // turn is 2, and E is held until 5.35.
        for (var i = 0; i < SkillKeys.Length; i++)
            Set(SkillKeys[i], i == turn && engaged && Time.Now % SkillSeconds < 0.35f);
        Set(Key.R, !engaged && Time.Now % 5 < 0.1f);
    }

    public void LetGo()
    {
        Fire(false);
        foreach (var key in heldKeys.ToArray())
            Set(key, false);
    }

    private static Vector3 Chest(NetworkCharacter character) => character.Object.Position + Vectors.Up * ChestHeight;

    private (NetworkCharacter? Nearest, NetworkCharacter? InSight) Enemies(LocalCharacter me, Vector3 eye)
    {
        var enemies = rig
            .Characters.Characters.Where(other => other is { IsEnemy: true, IsDead: false })
            .OrderBy(other => Vector3.DistanceSquared(other.Object.Position, me.Object.Position))
            .ToList();
        // Both lines must be clear, as the camera can look past scenery that stands before the
        // character.
        var physics = World.Current.Physics;
        return (
            enemies.FirstOrDefault(),
            enemies.Find(enemy =>
                !physics.Linecast(eye, Chest(enemy), Masks.Scenery, out _)
                && !physics.Linecast(Chest(me), Chest(enemy), Masks.Scenery, out _)
            )
        );
    }

    /// <summary>
    /// Null when the mode has no zones or the team already holds them all, which lets the goal fall
    /// back to an enemy.
    /// </summary>
    private Vector3? ZoneToTake() =>
        (rig.Room.Game as CaptureZoneModeGame)
            ?.Zones.Values.FirstOrDefault(zone => !zone.State.Captured || zone.State.OwnerTeam != rig.Room.Team)
            ?.ZoneInfo
            is { } info
            ? new Vector3(info.X, info.Y, info.Z)
            : null;

    private Vector3 NextCorner(LocalCharacter me, Vector3 goal)
    {
        var here = me.Object.Position;
        if (Time.Now >= nextPathAt)
            (path, nextPathAt) = (NavigationSurface.Current?.FindPath(here, goal) ?? [], Time.Now + RepathSeconds);
        while (path.Count > 0 && (path[0] - here).Flat().Length() < 0.5f)
            path.RemoveAt(0);
        // With no path left, the answer is the character's own place, so the way in Steer is zero
        // and Walk releases its keys.
        return path.Count > 0 ? path[0] : here;
    }

    /// <summary>Moves the mouse towards a direction, and answers how many degrees off the view still is.</summary>
    private float Aim(SceneObject eye, Vector3 direction)
    {
        if (direction.Normalized() == default)
            return 0;
        var (now, wanted) = (eye.EulerAngles, Rotations.Look(direction).ToEuler());
        var turn = new Vector2(Maths.DeltaAngle(now.Y, wanted.Y), -Maths.DeltaAngle(now.X, wanted.X));
        // An error of 10 degrees moves the mouse by 10 × 0.3 × 13.3, about 40 pixels; from 30
        // degrees up the step stays at about 120. The returned error is not clamped and dates from
        // before this move.
        rig.Look(turn.ClampLength(30) * AimEagerness * PixelsPerDegree);
        return turn.Length();
    }

    private void Walk(SceneObject eye, Vector3 direction)
    {
        var way = direction.Flat().Normalized();
        var (ahead, right) = (Vector3.Dot(way, eye.Forward.Flat().Normalized()), Vector3.Dot(way, eye.Right));
        // The thresholds give eight directions: 45 degrees to the right is 0.71 on both axes and
        // holds W and D, while 10 degrees is 0.17 sideways and holds W alone.
        Set(Key.W, ahead > 0.38f);
        Set(Key.S, ahead < -0.38f);
        Set(Key.D, right > 0.38f);
        Set(Key.A, right < -0.38f);
    }

    private void Fire(bool held)
    {
        if (held != IsFiring)
            rig.Hold(MouseButton.Left, IsFiring = held);
    }

    private void Set(Key key, bool held)
    {
        // Add and Remove answer false when nothing changes, so a key is posted once when pressed
        // and once when released.
        if (held ? heldKeys.Add(key) : heldKeys.Remove(key))
            rig.Hold(key, held);
    }
}
