/*
 * Expands each particle into a textured quad facing the camera, then fogs its colour by the
 * distance from the camera. The vertex stage builds corners from gl_VertexID and needs only
 * per-instance attributes; the fragment stage picks one of two fog treatments through uAdditive.
 */
namespace Rampline.Desktop.Rendering;

/// <summary>Camera-facing quads, one instance a particle: centre and size, colour, and roll.</summary>
internal static class ParticleShader
{
    /// <summary>
    /// The bits of gl_VertexID give the corners in triangle-strip order: 0 is (-0.5, -0.5), 1 is
    /// (0.5, -0.5), 2 is (-0.5, 0.5) and 3 is (0.5, 0.5). The roll is in radians, and iPosSize.w is
    /// the full side length. uModel moves only the centre, so a scale in it does not resize the
    /// quad. V is flipped, which puts v = 0 at the quad's upper edge.
    /// </summary>
    public const string Vertex =
        ShaderChunks.Header
        + """
            layout(location = 5) in vec4 iPosSize;
            layout(location = 6) in vec4 iColor;
            layout(location = 7) in float iRotation;
            uniform mat4 uModel;
            uniform mat4 uViewProj;
            uniform vec3 uCamRight;
            uniform vec3 uCamUp;
            uniform vec3 uCamPos;
            out vec2 vUv;
            out vec4 vColor;
            out float vDist;
            void main() {
                vec2 corner = vec2(gl_VertexID & 1, (gl_VertexID >> 1) & 1) - 0.5;
                float c = cos(iRotation), s = sin(iRotation);
                vec2 r = vec2(corner.x * c - corner.y * s, corner.x * s + corner.y * c) * iPosSize.w;
                vec3 center = (uModel * vec4(iPosSize.xyz, 1.0)).xyz;
                vec3 p = center + uCamRight * r.x + uCamUp * r.y;
                vUv = vec2(corner.x + 0.5, 0.5 - corner.y);
                vColor = iColor;
                vDist = length(p - uCamPos);
                gl_Position = uViewProj * vec4(p, 1.0);
            }
            """;

    /// <summary>
    /// uFogColor is declared here because the Fog chunk takes the colour as an argument and Sky,
    /// which declares it, is not joined in; adding Sky would declare it twice. For additive
    /// particles, white is fogged towards black, giving three equal parts of 1 - f. Their length is
    /// (1 - f) times the square root of 3, hence the division: f = 0.25 keeps 0.75 of the light.
    /// Alpha is not fogged in either case.
    /// </summary>
    public const string Fragment =
        ShaderChunks.Header
        + ShaderChunks.Fog
        + """
            in vec2 vUv;
            in vec4 vColor;
            in float vDist;
            uniform sampler2D uTexture;
            uniform vec4 uFogColor;
            uniform int uAdditive;
            out vec4 fragColor;
            void main() {
                vec4 c = texture(uTexture, vUv) * vColor;
                if (uAdditive == 1) {
                    // Additive light fades into fog rather than taking its colour.
                    float keep = length(applyFog(vec3(1.0), vDist, vec4(vec3(0.0), uFogColor.a)));
                    fragColor = vec4(c.rgb * keep / 1.7320508, c.a);
                } else {
                    fragColor = vec4(applyFog(c.rgb, vDist, uFogColor), c.a);
                }
            }
            """;
}
