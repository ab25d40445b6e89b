/*
 * Builds a framebuffer with a depth buffer and a colour surface, which is either the caller's
 * texture or a buffer made here. The constructor leaves it bound, and its size is fixed, so a new
 * size needs a new object.
 */
using Silk.NET.OpenGL;

namespace Ringleader.Desktop;

/// <summary>A surface with depth to draw on away from the window.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const FramebufferTarget Target = FramebufferTarget.Framebuffer;

    private readonly GL _gl;
    /// <summary>
    /// Holds only what AttachBuffer made, so Dispose leaves a caller's texture alive.
    /// </summary>
    private readonly List<uint> _buffers = [];

    /// <summary>Draws into <paramref name="texture"/> or, when that is 0, into a buffer of its own.</summary>
    public RenderTarget(GL gl, int width, int height, uint texture = 0, int samples = 0)
    {
        (_gl, Width, Height, Name) = (gl, width, height, gl.GenFramebuffer());
        gl.BindFramebuffer(Target, Name);
        AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        if (texture == 0)
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        else
            gl.FramebufferTexture2D(Target, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
    }

    public uint Name { get; }
    public int Width { get; }
    public int Height { get; }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Name);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
    }

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _buffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // With 0 samples this gives ordinary storage. Colour and depth must have equal counts, so
        // samples has to stay 0 when a plain texture is attached.
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(Target, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
