/*
 * Stages battle effects on the Farm map and photographs them in four series: statuses on figures,
 * placed objects, grenades and gunfire. Draw loads the map, sets up a stage with its own camera
 * near the first team's spawns and runs the series in order. Positions are given relative to that
 * stage. Props gathers what a picture needs, and Shoot takes the picture, then throws the props
 * away and starts an empty set.
 */
using System.Numerics;
using Tarnvale.Client.Core.Maps;
using Tarnvale.Client.Match.Effects;
using Tarnvale.Client.Match.Entities;
using Tarnvale.Client.Weapons;
using Tarnvale.Client.Weapons.Skills;
using Tarnvale.Common;
using Tarnvale.Content.Characters;
using Tarnvale.Content.Effects;
using Tarnvale.Content.Match;
using Tarnvale.Content.Skills;
using Tarnvale.Content.Weapons.Armory;
using Tarnvale.Engine.Animation;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;
using Tarnvale.GameData.Arenas;
using Armoury = Tarnvale.GameData.Fighters.Weapons;

namespace Tarnvale.Playtest;

/// <summary>The statuses, the things that are placed, the blasts and gunfire, staged in an arena and seen as a player sees them.</summary>
internal sealed class EffectSheets(GameRig rig, SceneObject stage)
{
    private const MapName Map = MapName.Farm;

    /// <summary>
    /// Replaced after every Shoot, so a reference to an earlier prop must not be used past that
    /// call.
    /// </summary>
    private SceneObject props = stage.AddChild("Props");

    public static void Draw(GameRig rig)
    {
        var (maps, canvas) = (
            rig.Service<MapSceneManager>(),
            World.Current.Scenes.Active.Roots.OfType<Canvas>().First()
        );
        maps.LoadMapScene(Map);
        // Loading may take several frames, and the stage should not be photographed before the map
        // stands.
        rig.Until(() => maps.IsMapLoaded);
        canvas.Opacity = 0;

        var spawns = ArenaLayouts.Get(Map).For(MatchModeName.TeamDeathmatch).FirstTeam;
        var stage = SceneObject.Spawn("Stage");
        // The stage sits at the average of the spawn positions and is turned by 90 degrees; the
        // shift that follows comes after the turn because it goes along the stage's own right.
        stage.SetPose(
            spawns.Aggregate(Vector3.Zero, (sum, spawn) => sum + spawn.Position) / spawns.Count,
            Rotations.Euler(0, 90, 0)
        );
        stage.Position -= stage.Right * 1.5f;
        // As a child of the stage the camera keeps its framing wherever the spawns lie: 2.4 up, 6
        // back and tilted 12 degrees.
        var eye = stage.AddChild("Eye", new(0, 2.4f, -6));
        eye.LocalEulerAngles = new(12, 0, 0);
        eye.Add(new Camera { FieldOfView = 48 });

        var sheets = new EffectSheets(rig, stage);
        sheets.Statuses();
        sheets.Placed();
        sheets.Grenades();
        sheets.Gunfire();

        canvas.Opacity = 1;
        maps.UnloadCurrentMapScene();
        rig.Run(0.1f);
    }

    /// <summary>
    /// Single makes a gallery run fail if an effect type is registered in no category, or more than
    /// once.
    /// </summary>
    private static Template TemplateOf(EffectType type) =>
        BattleEffects
            .Categories.SelectMany(category => category.EffectTypeInfos)
            .Single(info => info.EffectType == type)
            .EffectTemplate;

    /// <summary>
    /// The effect hangs on the figure's own object, so it goes away with the props; the height
    /// lifts it above the figure's origin, as with Stun at 1.65.
    /// </summary>
    private static (string, Action<Mannequin>) Pooled(EffectType type, float height = 0) =>
        ($"{type}", figure => TemplateOf(type).Instantiate(figure.Avatar.Object).LocalPosition = Vectors.Up * height);

    /// <summary>
    /// For effects described as particle layers in code, which are built on the figure without a
    /// template lookup.
    /// </summary>
    private static (string, Action<Mannequin>) Layered(string name, (float, ParticleStyle)[] layers) =>
        (name, figure => figure.Avatar.Object.AddChild(name).AddEmitters(layers));

