/*
 * Draws textured, tinted interface quads with no depth, light or fog; the vertex stage hands UV
 * and tint on unchanged.
 */
namespace Rampline.Desktop.Rendering;

/// <summary>Interface quads: canvas pixels through a matrix, texture times tint, straight alpha.</summary>
internal static class UiShader
{
    /// <summary>
    /// uMatrix must take canvas pixels all the way to clip space, as nothing else scales or flips
    /// them.
    /// </summary>
    public const string Vertex =
        ShaderChunks.Header
        + """
            layout(location = 0) in vec2 aPos;
            layout(location = 1) in vec2 aUv;
            layout(location = 2) in vec4 aColor;
            uniform mat4 uMatrix;
            out vec2 vUv;
            out vec4 vColor;
            void main() {
                vUv = aUv;
                vColor = aColor;
                gl_Position = uMatrix * vec4(aPos, 0.0, 1.0);
            }
            """;

    /// <summary>
    /// Colour is not multiplied by alpha here, so blending has to do it: a white texel with tint
    /// (1, 0, 0, 0.5) leaves as (1, 0, 0, 0.5).
    /// </summary>
    public const string Fragment =
        ShaderChunks.Header
        + """
            in vec2 vUv;
            in vec4 vColor;
            uniform sampler2D uTexture;
            out vec4 fragColor;
            void main() { fragColor = texture(uTexture, vUv) * vColor; }
            """;
}
