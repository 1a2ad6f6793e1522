/*
 * Holds the built models of characters, bots, mines and weapons to the measures, axes and tags
 * that the client counts on, and their icons and texts to being present and distinct. Most tests
 * build each entry of a game data list afresh and measure it directly. Only the mine on the ramp
 * needs the world to run, because its alignment happens over time. The world is created with each
 * test's instance and disposed of after it.
 */
using System.Numerics;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Entities;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Common;
using Tarnvale.Content.Bots;
using Tarnvale.Content.Characters;
using Tarnvale.Content.Effects;
using Tarnvale.Content.Weapons.Models;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;
using Tarnvale.GameData.Economy;
using Tarnvale.GameData.Fighters;
using Tarnvale.TestSupport;

namespace Tarnvale.Content.Tests.Figures;

/// <summary>The rules that the client relies on in characters, skins and weapons.</summary>
public sealed class ModelTests : IDisposable
{
    private readonly ManualWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_skin_fits_the_budget_stands_on_the_ground_and_keeps_its_hit_shapes_apart_from_its_corpse() =>
        Assert.All(
            Skins.All,
            skin =>
            {
                var avatar = new Mannequin(skin.Name).Avatar;
                // The cast throws for a renderer of another kind, so the budget cannot miss
                // triangles that it has no way to count.
                var triangles = avatar.Meshes.Cast<MeshRenderer>().Sum(renderer => renderer.Mesh!.TriangleCount);
                Assert.InRange(triangles, 1000, 2500);
                Assert.Equal(0, avatar.MeshRenderer.Mesh!.Bounds.Min.Y, tolerance: 0.005f);
                // Each bind pose needs a bone of its own: three poses over the bones A, B, B would
                // give 3 against 2.
                Assert.Equal(avatar.MeshRenderer.Mesh.BindPoses.Count, avatar.MeshRenderer.Bones.Distinct().Count());
                Assert.DoesNotContain(avatar.Meshes, renderer => renderer.Object == avatar.Object);

                var (head, body) = (avatar.AimAssistantTarget.HeadCollider, avatar.AimAssistantTarget.BodyCollider);
                // Only the head's collider carries a tag; the body's has to stay untagged.
                Assert.Equal((Tags.Head, null), (head.Object.Tag, body.Object.Tag));
                Assert.Empty(avatar.RagdollBodiesColliders.Intersect([head, body]));
                Assert.InRange(head.Bounds.Max.Y, 1.65f, 1.9f);
                // The top of the body has to reach into the lower half of the head, which leaves
                // no gap at the neck. With a head from 1.5 to 1.8, it must lie between 1.5 and
                // 1.65.
                Assert.InRange(body.Bounds.Max.Y, head.Bounds.Min.Y, head.Bounds.Center.Y);
            }
        );

    [Fact]
    public void A_bot_has_no_hit_shapes_and_its_eye_is_below_the_top_of_every_body() =>
        Assert.All(
            Roster.Fighters,
            fighter =>
            {
                var bot = BotTemplates.Of(fighter.Name).Build();
                var body = Avatars.Of(fighter.Name).Build().AimAssistantTarget.BodyCollider;
                // The eye keeps at least 0.1 below the top of the body collider, measured on the
                // avatar of the same fighter, as the bot has no such collider itself.
                Assert.InRange(bot.EyeCamera.Object.Position.Y, body.Bounds.Center.Y, body.Bounds.Max.Y - 0.1f);
                Assert.Null(bot.Object.FindInChildren<Renderer>());
                Assert.All(bot.Object.Components.OfType<Collider>(), collider => Assert.True(collider.IsTrigger));
            }
        );

    [Fact]
    public void Mines_are_modelled_with_a_diameter_of_1_and_zones_with_a_radius_of_5()
    {
        MineView[] mines = [Mines.Trap.Build(), Mines.Incendiary.Build(), Mines.MedKit.Build()];

        Assert.All(mines, mine => Assert.Equal(1, mine.MineCollider.Bounds.Size.X, tolerance: 0.01f));
        Assert.Equal(1, GroundMarks.MineCircle().Bounds.Size.X, tolerance: 0.02f);
        // Extents are half of the size, so this 5 is a radius, whereas the mines above are
        // measured by their full size.
        Assert.Equal(
            5,
            GroundMarks.Zone.Build().Object.FindInChildren<MeshRenderer>()!.Mesh!.Bounds.Extents.X,
            tolerance: 0.1f
        );
    }

