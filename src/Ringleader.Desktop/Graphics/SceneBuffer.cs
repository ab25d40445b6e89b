using Silk.NET.OpenGL;

namespace Ringleader.Desktop;

/// <summary>
/// A texture to draw the cameras' views into, and the shader that copies it out with its edges smoothed. On a software
/// rasteriser that takes a fraction of the time of multisampling.
/// </summary>
internal sealed class SceneBuffer(GL gl)
{
    private RenderTarget? _target;
    private uint _texture;

    public Shader Smoothing { get; } = new(gl, "cover.vert", "smooth.frag");

    /// <summary>Gives the cleared framebuffer.</summary>
    public uint Begin(int width, int height)
    {
        if (_target is null || _target.Width != width || _target.Height != height)
        {
            _target?.Dispose();
            gl.DeleteTexture(_texture);
            _texture = GpuTextures.Allocate(gl, width, height);
            _target = new RenderTarget(gl, width, height, _texture);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _target.Name);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        return _target.Name;
    }

    public void BindTexture() => gl.BindTexture(TextureTarget.Texture2D, _texture);
}