    private void Statuses()
    {
        Row(
            "statuses-helping",
            0.9f,
            Pooled(EffectType.Heal),
            Pooled(EffectType.Regeneration),
            Pooled(EffectType.Sprint),
            Pooled(EffectType.Run),
            Layered("Dash", MovementEffects.Dash)
        );
        Row(
            "statuses-hindering",
            0.9f,
            Pooled(EffectType.Stun, 1.65f),
            Pooled(EffectType.Trap),
            Pooled(EffectType.Slowing),
            Layered("Burning", FuryEffects.Burning)
        );
        Row(
            "statuses-fury",
            0.9f,
            Pooled(EffectType.RageLv2),
            Pooled(EffectType.RageLv3),
            Pooled(EffectType.RageLv4),
            Pooled(EffectType.CriticalEnchant)
        );
        // This row is taken after 0.15 seconds instead of 0.9, to catch effects near their start.
        // Burning is in both kinds of row, once as it catches and once when it has been running.
        Row(
            "statuses-sudden",
            0.15f,
            Pooled(EffectType.Root),
            Layered("Catching fire", FuryEffects.Burning),
            Pooled(EffectType.DeathByHealingKill),
            ("Shield", figure => Barriers.AddCarried(figure.Avatar.Object, BattleLook.Friend))
        );
    }

    private void Placed()
    {
        // The index spreads the mines to -3, 0 and 3 across the stage.
        foreach (var (index, type) in new[] { EffectType.TrapMine, EffectType.FireMine, EffectType.MedKitMine }.Index())
        {
            // The view is switched off and the mine posed by hand, enlarged 3.6 times; a mine
            // without an animator simply skips the opening trigger.
            var mine = Put(TemplateOf(type), new(3 * (index - 1), 0.1f, -0.5f)).Get<MineView>();
            (mine.Enabled, mine.MineCollider.Enabled, mine.Object.LocalScale) = (false, true, new(3.6f));
            mine.Object.FindInChildren<Animator>()?.SetTrigger(TrapMineView.OpenTrigger);
        }
        // The left barrier wears the ally material and the right one the enemy material, for
        // comparison in one picture.
        foreach (var side in (int[])[-1, 1])
        {
            var barrier = Put(TemplateOf(EffectType.Barrier), new(2.2f * side, 0.1f, 2.5f)).Get<BarrierView>();
            barrier.Shield.SetMaterial(side < 0 ? barrier.AllyMaterial : barrier.EnemyMaterial);
        }
        Shoot("placed", 1.2f);

        // The neutral zone lies at depth 2 and the friendly one at 12, behind it. They get a
        // picture of their own because Shoot has just cleared the mines and barriers.
        foreach (var (index, color) in new[] { BattleLook.Settings.NeutralColor, BattleLook.Friend }.Index())
        {
            var zone = Put(GroundMarks.Zone, new(0, 0, 2 + 10 * index));
            (zone.LocalScale, zone.FindInChildren<Renderer>()!.Material.Color) = (new(0.9f), color);
        }
        Shoot("zones", 0.1f);
    }

    private void Grenades()
    {
        foreach (var spec in new[] { GrenadeSpecs.Explosive, GrenadeSpecs.Stunning, GrenadeSpecs.Healing })
        {
            // The explosion is played directly on a grenade that was never thrown, with a figure
            // beside it for scale.
            Put(spec.GrenadeTemplate, new(0, 0.1f, 4)).Get<Grenade>().Explosion.Play();
            Figure(new(2.5f, 0, 4));
            rig.Run(0.1f);
            // A plain Shot leaves the props standing, so the same blast is seen again 0.3 seconds
            // later, 0.4 after it began.
            rig.Shot($"effects-{spec.SkillName}-flash");
            Shoot($"{spec.SkillName}-after", 0.3f);
        }
    }

