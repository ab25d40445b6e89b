/*
 * Draws a picture in layers: the cameras' views, then the interface over them. A draw list goes
 * through the subjects of its textures, its shadows, its solids, the sky and last its blended
 * calls. Begin opens a pass by setting the surface, viewport and clip, and Use hands a shader the
 * pass's values when it first runs in that pass. Drawing a texture's subject re-enters Draw
 * through the callback given to GpuTextures and replaces the current pass and the loaded world
 * buffers, so it has to happen before those are set up.
 */
using Silk.NET.OpenGL;
using Texture = Ringleader.Engine.Texture;

namespace Ringleader.Desktop;

/// <summary>Turns draw lists and interface lists into OpenGL calls.</summary>
internal sealed class Painter
{
    private static readonly Material InterfaceMaterial = new() { Blend = Blend.Transparent, DoubleSided = true, AlwaysOnTop = true };
    private static readonly Material SkyMaterial = new() { DoubleSided = true };
    private static readonly Material CopyMaterial = new() { DoubleSided = true, AlwaysOnTop = true };

    private readonly GL _gl;
    private readonly GpuMeshes _meshes;
    private readonly GpuTextures _textures;
    private readonly GpuQuads _worldQuads;
    /// <summary>
    /// Kept apart from the world quads, because models inside an interface list load those while
    /// this list is still being drawn.
    /// </summary>
    private readonly GpuQuads _interfaceQuads;
    private readonly ShadowMap _shadows;
    private readonly SceneBuffer? _scene;
    private readonly MeshShaders _meshShaders;
    private readonly Shader _quadShader;
    private readonly Shader _skyShader;
    private readonly Shader _whiteShader;
    /// <summary>
    /// Cover reads no vertex buffer, yet a core profile draws nothing without a vertex array bound.
    /// </summary>
    private readonly uint _noVertices;
    private Pass _pass;
    /// <summary>
    /// The first pass is number 1, so a new shader, whose number is 0, cannot pass for one that is
    /// up to date.
    /// </summary>
    private long _passNumber;

