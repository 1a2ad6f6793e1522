/*
 * Wraps one OpenGL texture, either a colour image filled from an engine texture or bare storage
 * for colour or depth. The constructor reserves the storage and fixes filtering and wrapping. Bind
 * with a source then uploads the rows that changed, while the plain Bind only selects the texture.
 */
using Silk.NET.OpenGL;
using Texture = Tarnvale.Engine.Graphics.Texture;

namespace Skarnfield.Rendering;

internal sealed unsafe class DeviceTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;
    /// <summary>
    /// False until the first upload, which must send the whole image because the storage starts
    /// without content.
    /// </summary>
    private bool isFilled;

    public DeviceTexture(
        GL gl,
        int width,
        int height,
        bool isSmooth = true,
        bool repeats = false,
        bool hasMipmaps = false,
        bool holdsDepth = false
    )
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        // TexImage2D and TexParameter act on the bound texture, so this has to come first.
        Bind();
        gl.TexImage2D(
            Target,
            0,
            holdsDepth ? InternalFormat.DepthComponent32f : InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            holdsDepth ? PixelFormat.DepthComponent : PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        var filter = isSmooth ? GLEnum.Linear : GLEnum.Nearest;
        var wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)filter);
        // Mipmaps only matter when shrinking, so this filter alone uses them; even a texture that
        // is not smooth then blends between levels.
        gl.TexParameter(
            Target,
            TextureParameterName.TextureMinFilter,
            (int)(hasMipmaps ? GLEnum.LinearMipmapLinear : filter)
        );
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public uint Handle { get; }

    public void Bind() => gl.BindTexture(Target, Handle);

    /// <summary>Binds the texture, after copying what has changed in its source.</summary>
    public void Bind(Texture source)
    {
        Bind();
        // Asked for on the first fill as well, where the full height replaces the answer.
        var (first, count) = source.TakeChangedRows();
        if (!isFilled)
            (first, count, isFilled) = (0, source.Height, true);
        if (count == 0)
            return;

        // Skips to the first changed row: with a width of 64 and first at 3, the upload starts at
        // pixel 192.
        var rows = source.Pixels[(first * source.Width)..];
        gl.TexSubImage2D(
            Target,
            0,
            0,
            first,
            (uint)source.Width,
            (uint)count,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            rows
        );
        // The smaller levels are derived from the full-size one, so without this a shrunken
        // texture would go on showing old pixels.
        if (source.HasMipmaps)
            gl.GenerateMipmap(Target);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
