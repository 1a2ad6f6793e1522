/*
 * Draws contact sheets of the fighters, their skins, their poses and their weapons, each sheet
 * filled with labelled pictures and then shot. The public methods do not depend on one another. A
 * still figure goes straight to Picture, which frames it. A moving one goes through Acting, which
 * puts a new figure on a stage, starts an action, runs frames and hands the result to Picture. The
 * actions are delegates, mostly made by Run, Set and Trigger, and are joined with + where several
 * must start together.
 */
using System.Numerics;
using Tarnvale.Common;
using Tarnvale.Content.Characters;
using Tarnvale.Content.Weapons.Models;
using Tarnvale.Engine.Animation;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Lighting;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;
using Tarnvale.GameData.Fighters;
using static Tarnvale.Client.Match.Characters.AnimationController;
using Armoury = Tarnvale.GameData.Fighters.Weapons;
using Wardrobe = Tarnvale.GameData.Fighters.Skins;

namespace Tarnvale.Playtest;

/// <summary>The characters, their skins, their animation and their weapons.</summary>
internal static class FigureSheets
{
    private static readonly Vector3 Front = new(4, 200, 0);
    private static readonly Vector3 Behind = new(10, -18, 0);
    private static readonly Vector3 Side = new(6, -112, 0);

    public static void Characters(GameRig rig)
    {
        var (front, back) = (new ContactSheet("characters", 4), new ContactSheet("characters-behind", 4));
        var faces = new ContactSheet("portraits", 4);
        foreach (var name in Roster.Fighters.Select(fighter => fighter.Name))
        {
            // First throws when no weapon has this owner, so each fighter in the roster needs one.
            // Of several, the first in Armoury.All is shown.
            var weapon = Armoury.All.First(weapon => weapon.Owner == name);
            front.Add($"{name}", Picture(Armed(weapon).AtEase(), Front, 2.05f));
            back.Add($"{name}", Acting(rig, weapon, Behind, 0.8f, Run(0, 1)));
            faces.Add($"{name}", Sprites.Get($"avatar_{name}"));
        }
        Array.ForEach([front, back, faces], sheet => sheet.Shoot(rig));
    }

    public static void Skins(GameRig rig)
    {
        // Going by the roster keeps a fighter's skins together and leaves out a skin whose owner
        // is not in it. Each skin takes two cells, front and behind, so a page of 12 fills three
        // rows of eight.
        var ordered = Roster.Fighters.SelectMany(fighter => Wardrobe.All.Where(skin => skin.Owner == fighter.Name));
        foreach (var (page, skins) in ordered.Chunk(12).Index())
        {
            var sheet = new ContactSheet($"skins-{page + 1}", columns: 8);
            foreach (var skin in skins)
            {
                var figure = new Mannequin(skin.Name).AtEase();
                sheet.Add($"{skin.Name}", Picture(figure, Front, 2.3f));
                sheet.Add($"{figure.Avatar.MeshRenderer.Mesh!.TriangleCount} triangles", Picture(figure, Behind, 2.3f));
            }
            sheet.Shoot(rig);
        }
    }

