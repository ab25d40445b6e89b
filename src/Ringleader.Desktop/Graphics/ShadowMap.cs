using Silk.NET.OpenGL;

namespace Ringleader.Desktop;

/// <summary>The depth of the shadow casters as the light sees them. It stays bound to a texture unit of its own.</summary>
internal sealed class ShadowMap
{
    public const int Unit = 1;

    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly Shader _shader;

    public ShadowMap(GL gl)
    {
        (_gl, _framebuffer, _shader) = (gl, gl.GenFramebuffer(), new Shader(gl, "shadow.vert", "shadow.frag"));
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        var texture = GpuTextures.Allocate(gl, ShadowBox.Resolution, ShadowBox.Resolution, isDepth: true);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Clears the map and makes it what the next meshes are drawn into.</summary>
    public void Begin(in Matrix4x4 worldToShadow)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, ShadowBox.Resolution, ShadowBox.Resolution);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _shader.Use();
        _shader.Set("worldToClip", worldToShadow);
    }
}
