/*
 * Packs a material's five yes-or-no features into a bit pattern and uses it as the index of a
 * compiled program. A variant is compiled when a draw call first needs it and then kept.
 */
using Silk.NET.OpenGL;

namespace Ringleader.Desktop;

/// <summary>The mesh shader, compiled for each mix of features in use: a software rasteriser pays for every line that it holds.</summary>
internal sealed class MeshShaders(GL gl)
{
    /// <summary>
    /// A name's place here is its bit, so the order has to match the list in For.
    /// </summary>
    private static readonly string[] FeatureNames = ["GLOSSY", "SHADOWED", "TEXTURED", "BLENDED", "DEPTH_FOG"];

    private readonly Shader?[] _variants = new Shader?[1 << FeatureNames.Length];

    public Shader For(Material material, bool hasShadows)
    {
        ReadOnlySpan<bool> features =
        [
            material.IsGlossy,
            material.ReceivesShadows && hasShadows,
            material.Texture is not null,
            material.Blend != Blend.Opaque,
            material.FadesWithDepth,
        ];
        var variant = 0;
        // Glossy and textured alone give 1 + 4 = 5, out of 32 slots.
        for (var i = 0; i < features.Length; i++)
            variant |= features[i] ? 1 << i : 0;

        return _variants[variant] ??= Compile(variant);
    }

    private Shader Compile(int variant)
    {
        var defines = FeatureNames.Where((_, i) => (variant & 1 << i) != 0).Append($"SHADOW_PIXELS {ShadowBox.Resolution}.0");
        return new Shader(gl, "mesh.vert", "mesh.frag", string.Concat(defines.Select(define => $"#define {define}\n")));
    }
}
