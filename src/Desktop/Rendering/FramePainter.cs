/*
 * Paints a frame in two layers. The camera's view goes into an off-screen target that is copied to
 * the window, and then the interface batches are drawn over it in order. A batch may hold a stage,
 * a small 3D scene that is painted into its own target and laid down at that point in the order.
 * Both kinds of scene refill the same draw list, so one has to be painted before the next is
 * gathered. Blending, scissor and viewport are shared device state, which each step sets for
 * itself or puts back.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Rendering;
using Tarnvale.Engine.UI;

namespace Skarnfield.Rendering;

/// <summary>Draws the current world on the window: the active camera's view, and the interface over it.</summary>
internal sealed class FramePainter
{
    private const int StageSamples = 4;

    // Targets grow in steps, so that a stage whose objects move does not get a new one every frame.
    private const int StageStep = 128;
    /// <summary>
    /// Counted in paints, starting with the one that last used a stage.
    /// </summary>
    private const int StageTargetFramesKept = 120;

    private static readonly Vector3 Backdrop = new(0.05f, 0.06f, 0.09f);

    private readonly GL gl;
    private readonly DeviceCopies copies;
    private readonly ScenePainter scenePainter;
    private readonly ShaderProgram plain;
    private readonly ShaderProgram textured;
    private readonly ShaderProgram smoothing;
    private readonly GeometryBuffer interfaceBuffer;
    private readonly GeometryBuffer quadBuffer;
    private readonly SceneDrawList scene = new();
    private readonly InterfaceDrawList interfaceList = new();
    /// <summary>
    /// Keyed by width and height, so stages of equal rounded size take turns on one target within a
    /// frame.
    /// </summary>
    private readonly Dictionary<(int, int), RenderTarget> stageTargets = [];
    private RenderTarget? sceneTarget;
    private PixelRect screen;
    private int framesWithoutStage;

    public FramePainter(GL gl)
    {
        this.gl = gl;
        copies = new(gl);
        scenePainter = new(gl, copies);
        plain = new(gl, "flat.vert", "color.frag", "ON_SCREEN");
        textured = new(gl, "flat.vert", "color.frag", "ON_SCREEN", "TEXTURED");
        smoothing = new(gl, "flat.vert", "smoothing.frag", "ON_SCREEN");
        interfaceBuffer = GeometryBuffer.ForFlatVertices(gl);
        // Two triangles over four corners; PaintPicture must supply them in matching order around
        // the edge.
        quadBuffer = GeometryBuffer.ForFlatVertices(gl).SetIndices([0, 1, 2, 0, 2, 3]);
        // Expects colours already multiplied by their alpha: half-transparent red is (0.5, 0, 0,
        // 0.5) and turns white into (1, 0.5, 0.5).
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <param name="samples">With 0, edges are blurred in the finished picture: what a software rasteriser can afford.</param>
    public void Paint(int width, int height, int samples)
    {
        screen = new(0, 0, width, height);
        // One unit is one pixel and y = 0 is the bottom edge, as OpenGL's scissor and viewport
        // have it.
        var toClip = Matrix4x4.CreateOrthographicOffCenter(0, width, 0, height, -1, 1);
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[plain, textured, smoothing])
            program.Use().Set("viewProjection", toClip);

        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (Visuals.Current.FillFromCamera(scene))
            PaintCameraView(samples);
        else
            Clear(new(Backdrop, 1));
        PaintInterface();
        copies.EndFrame();
        // Equality makes the drop happen once per idle stretch, since the count runs on past the
        // limit until a stage resets it.
        if (++framesWithoutStage == StageTargetFramesKept)
            DropStageTargets();
    }

    /// <summary>
    /// Uses the size of the last Paint and returns rows from the bottom up, as OpenGL reads them.
    /// Before any Paint the size is zero and the array is empty.
    /// </summary>
    public Pixel[] ReadPixels()
    {
        var pixels = new Pixel[screen.Width * screen.Height];
        gl.ReadPixels(
            0,
            0,
            (uint)screen.Width,
            (uint)screen.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels.AsSpan()
        );
        return pixels;
    }

    private void Clear(Vector4 color)
    {
        gl.ClearColor(color.X, color.Y, color.Z, color.W);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void PaintCameraView(int samples)
    {
        var size = new Vector2(screen.Width, screen.Height);
        // Passed by ref so that Fit can put another target in the field.
        var target = RenderTarget.Fit(ref sceneTarget, gl, screen.Width, screen.Height, samples);
        target.Begin();
        // Pixels that no object covers keep the haze colour.
        Clear(new(scene.Daylight.Haze.ToRgb(), 1));
        scenePainter.Paint(scene, size, screen.Height);
        if (Camera.Active is { DepthTextureMode: DepthTextureMode.Depth })
            target.KeepDepth();
        target.End();
        target.CopyToWindow();
        if (samples > 0)
            return;

        // Without multisampling the picture is drawn again through the smoothing shader. Blending
        // is off so that it replaces the copy already on the window; PaintInterface turns it back
        // on.
        gl.Disable(EnableCap.Blend);
        // The size of one pixel in texture coordinates, such as 1/1280 by 1/720.
        smoothing.Use().Set("pixel", Vector2.One / size);
        PaintPicture(target, screen);
    }

    private void PaintInterface()
    {
        interfaceList.Clear();
        InterfaceSystem.Current.Fill(interfaceList);
        // A frame may hold no triangles and still have stage batches, so only the upload is
        // skipped.
        if (interfaceList.Indices.Length > 0)
            interfaceBuffer.SetVertices(interfaceList.Vertices).SetIndices(interfaceList.Indices);

        gl.Enable(EnableCap.Blend);
        foreach (var batch in interfaceList.Batches)
        {
            var clip = batch.Clip.Within(screen);
            if (clip.IsEmpty)
                continue;
            if (batch.Stage is { } stage)
            {
                PaintStage(stage, Visuals.Current.AreaOf(stage, clip));
                continue;
            }

            // Clip and program are set for every batch, because a stage painted in between changes
            // both.
            Clip(clip);
            (batch.Texture is null ? plain : textured).Use();
            if (batch.Texture is { } texture)
                copies.Bind(texture);
            interfaceBuffer.Draw(batch.FirstIndex, batch.IndexCount);
        }
        // Left on, the scissor would also limit the clears and drawing of the next frame.
        gl.Disable(EnableCap.ScissorTest);
    }

    // A stage is small and shown large, so it is always multisampled, apart, and then laid over the interface so far.
    private void PaintStage(IInterfaceStage stage, PixelRect shown)
    {
        if (shown.IsEmpty)
            return;
        // Rounds up to the next step: 100 becomes 128 and 300 becomes 384, while an exact 128
        // becomes 256. The corner stays in place, so the surplus lies to the right and above.
        var area = shown with
        {
            Width = (shown.Width / StageStep + 1) * StageStep,
            Height = (shown.Height / StageStep + 1) * StageStep,
        };
        Visuals.Current.FillFromStage(scene, stage, area);
        if (scene.Solid.IsEmpty && scene.SeeThrough.IsEmpty)
            return;

        var target = StageTarget(area.Width, area.Height);
        // A scissor left by an earlier batch would keep parts of the target from being cleared.
        gl.Disable(EnableCap.ScissorTest);
        target.Begin();
        // Fully transparent, so the interface below shows wherever the stage draws nothing.
        Clear(Vector4.Zero);
        scenePainter.Paint(scene, new(area.Width, area.Height), screen.Height);
        target.End();

        gl.Viewport(0, 0, (uint)screen.Width, (uint)screen.Height);
        // Cuts off the surplus from rounding, since the picture is laid down at the full size of
        // area.
        Clip(shown);
        textured.Use();
        PaintPicture(target, area);
    }

    private RenderTarget StageTarget(int width, int height)
    {
        const int mostKept = 4;
        framesWithoutStage = 0;
        if (stageTargets.TryGetValue((width, height), out var target))
            return target;
        // A fifth size drops all four kept ones. Stages painted earlier in the frame are already
        // on the window by then, so they lose nothing.
        if (stageTargets.Count == mostKept)
            DropStageTargets();
        return stageTargets[(width, height)] = new(gl, width, height, StageSamples);
    }

    private void DropStageTargets()
    {
        foreach (var target in stageTargets.Values)
            target.Dispose();
        stageTargets.Clear();
    }

    private void Clip(PixelRect clip)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(clip.X, clip.Y, (uint)clip.Width, (uint)clip.Height);
    }

    /// <summary>
    /// Draws with whichever program is in use, so the caller selects it first. Each corner's 0 or 1
    /// serves as its texture coordinate too, which stretches the whole picture over the area.
    /// </summary>
    private void PaintPicture(RenderTarget source, PixelRect area)
    {
        FlatVertex Corner(int x, int y) =>
            new(new Vector3(area.X + x * area.Width, area.Y + y * area.Height, 0), new(x, y), Pixel.White);

        source.Picture.Bind();
        quadBuffer.SetVertices([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)]).Draw(0, 6);
    }
}
