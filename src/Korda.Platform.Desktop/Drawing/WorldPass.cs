using System.Numerics;
using Korda.Platform.Rendering;
using Raylib_cs;
using Color = Korda.Platform.Core.Color;
using Material = Korda.Platform.Rendering.Material;
using Texture2D = Korda.Platform.Rendering.Texture2D;
using RenderTexture = Korda.Platform.Rendering.RenderTexture;
using GL = Korda.Platform.Rendering.GL;

namespace Korda.Platform.Desktop.Drawing;

/// <summary>
/// Draws the world as one camera sees it into the bound target: the shown mesh renderers on the camera's
/// layers whose bounds meet the view, opaque ones grouped by mesh and picture (one draw call per group), then
/// the transparent ones and the particles from far to near without writing depth.
/// </summary>
internal sealed unsafe class WorldPass : IDisposable
{
    struct Item
    {
        public GpuMesh mesh;
        public uint texture;
        public Matrix4x4 world;
        public Color color, emission;
        public bool unlit;
        public bool mirrored;
        public bool lamped;
        /// <summary>Its picture is a camera's, stored bottom row first.</summary>
        public bool fromBottom;
        public ParticleSystem? particles;
        public int particleInstances;
    }

    static readonly Material DefaultMaterial = new("default", Color.white);

    readonly MeshCache meshes;
    readonly StaticBatcher statics;
    readonly Func<Texture2D?, uint> textureId;
    readonly LitShader shader = new();
    readonly SceneLighting lights = new();
    readonly InstanceBuffer instances = new();
    readonly GpuMesh quad = new(), cube = new();

    Item[] opaque = new Item[256], transparent = new Item[64];
    long[] opaqueKeys = new long[256];
    float[] transparentKeys = new float[64];
    int opaqueCount, transparentCount;
    uint whiteTexture;

    /// <summary>Draw calls and objects of the last view (the benchmark prints them).</summary>
    public int DrawCalls { get; private set; }
    public int DrawnObjects { get; private set; }
    public bool ShaderValid => shader.IsValid;

