namespace Rampline.Desktop.Rendering;

/// <summary>
/// Fast approximate anti-aliasing over the finished scene: blurs along edges found by their luma. The software
/// renderer runs both sides of every branch, so flat pixels pay for the edge taps too; the fast form keeps only the
/// narrow blur and leaves out the wide one.
/// </summary>
internal static class FxaaShader
{
    public const string Vertex =
        ShaderChunks.Header
        + """
            void main() {
                vec2 p = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2) * 2.0 - 1.0;
                gl_Position = vec4(p, 0.0, 1.0);
            }
            """;

    /// <summary>The pixel, its corners' luma and the blur direction along the edge they show.</summary>
    private const string Edge =
        ShaderChunks.Header
        + """
            uniform sampler2D uScene;
            uniform vec2 uInvSize;
            out vec4 fragColor;
            void main() {
                vec2 uv = gl_FragCoord.xy * uInvSize;
                vec3 luma = vec3(0.299, 0.587, 0.114);
                // The pixel and its corners sit on texel centres: plain fetches, no filtering to pay for.
                ivec2 px = ivec2(gl_FragCoord.xy);
                ivec2 last = textureSize(uScene, 0) - 1;
                vec3 rgbM = texelFetch(uScene, px, 0).rgb;
                float lNW = dot(texelFetch(uScene, clamp(px + ivec2(-1, -1), ivec2(0), last), 0).rgb, luma);
                float lNE = dot(texelFetch(uScene, clamp(px + ivec2(1, -1), ivec2(0), last), 0).rgb, luma);
                float lSW = dot(texelFetch(uScene, clamp(px + ivec2(-1, 1), ivec2(0), last), 0).rgb, luma);
                float lSE = dot(texelFetch(uScene, clamp(px + ivec2(1, 1), ivec2(0), last), 0).rgb, luma);
                float lM = dot(rgbM, luma);
                float lMin = min(lM, min(min(lNW, lNE), min(lSW, lSE)));
                float lMax = max(lM, max(max(lNW, lNE), max(lSW, lSE)));
                bool flat_ = lMax - lMin < max(0.0312, lMax * 0.125);
                vec2 dir = vec2(-((lNW + lNE) - (lSW + lSE)), (lNW + lSW) - (lNE + lSE));
                float reduce = max((lNW + lNE + lSW + lSE) * (0.25 / 8.0), 1.0 / 128.0);
                float rcpMin = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
                dir = clamp(dir * rcpMin, vec2(-8.0), vec2(8.0)) * uInvSize;
                vec3 a = 0.5 * (texture(uScene, uv + dir * (1.0 / 3.0 - 0.5)).rgb + texture(uScene, uv + dir * (2.0 / 3.0 - 0.5)).rgb);
            """;

    /// <summary>Both blurs: the wide one where it stays within the neighbourhood's luma, else the narrow one.</summary>
    public const string Fragment =
        Edge
        + """
                if (flat_) { fragColor = vec4(rgbM, 1.0); return; }
                vec3 b = a * 0.5 + 0.25 * (texture(uScene, uv - dir * 0.5).rgb + texture(uScene, uv + dir * 0.5).rgb);
                float lB = dot(b, luma);
                fragColor = vec4((lB < lMin || lB > lMax) ? a : b, 1.0);
            }
            """;

    /// <summary>The narrow blur alone: two taps fewer for every pixel.</summary>
    public const string FastFragment =
        Edge
        + """
                fragColor = vec4(flat_ ? rgbM : a, 1.0);
            }
            """;
}