    [Fact]
    public void A_mine_lies_along_the_ramp_that_it_is_put_on()
    {
        // The box is only 0.02 thick and turns about its own centre, so the mine, placed 0.1 above
        // the origin, starts just over the slope.
        var ramp = SceneObject.Spawn("Ramp").Add(new BoxCollider { Size = new(9, 0.02f, 9) }).Object;
        ramp.EulerAngles = new(25, 0, 0);
        var mine = Mines.Trap.Build();
        (mine.Enabled, mine.Object.Position) = (false, new(0, 0.1f, 0));
        SceneObject.Spawn("Placed").AddChild(mine.Object);

        world.Run(0.1f);

        // Comparing the up vectors alone leaves the mine free to turn about its own axis.
        Assert.Equal(0, Vectors.Angle(ramp.Up, mine.Object.Up), tolerance: 0.5f);
    }

    [Fact]
    public void Every_weapon_shoots_or_strikes_from_its_own_end_along_the_barrel() =>
        Assert.All(
            Enum.GetValues<WeaponName>(),
            name =>
            {
                // The view is a new object without a turn or an offset, so directions and
                // positions of the parts can be compared with the world's axes and the mesh's own
                // vertices.
                var (model, view) = (WeaponModels.Of(name), new SceneObject());
                var parts = model.Build(view);
                Assert.NotSame(view, parts.Renderer.Object);
                // The barrel points along the negative right axis of the trail's start. A dot
                // product of 0.999 allows about 2.6 degrees of error.
                Assert.True(Vector3.Dot(-parts.TrailStart.Right, Vectors.Forward) > 0.999f);
                Assert.True(Vector3.Dot(parts.AttackOrigin.Forward, Vectors.Forward) > 0.999f);
                // The nearest vertex stands for the weapon's surface: the trail may start at most
                // 0.12 away from it.
                Assert.InRange(
                    model.Mesh.Vertices.Min(vertex => Vector3.Distance(vertex.Position, parts.TrailStart.Position)),
                    0,
                    0.12f
                );
            }
        );

    [Fact]
    public void Every_character_skin_weapon_and_grenade_has_an_icon_of_its_own()
    {
        // The icons have to be registered before Sprites.Find can give them.
        ModelIcons.Register();
        string[] names =
        [
            .. Roster.Fighters.Select(fighter => Icons.Of(fighter.Name)),
            .. Skins.All.Select(skin => Icons.Of(skin.Name)),
            .. Enum.GetValues<WeaponName>().Select(Icons.Of),
            .. Consumables.Grenades.Select(Icons.Of),
        ];

        var pictures = names.Select(name => Assert.IsType<PaintedSprite>(Sprites.Find(name)).Paint(32, 32)).ToList();

        // Of 1024 pixels, at least 40 must be painted and at least 74 left empty, which rules out
        // both a blank and a filled square.
        Assert.All(pictures, pixels => Assert.InRange(pixels.Count(pixel => pixel != default), 40, 950));
        // The pixels are joined into a string so that pictures are compared by content and not by
        // reference.
        Assert.Distinct(pictures.Select(pixels => string.Concat(pixels)));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void Every_character_skin_and_weapon_has_a_name_of_its_own_and_a_description(string language)
    {
        var texts = Localization.TextsOf(language);
        (string Name, string Description)[] keys =
        [
            .. Roster.Fighters.Select(fighter =>
                (LocKeys.GetCharacterNameKey(fighter.Name), LocKeys.GetCharacterDescriptionKey(fighter.Name))
            ),
            .. Skins.All.Select(skin =>
                (LocKeys.GetLocKeyForCharacterSkin(skin.Name), LocKeys.GetLocKeyForCharacterSkinDescription(skin.Name))
            ),
            .. Enum.GetValues<WeaponName>()
                .Select(weapon => (LocKeys.GetWeaponNameKey(weapon), LocKeys.GetWeaponDescriptionKey(weapon))),
        ];

        // Texts are compared, not keys, so two names that read the same fail. The indexer throws
        // for a missing key, which makes this the check that each name exists as well.
        Assert.Distinct(keys.Select(key => texts[key.Name]));
        // Descriptions only have to exist; two of them may read the same.
        Assert.Empty(
            keys.Select(key => key.Description)
                .Concat(Enum.GetValues<WeaponName>().Select(LocKeys.GetWeaponCardContentDescriptionKey))
                .Except(texts.Keys)
        );
    }
}