    public WorldPass(MeshCache meshes, StaticBatcher statics, Func<Texture2D?, uint> textureId)
    {
        this.meshes = meshes;
        this.statics = statics;
        this.textureId = textureId;
        quad.Upload(new MeshBuilder()
            .Quad(new(-0.5f, -0.5f, 0f), new(-0.5f, 0.5f, 0f), new(0.5f, 0.5f, 0f), new(0.5f, -0.5f, 0f), Color.white)
            .Build("particle quad"));
        cube.Upload(new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.white).Build("particle cube"));
    }

    public void Draw(Camera camera, float aspect)
    {
        camera.onPreRender?.Invoke();
        drawingInto = camera.targetTexture;
        var view = ViewMatrices.View(camera);
        var viewProjection = view * ViewMatrices.Projection(camera, aspect);
        var frustum = Frustum.From(viewProjection);
        var eye = camera.transform.position;
        int mask = camera.cullingMask;

        // the lamps first: each object is drawn with their work per pixel only where one of them reaches it
        lights.Gather(eye, frustum);
        Collect(frustum, eye, mask);
        CollectParticles(camera, eye, mask);
        CollectFlares(camera, eye);

        // opaque runs by mesh and picture; transparent from far to near
        Array.Sort(opaqueKeys, opaque, 0, opaqueCount);
        Array.Sort(transparentKeys, transparent, 0, transparentCount);
        instances.Clear();
        for (int i = 0; i < opaqueCount; i++) Add(ref opaque[i], camera);
        for (int i = 0; i < transparentCount; i++) Add(ref transparent[i], camera);
        instances.Upload();

        whiteTexture = Rlgl.GetTextureIdDefault();
        Rlgl.DrawRenderBatchActive();
        shader.Begin(viewProjection, eye, lights);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(0); // our fronts turn clockwise on the screen: the device's back faces are kept
        Rlgl.DisableColorBlend();
        Rlgl.ActiveTextureSlot(0);
        DrawCalls = 0;
        shader.SetOpaque(true);
        DrawRuns(opaque, opaqueCount, 0);

        if (transparentCount > 0)
        {
            // alpha of the target adds up towards 1, so the picture stays opaque where something solid is behind
            Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA,
                Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
            Rlgl.SetBlendMode(BlendMode.CustomSeparate); // flushes the library's own batch, which unbinds shaders
            shader.SetOpaque(false);
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
            DrawRuns(transparent, transparentCount, opaqueCount);
            Rlgl.SetBlendMode(BlendMode.Alpha);
        }
        DrawnObjects = opaqueCount + transparentCount;

        // back to the state the interface drawing expects
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.SetCullFace(1);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableColorBlend();
        drawingInto = null;
        camera.onPostRender?.Invoke();
    }

    /// <summary>The picture the view draws into: a surface showing it is left out (it cannot show itself).</summary>
    RenderTexture? drawingInto;

    /// <summary>The device picture of a material: a camera's picture, or its main texture.</summary>
    uint TextureOf(Material material, out bool fromBottom)
    {
        fromBottom = false;
        if (material.mainRenderTexture is not { } rt) return textureId(material.mainTexture);
        var target = DesktopTextures.GetTarget(rt);
        if (target.Id == 0) return textureId(null);
        fromBottom = true;
        return target.Texture.Id;
    }

    void Collect(in Frustum frustum, Vector3 eye, int mask)
    {
        opaqueCount = transparentCount = 0;
        var renderers = MeshRenderer.Active;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            var go = r.ownerOrNull;
            if (go is null || (mask & (1 << (go.layer & 31))) == 0) continue;
            var data = RendererData.Of(r);
            if (data.cell != null) continue; // drawn with its static cell
            var mesh = data.FilterOf(r)?.mesh;
            if (mesh is null) continue;
            var gpu = meshes.Get(mesh);
            if (gpu.vertexCount == 0) continue;
            var world = go.transform.localToWorldMatrix;
            Frustum.WorldBox(gpu.bounds, world, out var center, out var extents);
            if (!frustum.Intersects(center, extents)) continue;

            var material = r.sharedMaterial ?? DefaultMaterial;
            if (material.mainRenderTexture is { } picture && ReferenceEquals(picture, drawingInto)) continue;
            // a see-through layer with no share of the picture (clean glass, no dirt yet) leaves every pixel as it is
            if (material.transparent && material.color.a <= 0f && DrawSavings.On) continue;
            var item = new Item
            {
                mesh = gpu,
                texture = TextureOf(material, out bool fromBottom),
                fromBottom = fromBottom,
                world = world,
                color = material.color,
                emission = material.GetColor(Material.EmissionProperty),
                unlit = material.unlit,
                mirrored = GpuMesh.Mirrors(world),
                lamped = (!material.unlit || !DrawSavings.On) && LampReaches(center, extents),
            };
            if (material.transparent) AddTransparent(item, -Vector3.DistanceSquared(center, eye));
            else AddOpaque(item, OpaqueKey(item));
        }

        // by index: a foreach over the read-only lists would box their enumerators every frame
        var cells = statics.Cells;
        for (int c = 0; c < cells.Count; c++)
        {
            var cell = cells[c];
            if ((mask & (1 << (cell.layer & 31))) == 0 || !frustum.Intersects(cell.center, cell.extents)) continue;
            foreach (var chunk in cell.chunks)
            {
                if (chunk.vertexCount == 0) continue;
                var item = new Item { mesh = chunk, texture = textureId(null), world = Matrix4x4.Identity, color = Color.white,
                    lamped = LampReaches(chunk.bounds.center, chunk.bounds.extents) };
                AddOpaque(item, CellKey(item, Vector3.Distance(eye, chunk.bounds.center)));
            }
        }
    }

    /// <summary>
    /// The merged cells after the objects, from near to far: what is near hides what lies behind it before that
    /// is shaded. Each cell is its own mesh, so the order splits no run.
    /// </summary>
    static long CellKey(in Item item, float distance) => !DrawSavings.On ? OpaqueKey(item) :
        1L << 62 | (long)Math.Min(0xFFFF, (int)(distance * 2f)) << 46 | (item.lamped ? 1L << 45 : 0L) | (long)(item.mesh.id & 0xFFFFFF) << 21;

    /// <summary>Runs of one mesh and picture, the objects no lamp reaches first, before every merged cell.</summary>
    static long OpaqueKey(in Item item) => !DrawSavings.On ?
        (item.lamped ? 1L << 62 : 0L) | (long)item.mesh.id << 33 | (long)item.texture << 1 | (item.mirrored ? 1L : 0L) :
        (item.lamped ? 1L << 45 : 0L) | (long)(item.mesh.id & 0xFFFFFF) << 21 | (long)(item.texture & 0xFFFFF) << 1 | (item.mirrored ? 1L : 0L);

    /// <summary>Whether the reach of one of the view's lamps meets the world box.</summary>
    bool LampReaches(Vector3 center, Vector3 extents)
    {
        if (!DrawSavings.On) return lights.lampCount > 0;
        for (int i = 0; i < lights.lampCount; i++)
        {
            var lamp = lights.lampPosition[i];
            var p = new Vector3(lamp.X, lamp.Y, lamp.Z);
            var nearest = Vector3.Clamp(p, center - extents, center + extents);
            if (Vector3.DistanceSquared(p, nearest) < lamp.W * lamp.W) return true;
        }
        return false;
    }

    void CollectParticles(Camera camera, Vector3 eye, int mask)
    {
        var systems = ParticleSystem.Active;
        for (int i = 0; i < systems.Count; i++)
        {
            var ps = systems[i];
            var go = ps.ownerOrNull;
            if (ps.particleCount == 0 || go is null || (mask & (1 << (go.layer & 31))) == 0) continue;
            var item = new Item { mesh = ps.drawAsCubes ? cube : quad, texture = textureId(null), particles = ps, unlit = true, lamped = !DrawSavings.On && lights.lampCount > 0 };
            AddTransparent(item, -Vector3.DistanceSquared(go.transform.position, eye));
        }
    }

    Texture2D? glow;

    /// <summary>A soft round spot, bright in the middle, for the flares.</summary>
    Texture2D Glow()
    {
        if (glow != null) return glow;
        const int n = 64;
        var t = new Texture2D(n, n) { name = "flare glow" };
        float c = (n - 1) * 0.5f;
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                float r = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c)) / c;
                float a = Math.Clamp(1f - r, 0f, 1f);
                t.SetPixel(x, y, new Color(1f, 1f, 1f, a * a));
            }
        t.Apply();
        return glow = t;
    }

    /// <summary>
    /// The lens flares of the lights in front of the camera: camera-facing spots placed far out on the line from
    /// the light's place in the sky (a lamp's: where it is seen) through the middle of the view, dimmed with the light.
    /// </summary>
    void CollectFlares(Camera camera, Vector3 eye)
    {
        var flares = LensFlare.Active;
        if (flares.Count == 0) return;
        var rot = camera.transform.rotation;
        Vector3 right = Vector3.Transform(Vector3.UnitX, rot), up = Vector3.Transform(Vector3.UnitY, rot),
            forward = Vector3.Transform(Vector3.UnitZ, rot);
        float far = MathF.Max(1f, camera.farClipPlane * 0.9f);
        float viewHeight = 2f * far * MathF.Tan(camera.fieldOfView * 0.5f * Korda.Platform.Core.Mathx.Deg2Rad);
        for (int f = 0; f < flares.Count; f++)
        {
            var lf = flares[f];
            if (lf.flare is not { } look || lf.Light is not { } light || !light.isActiveAndEnabled) continue;
            bool sun = light.type == LightType.Directional;
            // a lamp's flare sits where the lamp is seen and fades in and out at the scene's flare fade speed
            var toLight = sun ? -Korda.Platform.Core.Mathx.Normalized(light.transform.forward) : Korda.Platform.Core.Mathx.Normalized(light.transform.position - eye);
            float facing = Vector3.Dot(toLight, forward);
            if (!sun) lf.shown = MoveTowards(lf.shown, facing > 0.2f && toLight != Vector3.Zero ? 1f : 0f, RenderSettings.flareFadeSpeed * Korda.Platform.Core.Time.unscaledDeltaTime);
            if (facing <= 0.2f || (sun && toLight.Y <= 0f)) continue;
            float strength = Math.Clamp(light.intensity, 0f, 1f) * lf.brightness * Math.Clamp((facing - 0.2f) * 4f, 0f, 1f) * (sun ? 1f : lf.shown);
            if (strength <= 0.01f) continue;
            var sunPoint = eye + toLight * (far / facing);
            var middle = eye + forward * far;
            foreach (var e in look.elements)
            {
                var at = Vector3.Lerp(sunPoint, middle, e.position);
                float s = e.size * viewHeight;
                var m = new Matrix4x4(
                    right.X * s, right.Y * s, right.Z * s, 0f,
                    up.X * s, up.Y * s, up.Z * s, 0f,
                    forward.X * s, forward.Y * s, forward.Z * s, 0f,
                    at.X, at.Y, at.Z, 1f);
                var item = new Item { mesh = quad, texture = textureId(Glow()), world = m, unlit = true,
                    color = look.color.WithAlpha(look.color.a * e.alpha * strength) };
                // in front of everything else that is transparent: the flare is in the lens
                AddTransparent(item, float.MaxValue);
            }
        }
    }

    static float MoveTowards(float from, float to, float step) =>
        from < to ? MathF.Min(to, from + step) : MathF.Max(to, from - step);

    void AddOpaque(in Item item, long key)
    {
        if (opaqueCount == opaque.Length)
        {
            Array.Resize(ref opaque, opaqueCount * 2);
            Array.Resize(ref opaqueKeys, opaqueCount * 2);
        }
        opaque[opaqueCount] = item;
        opaqueKeys[opaqueCount++] = key;
    }

    void AddTransparent(in Item item, float key)
    {
        if (transparentCount == transparent.Length)
        {
            Array.Resize(ref transparent, transparentCount * 2);
            Array.Resize(ref transparentKeys, transparentCount * 2);
        }
        transparent[transparentCount] = item;
        transparentKeys[transparentCount++] = key;
    }

    /// <summary>Writes an item's instances; a particle system writes one per particle.</summary>
    void Add(ref Item item, Camera camera)
    {
        if (item.particles is not { } ps)
        {
            instances.Add(item.world, item.color, item.emission, item.unlit, item.fromBottom);
            return;
        }
        var rot = camera.transform.rotation;
        Vector3 right = Vector3.Transform(Vector3.UnitX, rot), up = Vector3.Transform(Vector3.UnitY, rot),
            forward = Vector3.Transform(Vector3.UnitZ, rot);
        int before = instances.Count;
        foreach (ref readonly var p in ps.Particles)
        {
            float s = p.size;
            if (ps.streakSeconds > 0f && !ps.drawAsCubes)
            {
                // a streak: long along the motion, as wide as the particle, turned to face the camera about its length
                var along = p.velocity * ps.streakSeconds;
                var side = Vector3.Cross(along, p.position - camera.transform.position);
                float sideLength = side.Length();
                if (sideLength > 1e-5f && along.LengthSquared() > 1e-8f)
                {
                    side *= s / sideLength;
                    var normal = Vector3.Normalize(Vector3.Cross(side, along));
                    var streak = new Matrix4x4(
                        side.X, side.Y, side.Z, 0f,
                        along.X, along.Y, along.Z, 0f,
                        normal.X, normal.Y, normal.Z, 0f,
                        p.position.X, p.position.Y, p.position.Z, 1f);
                    float life = Math.Clamp((1f - p.LifeFraction) * 3f, 0f, 1f);
                    instances.Add(streak, p.color.WithAlpha(p.color.a * life), default, true);
                    continue;
                }
            }
            var m = ps.drawAsCubes
                ? Matrix4x4.CreateScale(s) * Matrix4x4.CreateTranslation(p.position)
                : new Matrix4x4(
                    right.X * s, right.Y * s, right.Z * s, 0f,
                    up.X * s, up.Y * s, up.Z * s, 0f,
                    forward.X * s, forward.Y * s, forward.Z * s, 0f,
                    p.position.X, p.position.Y, p.position.Z, 1f);
            // fades out over the last third of its life
            float fade = Math.Clamp((1f - p.LifeFraction) * 3f, 0f, 1f);
            instances.Add(m, p.color.WithAlpha(p.color.a * fade), default, true);
        }
        item.particleInstances = instances.Count - before;
    }

    bool cullingMirrored;

    void DrawRuns(Item[] items, int count, int firstInstance)
    {
        cullingMirrored = false;
        // a mirrored view (GL.invertCulling) keeps the other faces
        bool invert = GL.invertCulling;
        Rlgl.SetCullFace(invert ? 1 : 0);
        int instance = firstInstance;
        int i = 0;
        while (i < count)
        {
            var mesh = items[i].mesh;
            uint texture = items[i].texture;
            bool mirrored = items[i].mirrored, lamped = items[i].lamped;
            int n;
            if (items[i].particles != null) { n = items[i].particleInstances; i++; }
            else
            {
                int j = i + 1;
                while (j < count && items[j].particles == null && ReferenceEquals(items[j].mesh, mesh) &&
                       items[j].texture == texture && items[j].mirrored == mirrored && items[j].lamped == lamped) j++;
                n = j - i;
                i = j;
            }
            if (n <= 0) continue;
            shader.Use(texture != whiteTexture, lamped);
            if (mirrored != cullingMirrored)
            {
                // a mirrored object's fronts turn the other way on the screen
                Rlgl.SetCullFace(mirrored != invert ? 1 : 0);
                cullingMirrored = mirrored;
            }
            Rlgl.EnableVertexArray(mesh.vao);
            instances.Bind(instance);
            Rlgl.EnableTexture(texture);
            if (mesh.indexed) Rlgl.DrawVertexArrayElementsInstanced(0, mesh.vertexCount, null, n);
            else Rlgl.DrawVertexArrayInstanced(0, mesh.vertexCount, n);
            DrawCalls++;
            instance += n;
        }
    }

    public void Dispose()
    {
        shader.Dispose();
        instances.Dispose();
        quad.Free();
        cube.Free();
    }
}
