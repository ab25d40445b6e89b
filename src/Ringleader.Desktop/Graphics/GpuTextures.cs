/*
 * Keeps textures on the graphics card and binds them. Bind asks the cache for a copy, which Create
 * allocates without pixels and Update fills, either from the source's pixels or by having its
 * subject drawn. Allocate can also be used alone, for colour or depth.
 */
using Silk.NET.OpenGL;
using Texture = Ringleader.Engine.Texture;

namespace Ringleader.Desktop;

/// <summary>Binds textures.</summary>
/// <param name="gl">The context.</param>
/// <param name="drawSubject">Draws a texture's subject into the copy with the given name.</param>
internal sealed class GpuTextures(GL gl, Action<Texture, uint> drawSubject) : GpuCache<Texture, uint>
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    /// <summary>Leans towards the larger mipmap, which keeps text crisp.</summary>
    private const float Sharpening = -0.4f;

    public void Bind(Texture texture) => gl.BindTexture(Target, CopyOf(texture, texture.Version));

    /// <summary>Makes and binds a smoothly filtered texture whose pixels are yet to be written.</summary>
    public static unsafe uint Allocate(GL gl, int width, int height, bool isDepth = false)
    {
        var name = gl.GenTexture();
        var stored = isDepth ? InternalFormat.DepthComponent16 : InternalFormat.Rgba8;
        var given = isDepth ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        gl.BindTexture(Target, name);
        // The null pointer reserves storage only. The given format must still suit the stored one,
        // so depth needs its own.
        gl.TexImage2D(Target, 0, stored, (uint)width, (uint)height, 0, given, PixelType.UnsignedByte, null);
        // OpenGL's default filter expects mipmaps, and a texture without them would count as
        // incomplete.
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        SetWrap(gl, GLEnum.ClampToEdge);
        return name;
    }

    protected override uint Create(Texture source)
    {
        // Allocate leaves the texture bound, so the settings below apply to it.
        var name = Allocate(gl, source.Width, source.Height);
        if (source.Repeats)
            SetWrap(gl, GLEnum.Repeat);

        // The smaller levels do not exist yet; Update makes them, and the cache calls it straight
        // after Create.
        if (source.HasMipmaps)
        {
            gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
            gl.TexParameter(Target, TextureParameterName.TextureLodBias, Sharpening);
        }

        return name;
    }

    protected override void Update(Texture source, uint copy, int? heldVersion)
    {
        // Comes before the binding below, since drawing may bind other textures.
        if (source.Subject is not null)
            drawSubject(source, copy);

        var (width, height) = ((uint)source.Width, (uint)source.Height);
        gl.BindTexture(Target, copy);
        // Writes into the storage from Create, so a source must keep its size. The whole picture
        // is replaced, whichever version was held.
        if (source.Subject is null)
            gl.TexSubImage2D<byte>(Target, 0, 0, 0, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, source.Pixels);
        // Comes last, as the smaller levels are computed from the full-size one.
        if (source.HasMipmaps)
            gl.GenerateMipmap(Target);
    }

    protected override void Delete(uint copy) => gl.DeleteTexture(copy);

    private static void SetWrap(GL gl, GLEnum wrap)
    {
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
    }
}
