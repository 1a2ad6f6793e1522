/*
 * Shows a whole texture as a sprite, without using the atlas: the texture is made lazily, on first
 * access, and its grey twin is a second such sprite with its own lazily made copy.
 */
using System.Numerics;
using Tarnvale.Engine.Graphics;

namespace Tarnvale.Engine.UI;

/// <summary>A whole texture as a picture. The texture is made when it is first drawn; later writes to it show.</summary>
public sealed class TextureSprite(string name, Vector2 size, Func<Texture> create) : Sprite(name, size)
{
    private readonly Lazy<Texture> texture = new(create);

    public TextureSprite(Texture texture)
        : this(texture.Name, new(texture.Width, texture.Height), () => texture) { }

    public Texture Texture => texture.Value;

    internal override TextureRegion Resolve(InterfaceAtlas atlas, int width, int height) =>
        new(Texture, new(0, 0, 1, 1));

    private protected override Sprite CreateGrey(string greyName) =>
        new TextureSprite(
            greyName,
            Size,
            () =>
            {
                // The grey copy is taken once, when the twin is first drawn, so later writes to
                // the source do not reach it.
                var copy = new Texture(Texture.Width, Texture.Height, greyName) { HasMipmaps = Texture.HasMipmaps };
                var pixels = copy.EditRows(0, copy.Height);
                Texture.Pixels.CopyTo(pixels);
                Desaturate(pixels);
                return copy;
            }
        );
}
