/*
 * Renders scene geometry into the shadow map that LitShader samples; uLightVP here and uShadowVP
 * there must describe the same projection, or shadows land in the wrong place.
 */
namespace Rampline.Desktop.Rendering;

/// <summary>Depth only, from the sun, for the shadow map.</summary>
internal static class ShadowShader
{
    public const string Vertex =
        ShaderChunks.Header
        + """
            layout(location = 0) in vec3 aPos;
            uniform mat4 uModel;
            uniform mat4 uLightVP;
            void main() { gl_Position = uLightVP * (uModel * vec4(aPos, 1.0)); }
            """;

    /// <summary>
    /// The body is empty because the depth is written without any help from the fragment stage.
    /// </summary>
    public const string Fragment = ShaderChunks.Header + "void main() { }\n";
}
