/*
 * Paints the sky behind the scene without any vertex buffer: the vertex stage derives a covering
 * triangle and a view ray from gl_VertexID, and the fragment stage feeds that ray to skyColor.
 */
namespace Rampline.Desktop.Rendering;

/// <summary>The background: one triangle over the view, coloured by the procedural sky along each pixel's ray.</summary>
internal static class SkyShader
{
    /// <summary>
    /// Vertices 0, 1 and 2 land on (-1, -1), (3, -1) and (-1, 3), a triangle that covers the whole
    /// -1..1 view. The ray runs from the near to the far plane and is left unnormalised, since
    /// scaling it per vertex would bend the interpolated directions. Depth comes out as exactly 1,
    /// so over a depth buffer cleared to 1 the depth test must pass on equal.
    /// </summary>
    public const string Vertex =
        ShaderChunks.Header
        + """
            uniform mat4 uInvViewProj;
            out vec3 vDir;
            void main() {
                vec2 p = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2) * 2.0 - 1.0;
                vec4 far = uInvViewProj * vec4(p, 1.0, 1.0);
                vec4 near = uInvViewProj * vec4(p, -1.0, 1.0);
                vDir = far.xyz / far.w - near.xyz / near.w;
                gl_Position = vec4(p, 1.0, 1.0); // at the far plane, so it fills only what the scene left empty
            }
            """;

    /// <summary>
    /// Clouds are switched on here, unlike in LitShader's coat reflection.
    /// </summary>
    public const string Fragment =
        ShaderChunks.Header
        + ShaderChunks.Sky
        + """
            in vec3 vDir;
            out vec4 fragColor;
            void main() {
                fragColor = vec4(skyColor(normalize(vDir), true), 1.0);
            }
            """;
}
