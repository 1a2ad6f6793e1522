/*
 * Registers named sprites for characters, skins, weapons and grenades. Register runs through the
 * game's lists and stores a closure for each icon; the model is composed and painted when the
 * sprite asks for it. Character icons go through a Mannequin at ease, while weapons and grenades
 * are pictured straight from their models.
 */
using System.Numerics;
using Tarnvale.Common;
using Tarnvale.Content.Characters.Cast;
using Tarnvale.Content.Weapons.Models;
using Tarnvale.Engine.Graphics.Lighting;
using Tarnvale.Engine.UI;
using Tarnvale.GameData.Fighters;

namespace Tarnvale.Content.Characters;

/// <summary>The icons that are painted from models. Each is painted when it is first drawn.</summary>
public static class ModelIcons
{
    private static readonly Vector2 Square = new(256, 256);
    private static readonly Vector2 Wide = new(384, 192);

    public static void Register()
    {
        foreach (var design in CharacterDesigns.All)
        {
            // The avatar is the first outfit seen closer than its skin icon: 0.72 metres of height
            // against 1.06.
            Register($"avatar_{design.Name}", Square, () => Portrait(design.Outfits[0].Name, 0.72f, drop: 0.03f));
            foreach (var outfit in design.Outfits)
                Register($"skin_{outfit.Name}", Square, () => Portrait(outfit.Name, 1.06f, drop: 0.1f));
        }
        // Goes through the whole enum, so a new weapon gets an icon name at once, but its model is
        // not asked for until the icon is painted.
        foreach (var weapon in Enum.GetValues<WeaponName>())
            Register($"weapon_{weapon}", Wide, () => Picture(WeaponModels.Of(weapon)));
        foreach (var grenade in Consumables.Grenades)
            Register(
                $"offensive_{grenade}",
                Square,
                () =>
                    new(GrenadeModels.Of(grenade))
                    {
                        ViewAngles = new(14, -104, 14),
                        Outline = 0.02f,
                        Margin = 0.08f,
                    }
            );
    }

    /// <summary>
    /// compose is called inside the paint callback; calling it here would build all the models
    /// during registration.
    /// </summary>
    private static void Register(string name, Vector2 size, Func<ModelPicture> compose) =>
        Sprites.Register(new PaintedSprite(name, size, (width, height) => compose().Paint(width, height)));

    private static ModelPicture Picture(WeaponModel weapon) =>
        new(weapon.Mesh) { ViewAngles = weapon.IconView, Outline = 0.016f };

    /// <param name="height">Of the picture, in metres.</param>
    /// <param name="drop">How far the picture's middle lies below the head's.</param>
    private static ModelPicture Portrait(CharacterSkinName skin, float height, float drop)
    {
        // The head is located after AtEase, since the pose moves it. With a drop of 0.1 the
        // picture centres 10 centimetres below it.
        var avatar = new Mannequin(skin).AtEase().Avatar;
        var head = avatar.AimAssistantTarget.HeadCollider.Object.Position;
        return new(avatar.Object) { ViewAngles = new(2, 202, 0), Focus = (head - Vector3.UnitY * drop, height) };
    }
}
