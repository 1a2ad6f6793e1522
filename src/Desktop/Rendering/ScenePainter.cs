/*
 * Paints a draw list in a fixed order: scenery, solid meshes, their outlines, then whatever
 * blends. Paint stores the list in a field that the helpers read, and the GL state they rely on is
 * what Paint set before calling them. Each program gets the view and the light once per Paint,
 * when it is first used; pose and material are set again for every mesh drawn.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Lighting;
using Tarnvale.Engine.Graphics.Rendering;

namespace Skarnfield.Rendering;

/// <summary>Draws a scene's draw list into the bound target. It leaves depth testing and culling off and blending on.</summary>
internal sealed class ScenePainter(GL gl, DeviceCopies copies)
{
    private const float OutlineReferenceHeight = 1080;

    // Beyond this distance outlines thin out, or they would swallow a far figure.
    private const float FullOutlineDistance = 14;

    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2.
    /// </summary>
    private static readonly int[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    // The engine's depth runs from 0 to 1, OpenGL's from −1.
    private static readonly Matrix4x4 DepthToOpenGl = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    private readonly MeshPrograms lit = new(gl, "color.frag", "LIT");
    private readonly MeshPrograms outline = new(gl, "color.frag", "OUTLINE");
    private readonly MeshPrograms unlit = new(gl, "color.frag", "UNLIT");
    private readonly MeshPrograms textured = new(gl, "color.frag", "TEXTURED");
    private readonly MeshPrograms shield = new(gl, "shield.frag", "UNLIT");
    private readonly ShaderProgram sky = new(gl, "sky.vert", "color.frag");
    private readonly ShaderProgram quads = new(gl, "flat.vert", "color.frag", "TEXTURED");
    /// <summary>
    /// Indexed by the number of a run's finish, so the order here must follow that enum.
    /// </summary>
    private readonly ShaderProgram[] sceneryByFinish =
    [
        new(gl, "scenery.vert", "color.frag"),
        new(gl, "scenery.vert", "scenery.frag", "LIGHTMAPPED"),
        new(gl, "scenery.vert", "scenery.frag", "LIGHTMAPPED", "PATTERNED"),
    ];
    private readonly GeometryBuffer quadBuffer = GeometryBuffer.ForFlatVertices(gl);
    /// <summary>
    /// Programs that already have the view and light of the current Paint.
    /// </summary>
    private readonly HashSet<ShaderProgram> prepared = [];
    private SceneDrawList list = new();
    /// <summary>
    /// How many quads the index buffer covers, not how many are drawn.
    /// </summary>
    private int quadCapacity;

    /// <param name="size">Of the target, in pixels.</param>
    /// <param name="screenHeight">Outlines are measured against it.</param>
    public void Paint(SceneDrawList scene, Vector2 size, int screenHeight)
    {
        list = scene;
        // Uniforms stay in a program between frames, so without this the old view and light would
        // remain.
        prepared.Clear();
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);

        // Use may have left the winding reversed for a mirrored mesh, and scenery doesn't pass
        // through that overload.
        gl.FrontFace(FrontFaceDirection.CW);
        if (list.Scenery is { } scenery)
            PaintScenery(scenery);

        // A software rasteriser now fills the scenery's pixels on its own threads while this one goes on to the figures.
        gl.Flush();
        foreach (ref readonly var draw in list.Solid)
            PaintMesh(draw);
        // Clip space is 2 wide, so 2 / size is one pixel of the target. With a screen height of
        // 2160 the factor doubles, and an outline of 1 becomes two pixels.
        PaintOutlines(new Vector2(2 * screenHeight / OutlineReferenceHeight) / size);

        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        // Blended surfaces are still hidden by solid ones, but don't write depth, or they would
        // hide others drawn after them.
        gl.DepthMask(false);
        UploadQuads();
        foreach (ref readonly var draw in list.SeeThrough)
            PaintSeeThrough(draw);
        // Clearing the depth buffer obeys this mask too, so it must not stay off.
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
    }

    private ShaderProgram Use(ShaderProgram program)
    {
        program.Use();
        if (!prepared.Add(program))
            return program;

        var (view, light) = (list.View, list.Daylight);
        // Vectors are rows here, so the depth change is multiplied last: z becomes 2z − w, which
        // takes 0 to −1 and leaves 1 at 1.
        program.Set("viewProjection", view.ViewProjection * DepthToOpenGl);
        // A last component of 1 marks a position and 0 a direction, since without perspective the
        // view direction is the same everywhere.
        program.Set("eye", view.HasPerspective ? new Vector4(view.Position, 1) : new Vector4(-view.Forward, 0));
        program.Set("haze", new Vector4(light.Haze.ToRgb(), light.HazeAmount));
        program.Set("hazeDistance", light.HazeDistance);
        program.Set("toSun", light.ToSun);
        program.Set("sky", light.Sky.ToRgb());
        program.Set("ground", light.Ground.ToRgb());
        return program;
    }

    private ShaderProgram Use(MeshPrograms programs, in Draw draw)
    {
        var pose = list.PoseOf(draw);
        // A pose of several matrices belongs to a skinned mesh, one matrix to a rigid one.
        var program = Use(pose.Length > 1 ? programs.Skinned : programs.Rigid);
        program.Set("pose", pose);
        // A mirroring pose, such as a scale of −1 along x, reverses the triangles' winding;
        // without this, culling would drop the wrong side. Only the first matrix is checked.
        gl.FrontFace(pose[0].GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        return program;
    }

    private void PaintScenery(BakedScenery scenery)
    {
        // The vertices stay on the device, while the indices are replaced at each Paint by those
        // of the visible scenery. The runs below are ranges within them.
        var geometry = copies.Of(scenery).SetIndices(list.VisibleScenery.Indices);
        copies.Bind(scenery.Lightmap);
        foreach (var run in list.VisibleScenery.Runs)
        {
            Use(sceneryByFinish[(int)run.Finish]);
            geometry.Draw(run.FirstIndex, run.IndexCount);
        }

        if (scenery.Sky is not { } dome)
            return;
        Use(sky);
        copies.Of(dome).Draw(0, dome.Indices.Length);
    }

    private void PaintOutlines(Vector2 unitWidth)
    {
        // Only the hull's far side is drawn, so the mesh in front covers all but the edge that
        // sticks out around it.
        gl.CullFace(TriangleFace.Front);
        foreach (ref readonly var draw in list.Solid)
        {
            if (draw is not { Material: { Outline: > 0 } material, Mesh: { } mesh })
                continue;
            // At a distance of 7 the factor is 1, at 20 it is 0.7, and from 28 on it stays at 0.5.
            var thinning = list.View.HasPerspective ? Math.Clamp(FullOutlineDistance / draw.Distance, 0.5f, 1) : 1;
            var program = Use(outline, draw);
            program.Set("tint", material.OutlineColor.ToVector());
            program.Set("outlineWidth", unitWidth * material.Outline * thinning);
            // The count comes from the mesh, so its hull must have at least as many indices.
            copies.Of(mesh.Hull).Draw(0, mesh.Indices.Length);
        }
        gl.CullFace(TriangleFace.Back);
    }

    private void PaintSeeThrough(in Draw draw)
    {
        // The test stays off for the rest of the list, so overlays have to come last in it.
        if (draw.Layer == DrawLayer.Overlay)
            gl.Disable(EnableCap.DepthTest);

        if (draw.Material is null)
        {
            Use(quads);
            copies.Bind(draw.Texture!);
            // Turns corners into indices, six for every four: first 8 and count 12 become first
            // index 12 and count 18. Both must be multiples of four.
            quadBuffer.Draw(draw.First / 4 * 6, draw.Count / 4 * 6);
        }
        else if (draw.Material.Look == Look.Fading)
            PaintNearestSurface(draw);
        else
            PaintMesh(draw);
    }

    // Depth goes first, so that a ghost does not show its own insides.
    private void PaintNearestSurface(in Draw draw)
    {
        // Culling is off for blended draws, but here back faces must add neither depth nor colour.
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
        gl.ColorMask(false, false, false, false);
        PaintMesh(draw);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(false);
        // This pass repeats the depths just written, so the depth function has to accept equal
        // values.
        PaintMesh(draw);
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>
    /// Needs a draw with both a material and a mesh; PaintSeeThrough sends those without a material
    /// elsewhere.
    /// </summary>
    private void PaintMesh(in Draw draw)
    {
        if (draw.Material!.Look is Look.Lit or Look.Fading)
            PrepareLit(draw, draw.Material);
        else
            PrepareUnlit(draw, draw.Material);
        copies.Of(draw.Mesh!).Draw(0, draw.Mesh!.Indices.Length);
    }

    private void PrepareLit(in Draw draw, Material material)
    {
        var program = Use(lit, draw);
        var isFading = material.Look == Look.Fading;
        var rim = material.RimPower > 0 ? material.RimColor.ToRgb() * material.RimColor.A : Vector3.Zero;
        // A fading figure passes its material colour as the ghost's colour instead, so the tint
        // stays white.
        program.Set("tint", isFading ? Vector4.One : material.Color.ToVector());
        // Figures keep some sun in the shade, so that they stay easy to read.
        program.Set("sun", list.Daylight.Sun.ToRgb() * (0.4f + 0.6f * draw.Sunlight));
        program.Set("rim", new Vector4(rim, material.RimPower));
        program.Set("ghost", material.Color.ToVector());
        // Lerp counts only while fading; a lit material gets 0 whatever its Lerp is.
        program.Set("fade", isFading ? Math.Clamp(material.Lerp, 0, 1) : 0);
    }

    private void PrepareUnlit(in Draw draw, Material material)
    {
        var isShield = material.Look == Look.Shield;
        // The look is checked before the texture, so a shield keeps its own program even when it
        // has a texture.
        var program = Use(
            isShield ? shield
                : material.MainTexture is null ? unlit
                : textured,
            draw
        );
        var cover = material.Look switch
        {
            Look.Additive => 0,
            Look.Shield => 0.6f,
            _ => 1,
        };
        program.Set("tint", material.Color.ToVector());
        program.Set("film", new Vector2(cover, material.IsSolid ? 0 : material.RimPower));
        program.Set(
            "uvTransform",
            new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y)
        );
        program.Set("fade", material.Lerp);
        program.Set("ripple", new Vector4(material.Ripple.Center, material.Ripple.Radius));
        program.Set("rippleStrength", material.Ripple.Strength);
        if (material.MainTexture is { } texture)
            copies.Bind(texture);
    }

    /// <summary>
    /// Sends all the quads at once, before the see-through draws pick their ranges from them.
    /// </summary>
    private void UploadQuads()
    {
        var count = list.QuadCorners.Length / 4;
        if (count > quadCapacity)
        {
            // Indices depend only on a quad's number, so they are rebuilt only to grow, with room
            // to spare: 100 quads reserve 1024, 600 reserve 1200.
            quadCapacity = Math.Max(1024, count * 2);
            // The second quad gets 4, 5, 6, 4, 6, 7: for i = 7 the sum is 4 + 1.
            quadBuffer.SetIndices(
                [.. Enumerable.Range(0, quadCapacity * 6).Select(i => i / 6 * 4 + QuadTriangles[i % 6])],
                BufferUsageARB.StaticDraw
            );
        }
        if (count > 0)
            quadBuffer.SetVertices(list.QuadCorners);
    }

    /// <summary>
    /// Compiles the same files twice, since skinning is a switch fixed at compile time.
    /// </summary>
    private sealed class MeshPrograms(GL gl, string fragmentFile, string kind)
    {
        public ShaderProgram Rigid { get; } = new(gl, "mesh.vert", fragmentFile, kind);
        public ShaderProgram Skinned { get; } = new(gl, "mesh.vert", fragmentFile, kind, "SKINNED");
    }
}
