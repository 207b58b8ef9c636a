using Silk.NET.OpenGL;

namespace Tobrin.Desktop;

/// <summary>Draws what cameras see in 3D: the sky, shadows, solid meshes, transparent meshes and debug lines.</summary>
sealed class SceneRenderer(GL gl, Quality quality)
{
    /// <summary>Each flush costs a pass over the screen, and once the driver is busy it needs them ever more rarely.</summary>
    const int FlushSpacing = 4;

    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh));
    readonly GpuCache<MeshBatch, GpuBatch> batches = new(batch => new GpuBatch(gl, batch));
    readonly SurfaceShaders surfaces = new(gl, quality);
    readonly ShadowMap shadows = new(gl, quality.shadowMapSize);
    readonly SmoothTarget smoothTarget = new(gl);
    readonly SkyRenderer sky = new(gl);
    readonly LineRenderer lines = new(gl);
    readonly List<GpuBatch> solid = [];
    readonly List<GpuBatch> transparent = [];
    readonly List<GpuBatch> casters = [];
    uint width;
    uint height;

    public int drawCalls { get; private set; }
    public long bytesUploaded => meshes.bytes + batches.bytes + surfaces.textures.bytes;

    public void BeginFrame(int screenWidth, int screenHeight)
    {
        (width, height, drawCalls) = ((uint)screenWidth, (uint)screenHeight, 0);
        meshes.ReleaseUnused();
        batches.ReleaseUnused();
        surfaces.textures.ReleaseUnused();
    }

    public void Clear(Color color)
    {
        ResetState();
        gl.ClearColor(color.r, color.g, color.b, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Draw(CameraPass pass, ReadOnlySpan<DebugLine> debugLines)
    {
        // A camera that draws over others goes straight to the window, without shadows or multisampling: its few
        // meshes are not worth a second pass over the whole screen.
        bool fillsScreen = pass.camera.backdrop != Backdrop.EarlierCameras;
        ResetState();
        var view = new View(pass);
        SortBatches(pass, view);
        if (fillsScreen)
            DrawSkyAndShadows(pass);
        else
        {
            gl.Viewport(0, 0, width, height);
            gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        }

        surfaces.BeginPass(view, fillsScreen ? shadows : null);
        DrawBatches(solid);
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        DrawBatches(transparent);
        lines.Draw(debugLines, view);
        if (fillsScreen)
            smoothTarget.ResolveToWindow();
    }

    // In this order a software driver paints the sky on its own threads while ours is busy with the moving casters.
    // The copy that begins the shadows would wait for the sky, so it comes before.
    void DrawSkyAndShadows(CameraPass pass)
    {
        drawCalls += shadows.BeginWithStillCasters(pass.lighting, casters);
        smoothTarget.Bind(width, height);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        sky.Draw(pass);
        drawCalls += shadows.AddMovingCasters();
        smoothTarget.Bind(width, height);
    }

    // The 2D painter shares the context and leaves it as it pleases.
    void ResetState()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Multisample);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.StencilMask(uint.MaxValue);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    void SortBatches(CameraPass pass, in View view)
    {
        solid.Clear();
        transparent.Clear();
        casters.Clear();
        foreach (var source in pass.batches)
        {
            var batch = batches.Use(source);
            batch.Update(meshes.Use(source.mesh), view);
            if (batch.isOutOfSight)
                continue;
            if (batch.material is { castsShadow: true, transparent: false })
                casters.Add(batch);
            if (batch.restingBounds is { } bounds && !view.MaySee(bounds))
                continue;
            batch.depth = view.DepthOf(batch.centre);
            (batch.material.transparent ? transparent : solid).Add(batch);
        }
        transparent.Sort(static (a, b) => b.depth.CompareTo(a.depth));
    }

    void DrawBatches(List<GpuBatch> list)
    {
        long indices = 0;
        long nextFlush = quality.indicesBeforeFlush;
        foreach (var batch in list)
        {
            surfaces.Use(batch.material);
            batch.Draw();
            indices += batch.indexCount;
            if (indices < nextFlush)
                continue;
            gl.Flush();
            nextFlush = indices * FlushSpacing;
        }
        drawCalls += list.Count;
    }
}