    // Each kind fires from the left; what it leaves on a wall, on a body and with a power attack stands on the right.
    private void Gunfire()
    {
        var configs = WeaponRack.Build().WeaponList;
        // One weapon stands for its kind: the first of that kind in the list.
        foreach (var weapon in Armoury.All.DistinctBy(weapon => weapon.Kind))
        {
            var view = Put(
                configs.Single(config => config.Name == weapon.Name).WeaponViews[0].WeaponView,
                new(-3.8f, 1.4f, 0)
            );
            view.LocalEulerAngles = new(0, 90, 0);
            var attack = view.Get<AttackVisualizerBase>();
            // Other attacks have no muzzle, trace or trail to show here, so only their impacts
            // appear.
            if (attack is RangedAttackVisualizer ranged)
                Fire(ranged);

            var impacts = attack.Impacts;
            // The sets land at 0.6, 2.2 and 3.8 along the stage's right, in the order wall, body,
            // power attack, and are turned back towards the weapon on the left.
            foreach (
                var (index, set) in new[]
                {
                    impacts.WallImpacts,
                    impacts.CharacterImpacts,
                    impacts.PowerAttackImpacts,
                }.Index()
            )
            foreach (var template in set)
                Pools
                    .Spawn(template)
                    .Play(new(stage.TransformPoint(new(0.6f + 1.6f * index, 0.8f, 0)), -stage.Right, -stage.Forward));
            rig.Run(0.04f);
            rig.Shot($"effects-{weapon.Kind}-flash");
            Shoot($"{weapon.Kind}-after", 0.1f);
            // Pooled impacts, traces and trails are not placed under the props, so Shoot does not
            // clear them; ten seconds let them play out before the next weapon.
            rig.Run(10);
        }
    }

    /// <summary>
    /// The shot flies from the weapon's own trail point to a target 14 along the stage's right.
    /// Muzzle flash, trace and trail are each optional, and the trace is spawned at the start of
    /// the flight so that it does not first appear elsewhere.
    /// </summary>
    private void Fire(RangedAttackVisualizer weapon)
    {
        weapon.MuzzleParticleSystem?.Play();
        var flight = new DirectTrajectory(weapon.TrailStartPoint.Position, stage.TransformPoint(new(14, 1.6f, 0)));
        if (weapon.Trace is not null)
            Pools.Spawn(weapon.Trace, flight.Sample(0), Quaternion.Identity).Move(flight);
        if (weapon.Trail is not null)
            Pools.Spawn(weapon.Trail).Move(flight);
    }

    private void Row(string name, float seconds, params (string Caption, Action<Mannequin> Add)[] effects)
    {
        foreach (var (index, (caption, add)) in effects.Index())
        {
            // Splits a width of 8.4 into equal slots and centres each figure in its own: four
            // effects stand at -3.15, -1.05, 1.05 and 3.15.
            var place = new Vector3(8.4f * ((index + 0.5f) / effects.Length - 0.5f), 0, 0);
            add(Figure(place));
            props.AddChild("Caption", place + Vectors.Up * 2.7f).Add(new WorldText { Text = caption, IsOnTop = true });
        }
        Shoot(name, seconds);
    }

    /// <summary>
    /// Every figure has the same skin, weapon and turn, so that pictures differ only by their
    /// effects.
    /// </summary>
    private Mannequin Figure(Vector3 place)
    {
        var figure = new Mannequin(
            CharacterSkinName.SupportCommon,
            Armoury.All.First(weapon => weapon.Owner == CharacterName.Support).Name
        );
        (figure.Avatar.Object.LocalPosition, figure.Avatar.Object.LocalEulerAngles) = (place, new(0, 130, 0));
        props.AddChild(figure.Avatar.Object);
        return figure;
    }

    private SceneObject Put(Template template, Vector3 place)
    {
        var made = template.Instantiate(props);
        made.LocalPosition = place;
        return made;
    }

    /// <summary>
    /// The time runs before the picture, so seconds is the age of whatever was started just before
    /// the call. The fresh props object has to exist before the next Put or Figure.
    /// </summary>
    private void Shoot(string name, float seconds)
    {
        rig.Run(seconds);
        rig.Shot($"effects-{name}");
        props.Destroy();
        props = stage.AddChild("Props");
    }
}
