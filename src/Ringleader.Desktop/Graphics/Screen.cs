/*
 * Clears the window to the bar colour, has the painter draw the picture in the middle, and leaves
 * the result in the window's back buffer. The renderer's name decides the route: a software
 * rasteriser draws straight to the window and the painter smooths the edges, while other drivers
 * draw to a multisampled target that is then copied across.
 */
using Silk.NET.OpenGL;

namespace Ringleader.Desktop;

/// <summary>Shows pictures in a window.</summary>
public sealed class Screen : IDisposable
{
    private const int Samples = 4;

    private static readonly Color Bars = Color.Hex(0x14172E);
    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "Basic Render"];

    private readonly GameWindow _window;
    private readonly GL _gl;
    private readonly Painter _painter;
    private readonly bool _isSoftware;
    private RenderTarget? _multisampled;
    /// <summary>
    /// Where the latest picture went, for Capture to read; drawing only the bars leaves it
    /// unchanged.
    /// </summary>
    private PixelArea _area;

    public Screen(GameWindow window)
    {
        _window = window;
        _gl = GL.GetApi(GameWindow.FindGlFunction);
        var renderer = _gl.GetStringS(StringName.Renderer);
        _isSoftware = SoftwareRasterisers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        _painter = new Painter(_gl, smoothsEdges: _isSoftware);
        if (_isSoftware)
            NativeHeap.KeepFreedMemory();
    }

    /// <summary>What the latest picture cost, shadows included.</summary>
    public (int DrawCalls, int Triangles) Cost => _painter.Cost;

    /// <summary>Draws a picture in the middle, or with none only the bars, out of sight until the window presents it.</summary>
    public void Draw(Picture? picture)
    {
        var (width, height) = _window.PixelSize;
        var framebuffer = _isSoftware ? 0 : Multisampled(width, height).Name;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The painter leaves the scissor on from the last picture, and it would confine this clear
        // to that clip.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        if (picture is not null)
        {
            var size = picture.Interface.Screen;
            // A window 1001 wide and a picture 800 wide give a left bar of 100 and a right one of
            // 101.
            _area = size.MovedBy((width - size.Width) / 2, (height - size.Height) / 2);
            _painter.Draw(picture, framebuffer, _area);
        }

        if (framebuffer != 0)
        {
            // The scissor limits copies as well, and would cut off the bars.
            _gl.Disable(EnableCap.ScissorTest);
            _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
            _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
            // This copy merges the samples into one, for which both rectangles must have the same
            // size.
            _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }

        // Capture reads from the bound framebuffer, so the window's has to be bound again.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>Waits until all that has been asked for is drawn.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>The picture that was just drawn, without the bars.</summary>
    public Engine.Texture Capture()
    {
        var area = _area;
        var capture = new Engine.Texture(area.Width, area.Height);
        var upsideDown = new byte[capture.Pixels.Length];
        // Has to run before the window presents, since a swap leaves the back buffer undefined.
        _gl.ReadPixels<byte>(area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, upsideDown);
        var stride = area.Width * 4;
        // OpenGL gives the bottom row first, so with a height of 3, row 0 goes to row 2.
        for (var row = 0; row < area.Height; row++)
            upsideDown.AsSpan(row * stride, stride).CopyTo(capture.Pixels.AsSpan((area.Height - 1 - row) * stride));

        return capture;
    }

    public void Dispose() => _gl.Dispose();

    private RenderTarget Multisampled(int width, int height)
    {
        if (_multisampled is not null && _multisampled.Width == width && _multisampled.Height == height)
            return _multisampled;

        _multisampled?.Dispose();
        return _multisampled = new RenderTarget(_gl, width, height, samples: Samples);
    }
}
