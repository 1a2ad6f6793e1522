/*
 * Finds the device copy of an engine object by using the object itself as the key, and creates it
 * on the first request. Each request stamps the entry with the current frame number, and EndFrame,
 * called once at the end of a paint, advances that number and disposes what has gone stale.
 */
using Silk.NET.OpenGL;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Lighting;
using Texture = Tarnvale.Engine.Graphics.Texture;

namespace Skarnfield.Rendering;

/// <summary>
/// The device's copies of meshes and textures: made when first drawn and dropped when long unused, so the engine's
/// own objects need no releasing.
/// </summary>
internal sealed class DeviceCopies(GL gl)
{
    private const int FramesKept = 600;

    private readonly Dictionary<object, (IDisposable Copy, int LastUse)> copies = [];
    private int frame;

    public GeometryBuffer Of(Mesh mesh) => CopyOf(mesh, GeometryBuffer.Of);

    public GeometryBuffer Of(BakedScenery scenery) => CopyOf(scenery, GeometryBuffer.Of);

    public void Bind(Texture texture) =>
        CopyOf(
                texture,
                static (gl, it) => new DeviceTexture(gl, it.Width, it.Height, it.IsSmooth, it.Repeats, it.HasMipmaps)
            )
            .Bind(texture);

    public void EndFrame()
    {
        frame++;
        // Removing entries while enumerating a Dictionary is allowed in modern .NET. A copy last
        // used in frame 10 survives frame 610 and goes when the counter reaches 611.
        foreach (var (source, (copy, lastUse)) in copies)
            if (frame - lastUse > FramesKept && copies.Remove(source))
                copy.Dispose();
    }

    private TCopy CopyOf<TSource, TCopy>(TSource source, Func<GL, TSource, TCopy> create)
        where TSource : class
        where TCopy : IDisposable
    {
        // The cast holds because the source's type decides the copy's: meshes and scenery get a
        // GeometryBuffer, textures a DeviceTexture.
        var copy = copies.TryGetValue(source, out var known) ? (TCopy)known.Copy : create(gl, source);
        copies[source] = (copy, frame);
        return copy;
    }
}