    public static void Poses(GameRig rig)
    {
        var rifle = Armoury.Get(WeaponName.AssaultScar);
        var running = new ContactSheet("poses-running", columns: 8);
        // The moments go from 0.56 s to 1.05 s in steps of 0.07 s. Each cell has its own figure
        // that runs from the start, so none depends on the one before.
        for (var step = 0; step < 8; step++)
            running.Add($"forward {step}/8", Acting(rig, rifle, Side, 0.56f + step * 0.07f, Run(0, 1)));
        // Two moments in eight directions make two more rows. Sine and cosine split the heading
        // into right and forward: 0° gives (0, 1), 90° gives (1, 0) and 180° gives (0, -1).
        foreach (var seconds in (ReadOnlySpan<float>)[0.56f, 0.78f])
            for (var heading = 0; heading < 360; heading += 45)
                running.Add(
                    $"{heading}°",
                    Acting(rig, rifle, Behind, seconds, Run(float.SinPi(heading / 180f), float.CosPi(heading / 180f)))
                );
        running.Shoot(rig);

        // The pictures up to the last throw fill the first row of eight, and the rest fill the
        // second, so a picture added in between shifts those after it.
        var actions = new ContactSheet("poses-actions", columns: 8);
        foreach (var seconds in (ReadOnlySpan<float>)[0.3f, 0.7f, 1.3f])
            actions.Add($"reload {seconds} s", Acting(rig, rifle, Front, seconds, Trigger(ReloadTrigger)));
        // At 60 frames a second, 0.04 s is about three frames, enough to catch the recoil early.
        actions.Add("recoil", Acting(rig, Armoury.Get(WeaponName.ShotgunIss), Side, 0.04f, Trigger(ShootTrigger)));
        actions.Add("grenade aim", Acting(rig, rifle, Behind, 0.5f, Set(AimGrenadeToggle, 1)));
        foreach (var seconds in (ReadOnlySpan<float>)[0.05f, 0.1f, 0.25f])
            actions.Add($"throw {seconds} s", Acting(rig, rifle, Side, seconds, Trigger(ThrowGrenadeToggle)));
        foreach (var view in (ReadOnlySpan<Vector3>)[Side, Behind])
            actions.Add("drawn bow", Acting(rig, Armoury.Get(WeaponName.Bow), view, 0.2f, Set(BowTensionParameter, 1)));
        actions.Add("stagger", Acting(rig, rifle, Front, 0.5f, Set(StunnedToggle, 1)));
        actions.Add("dash", Acting(rig, Armoury.Get(WeaponName.Machete), Side, 0.3f, Set(SlowingDashToggle, 1)));
        foreach (var pitch in (ReadOnlySpan<float>)[-45, 45])
            actions.Add($"pitch {pitch}°", Acting(rig, rifle, Side, 0.1f, figure => Aim(figure, pitch)));
        foreach (var seconds in (ReadOnlySpan<float>)[0.35f, 2])
            actions.Add($"fall {seconds} s", Acting(rig, rifle, new(24, -112, 0), seconds, Fall));
        actions.Shoot(rig);

        // Each weapon fills a row: four moments with the direction at -1, then the same four at 1.
        // The labels leave the direction out, so only the place in the row tells the halves apart.
        // Joined delegates run in order, so the direction is set before the trigger starts the
        // swing.
        var swings = new ContactSheet("poses-swings", columns: 8);
        foreach (var weapon in (ReadOnlySpan<WeaponName>)[WeaponName.Axe, WeaponName.Machete, WeaponName.Gloves])
        foreach (var last in (ReadOnlySpan<int>)[-1, 1])
        foreach (var share in (ReadOnlySpan<float>)[0.14f, 0.27f, 0.42f, 0.75f])
            swings.Add(
                $"{weapon} {share}",
                Acting(
                    rig,
                    Armoury.Get(weapon),
                    new(30, -18, 0),
                    share,
                    Set(MeleeAttackDirectionParameter, last) + Trigger(ShootTrigger)
                )
            );
        swings.Shoot(rig);
    }

    public static void Weapons(GameRig rig)
    {
        var (models, held, shown) = (
            new ContactSheet("weapons", 4),
            new ContactSheet("weapons-held", 7),
            new ContactSheet("weapons-shown", 7)
        );
        foreach (var weapon in Armoury.All)
        {
            models.Add(
                $"{weapon.Name}, {WeaponModels.Of(weapon.Name).Mesh.TriangleCount} triangles",
                Sprites.Get($"weapon_{weapon.Name}")
            );
            // The empty action sets no parameter, which leaves the pose that Acting itself gives:
            // armed, and aiming level.
            held.Add($"{weapon.Name}", Acting(rig, weapon, Side, 0.1f, _ => { }));
            shown.Add($"{weapon.Name}", Acting(rig, weapon, Front, 0.1f, Trigger(IdleToggle)));
        }
        Array.ForEach([models, held, shown], sheet => sheet.Shoot(rig));
    }

    /// <summary>
    /// Dresses the figure in the first skin of the weapon's owner, and throws if that owner has
    /// none.
    /// </summary>
    private static Mannequin Armed(Weapon weapon) =>
        new(Wardrobe.All.First(skin => skin.Owner == weapon.Owner).Name, weapon.Name);