    public Painter(GL gl, bool smoothsEdges)
    {
        _gl = gl;
        _meshes = new GpuMeshes(gl);
        _textures = new GpuTextures(gl, DrawSubject);
        _worldQuads = new GpuQuads(gl);
        _interfaceQuads = new GpuQuads(gl);
        _shadows = new ShadowMap(gl);
        _scene = smoothsEdges ? new SceneBuffer(gl) : null;
        _meshShaders = new MeshShaders(gl);
        _quadShader = new Shader(gl, "quad.vert", "quad.frag");
        _skyShader = new Shader(gl, "cover.vert", "sky.frag");
        _whiteShader = new Shader(gl, "cover.vert", "white.frag");
        _noVertices = gl.GenVertexArray();
        gl.DepthFunc(DepthFunction.Lequal);
        // Colours are expected with their alpha already multiplied in. DrawSubject changes this
        // function for a moment and has to put it back, because SetState only switches blending on
        // and off.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>What the latest picture cost, shadows included.</summary>
    public (int DrawCalls, int Triangles) Cost { get; private set; }

    /// <summary>Draws a picture into an area of a surface.</summary>
    public void Draw(Picture picture, uint framebuffer, PixelArea area)
    {
        Cost = default;
        var screen = new Pass(framebuffer, area, area, new Viewpoint(picture.Interface.PixelsToClip, default, Quaternion.Identity));
        if (_scene is null)
        {
            DrawViews(picture, framebuffer, area);
        }
        else
        {
            // The scene buffer is exactly as large as the picture, so an area at (40, 20) in the
            // window starts at (0, 0) here. The offset comes back with the screen pass.
            DrawViews(picture, _scene.Begin(area.Width, area.Height), area with { X = 0, Y = 0 });
            Begin(screen);
            _scene.BindTexture();
            Cover(_scene.Smoothing, CopyMaterial);
        }

        Draw(picture.Interface, screen);
        // The single bar makes both calls run; a double one would skip the textures' clean-up
        // whenever the meshes' gave true.
        if (_meshes.EndPicture() | _textures.EndPicture())
            NativeHeap.ReturnFreedMemory();
    }

    private void DrawViews(Picture picture, uint framebuffer, PixelArea area)
    {
        for (var i = 0; i < picture.ViewCount; i++)
        {
            var list = picture.View(i);
            var viewArea = list.Area.MovedBy(area.X, area.Y);
            Draw(list, new Pass(framebuffer, viewArea, viewArea, list.View, list.Atmosphere) { WorldToShadow = list.WorldToShadow });
        }
    }

    private void Draw(InterfaceList list, in Pass pass)
    {
        _interfaceQuads.Load(list.Vertices);
        foreach (ref readonly var call in list.Calls)
        {
            // Clips are relative to the picture: with the area at (100, 50), a clip at (10, 10)
            // lands at (110, 60). Only the clip narrows, while the viewport stays the whole area.
            var clipped = pass with { Clip = call.Clip.MovedBy(pass.Area.X, pass.Area.Y).Within(pass.Area) };
            if (call.Models is not null)
            {
                Draw(call.Models, clipped with { View = call.Models.View });
                continue;
            }

            // Binding can draw the texture's subject, which moves to another framebuffer, so Begin
            // has to follow it.
            _textures.Bind(call.Texture);
            Begin(clipped);
            DrawQuads(_interfaceQuads, InterfaceMaterial, call.First, call.Count);
        }
    }

    private void Draw(DrawList list, in Pass pass)
    {
        if (list.OpaqueCalls.IsEmpty && list.BlendedCalls.IsEmpty && list.Backdrop == Backdrop.None)
            return;

        // Subjects load instances and quads of their own into the same buffers, so they have to be
        // finished before this list's data goes in.
        DrawSubjectsOf(list.OpaqueCalls);
        DrawSubjectsOf(list.BlendedCalls);
        _meshes.Load(list.Instances);
        _worldQuads.Load(list.QuadVertices);
        var hasShadows = !list.ShadowCalls.IsEmpty;
        if (hasShadows)
            DrawShadows(list);

        // The shadow map leaves its own framebuffer and viewport set and the scissor off, so the
        // pass can begin only after it.
        Begin(pass);
        // A clear obeys the depth mask, which blended materials and Cover leave off. It obeys the
        // scissor too, so depth outside the clip stays.
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        Draw(list.OpaqueCalls, hasShadows);

        // The sky comes after the solids, so that it is only worked out where it shows.
        if (list.Backdrop == Backdrop.Sky)
            Cover(_skyShader, SkyMaterial);

        Draw(list.BlendedCalls, hasShadows);
    }

    private void DrawShadows(DrawList list)
    {
        _shadows.Begin(list.WorldToShadow);
        foreach (ref readonly var call in list.ShadowCalls)
            DrawMeshes(call);
    }

    private void Draw(ReadOnlySpan<DrawCall> calls, bool hasShadows)
    {
        foreach (ref readonly var call in calls)
        {
            // White stands in for a missing texture, so that the one from the previous call does
            // not stay bound.
            _textures.Bind(call.Material.Texture ?? Texture.White);
            if (call.Mesh is null)
            {
                DrawQuads(_worldQuads, call.Material, call.First, call.Count);
                continue;
            }

            Use(_meshShaders.For(call.Material, hasShadows), call.Material);
            DrawMeshes(call);
        }
    }

    private void DrawMeshes(in DrawCall call)
    {
        SetState(call.Material);
        // Mirroring and an upside-down picture each reverse the winding, and together they cancel
        // out. With neither or both, front faces run clockwise; with just one, anticlockwise.
        _gl.FrontFace(call.Mirrored == _pass.IsUpsideDown ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        _meshes.Draw(call.Mesh!, call.First, call.Count);
        Count(call.Triangles);
    }

    private void DrawQuads(GpuQuads quads, Material material, int first, int count)
    {
        Use(_quadShader, material);
        _quadShader.Set("tint", material.Color.ToVector());
        SetState(material);
        // Has to come after SetState, which turns culling on for a material that is not
        // double-sided.
        _gl.Disable(EnableCap.CullFace);
        quads.Draw(first, count);
        // Four vertices make two triangles, so a count of 8 adds 4.
        Count(count / 2);
    }

    private void Cover(Shader shader, Material material)
    {
        Use(shader, material);
        SetState(material);
        // SetState has just turned depth writing on for opaque materials; a cover may be tested
        // against depth but leaves it unchanged.
        _gl.DepthMask(false);
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Count(1);
    }

    /// <summary>Drawing a texture's subject is a pass of its own, so it has to be over before the pass that shows it begins.</summary>
    private void DrawSubjectsOf(ReadOnlySpan<DrawCall> calls)
    {
        foreach (ref readonly var call in calls)
        {
            if (call.Material.Texture is { Subject: not null } texture)
                _textures.Bind(texture);
        }
    }

    /// <summary>
    /// The texture must have a subject, and name is the OpenGL texture that receives it. The render
    /// target only borrows that texture, so disposing of it leaves the picture in place. The
    /// subject's pass is still current on return.
    /// </summary>
    private void DrawSubject(Texture texture, uint name)
    {
        var subject = texture.Subject!.Value;
        using var target = new RenderTarget(_gl, texture.Width, texture.Height, name);
        var pass = new Pass(target.Name, subject.Area, subject.Area, subject.View) { IsUpsideDown = true };
        Begin(pass);
        _gl.ClearColor(0, 0, 0, 0);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        Draw(subject, pass);
        if (texture.IsSilhouette)
        {
            // Multiplies what the cover draws by the alpha already there: over an alpha of 0.25, a
            // white source leaves 0.25 in all four channels. The interface material serves here
            // because it turns blending on and the depth test off.
            _gl.BlendFunc(BlendingFactor.DstAlpha, BlendingFactor.Zero);
            Cover(_whiteShader, InterfaceMaterial);
            _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }
    }

    private void Begin(in Pass pass)
    {
        (_pass, _passNumber) = (pass, _passNumber + 1);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, pass.Framebuffer);
        _gl.Viewport(pass.Area.X, pass.Area.Y, (uint)pass.Area.Width, (uint)pass.Area.Height);
        _gl.Scissor(pass.Clip.X, pass.Clip.Y, (uint)pass.Clip.Width, (uint)pass.Clip.Height);
        _gl.Enable(EnableCap.ScissorTest);
    }

    private void Use(Shader shader, Material material)
    {
        shader.Use();
        // A program keeps its values between calls, so they are sent again only when a new pass
        // has begun since its last use.
        if (shader.Pass != _passNumber)
            _pass.ApplyTo(shader);

        shader.Pass = _passNumber;
        shader.Set("uvTransform", new Vector4(material.TextureTiling, material.TextureOffset.X, material.TextureOffset.Y));
        // Additive and transparent materials share one blend function. Under it, a source alpha of
        // 0 leaves all of the colour behind in place, so the source is purely added.
        shader.Set("coverage", material.Blend == Blend.Additive ? 0f : 1f);
    }

    private void SetState(Material material)
    {
        Switch(EnableCap.Blend, material.Blend != Blend.Opaque);
        Switch(EnableCap.CullFace, !material.DoubleSided);
        Switch(EnableCap.DepthTest, !material.AlwaysOnTop);
        // Blended surfaces are tested against the solids but leave no depth, so they cannot hide
        // what is drawn after them.
        _gl.DepthMask(material.Blend == Blend.Opaque);
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            _gl.Enable(capability);
        else
            _gl.Disable(capability);
    }

    private void Count(int triangles) => Cost = (Cost.DrawCalls + 1, Cost.Triangles + triangles);
}