    /// <summary>
    /// The focus lies height / 2 - 0.08 above the root bone, which leaves a margin of 0.08 below
    /// it: a height of 2.3 puts the centre at 1.07. It is taken from the bone, so the view follows
    /// a figure that has moved.
    /// </summary>
    private static ModelPicture Picture(Mannequin figure, Vector3 view, float height) =>
        new(figure.Avatar.Object)
        {
            ViewAngles = view,
            Focus = (figure.Avatar.RootBone.TransformPoint(new(0, height / 2 - 0.08f, 0.12f)), height),
            Outline = 0.003f,
        };

    /// <summary>Lets a character act in the world for a while, and takes its picture.</summary>
    private static ModelPicture Acting(GameRig rig, Weapon weapon, Vector3 view, float seconds, Action<Mannequin> begin)
    {
        var (stage, figure) = (SceneObject.Spawn("Stage"), Armed(weapon));
        // The box is 1 high and centred at -0.5, so its top is at 0, where the figure stands and a
        // falling one lands.
        stage.AddChild("Floor", new(0, -0.5f, 0)).Add(new BoxCollider { Size = new(20, 1, 20) });
        stage.AddChild(figure.Avatar.Object);
        Aim(figure, 0);
        // One frame runs with the level aim before the action begins, so that the action starts
        // from a figure already in the world.
        rig.Frame();
        begin(figure);
        rig.Run(seconds);
        // Picture reads the root bone, so it must come before the stage is destroyed with the
        // figure under it.
        var picture = Picture(figure, view, 2.3f);
        stage.Destroy();
        return picture;
    }

    private static IEnumerable<Animator> AnimatorsOf(Mannequin figure) =>
        figure.Weapons.Select(weapon => weapon.Animator).Append(figure.Avatar.Animator);

    private static Action<Mannequin> Run(float right, float forward) =>
        Set(SpeedXParameter, right) + Set(SpeedZParameter, forward);

    /// <summary>
    /// Besides the number, this decides what is visible, and does so anew at each call. When
    /// actions are joined, the last one therefore settles the arrow and the weapon.
    /// </summary>
    private static Action<Mannequin> Set(string parameter, float value) =>
        figure =>
        {
            foreach (var animator in AnimatorsOf(figure))
                animator.SetFloat(parameter, value);
            foreach (var weapon in figure.Weapons)
            {
                // The arrow shows only while the bow is drawn, and a weapon without one is passed
                // over. The weapon is hidden while a grenade is aimed, as the hand holds the
                // grenade added below.
                weapon.NockedArrow?.SetActive(parameter == BowTensionParameter);
                weapon.Renderer.Enabled = parameter != AimGrenadeToggle;
            }
            if (parameter == AimGrenadeToggle)
                figure.Avatar.GrenadeParent.Add(new MeshRenderer(GrenadeModels.Fragmentation));
        };

    /// <summary>
    /// Works like Set for a parameter that fires once, and hides the weapon only for a throw.
    /// </summary>
    private static Action<Mannequin> Trigger(string parameter) =>
        figure =>
        {
            foreach (var animator in AnimatorsOf(figure))
                animator.SetTrigger(parameter);
            foreach (var weapon in figure.Weapons)
                weapon.Renderer.Enabled = parameter != ThrowGrenadeToggle;
        };

    private static void Aim(Mannequin figure, float pitch)
    {
        figure.Avatar.SetAimIKActive(true);
        figure.Avatar.UpdateLookDirection(Rotations.Euler(pitch, 0, 0));
    }

    private static void Fall(Mannequin figure)
    {
        // The animator must stop, or it would go on posing the bones that physics is to move. The
        // index needs a figure with a weapon, which Acting provides.
        figure.Avatar.Animator.Enabled = figure.Weapons[0].Renderer.Enabled = false;
        figure.Avatar.RagdollBodies[0].IsKinematic = false;
        figure.Avatar.RagdollBodiesColliders[0].Enabled = true;
        figure.Avatar.AimAssistantTarget.BodyCollider.Enabled = false;
    }
}
