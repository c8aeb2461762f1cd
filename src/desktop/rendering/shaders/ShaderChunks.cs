/*
 * Supplies the GLSL pieces that the programs join by plain string concatenation, so each piece
 * must stay valid when the next follows its last brace directly. Header or With comes first, then
 * Sky and Fog, then the program's own code, which calls skyColor and applyFog. skyColor starts
 * from the gradient, lays clouds over it while dimming the sun behind them, adds the sun, blends
 * the horizon into the fog colour and caps the result at 1. applyFog returns the colour untouched
 * when the fog colour's alpha is below 0.5; in linear mode with start 10 and end 50, a distance of
 * 20 gives a quarter fog.
 */
namespace Rampline.Desktop.Rendering;

/// <summary>GLSL shared by several programs: the procedural sky and distance fog.</summary>
internal static class ShaderChunks
{
    /// <summary>
    /// GLSL wants #version before any other code, so this has to open each source exactly once; the
    /// shared chunks therefore leave it out. The line break at the end matters too, because a
    /// directive takes up its whole line and whatever follows must start on a new one. With puts
    /// its switches straight after it: LIT and FOG give the version line, then "#define LIT", then
    /// "#define FOG", each on its own line. An empty list gives the header alone, which compiles
    /// the source with its #ifdef parts left out.
    /// </summary>
    public const string Header = "#version 330 core\n";

    /// <summary>The header with a #define for each named switch.</summary>
    public static string With(IEnumerable<string> defines) =>
        Header + string.Concat(defines.Select(d => "#define " + d + "\n"));

    /// <summary>
    /// The sky seen along a direction: a horizon-to-zenith gradient, the ground below, a soft sun disc with a halo
    /// that stays under white, and, when asked, drifting value-noise clouds on a plane high above.
    /// </summary>
    public const string Sky = """
        uniform vec3 uZenith;
        uniform vec3 uHorizon;
        uniform vec3 uGround;
        uniform vec3 uSunDir;      // direction the sunlight travels
        uniform vec3 uSunColor;
        uniform vec2 uSunShape;    // cos of the disc's radius, glow 0..1
        uniform vec4 uClouds;      // cover, scale in metres, wind offset x, wind offset z
        uniform vec3 uCloudColor;
        uniform vec4 uFogColor;    // rgb, and 1 when the scene has fog

        // Arithmetic only: the software renderer pays several times as much for a sine, and a cloudy sky pixel takes twelve.
        float hash2(vec2 p) {
            vec3 q = fract(vec3(p.xyx) * 0.1031);
            q += dot(q, q.yzx + 33.33);
            return fract((q.x + q.y) * q.z);
        }
        float noise2(vec2 p) {
            vec2 i = floor(p); vec2 f = fract(p);
            vec2 u = f * f * (3.0 - 2.0 * f);
            return mix(mix(hash2(i), hash2(i + vec2(1, 0)), u.x), mix(hash2(i + vec2(0, 1)), hash2(i + vec2(1, 1)), u.x), u.y);
        }
        float fbm(vec2 p) {
            float v = 0.0; float a = 0.5;
            for (int i = 0; i < 3; i++) { v += a * noise2(p); p = p * 2.03 + vec2(17.0, 9.0); a *= 0.5; }
            return v;
        }

        vec3 skyGradient(vec3 d) {
            float up = clamp(d.y, 0.0, 1.0);
            vec3 c = mix(uHorizon, uZenith, pow(up, 0.55));
            c = mix(c, uGround, smoothstep(0.0, 0.08, -d.y));
            return c;
        }

        vec3 sunLight(vec3 d) {
            vec3 toSun = -uSunDir;
            float cosA = dot(d, toSun);
            float disc = smoothstep(uSunShape.x - 0.00035, uSunShape.x + 0.00035, cosA);
            float glow = uSunShape.y * (0.30 * pow(max(cosA, 0.0), 180.0) + 0.18 * pow(max(cosA, 0.0), 14.0));
            vec3 tint = uSunColor / max(max(uSunColor.r, max(uSunColor.g, uSunColor.b)), 1.0);
            return tint * (disc * 0.55 + glow);
        }

        vec3 skyColor(vec3 d, bool clouds) {
            vec3 c = skyGradient(d);
            vec3 sun = sunLight(d);
            if (clouds && d.y > 0.0 && uClouds.x > 0.0) {
                vec2 p = d.xz / max(d.y, 0.03) * 1000.0 + uClouds.zw;
                float n = fbm(p / uClouds.y);
                float cover = uClouds.x;
                float density = smoothstep(1.0 - cover * 0.85, 1.15 - cover * 0.75, n) * smoothstep(0.02, 0.22, d.y);
                float shade = 0.8 + 0.2 * smoothstep(0.5, 0.9, n);
                vec3 cloud = uCloudColor * shade + sun * 0.25;
                sun *= 1.0 - density;
                c = mix(c, cloud, density * 0.92);
            }
            c += sun;
            if (uFogColor.a > 0.5)
                c = mix(c, uFogColor.rgb, (1.0 - smoothstep(-0.02, 0.14, d.y)) * 0.85);
            return min(c, vec3(1.0));
        }
        """;

    /// <summary>Distance fog; uFogParams holds mode (0 linear, 1 exp, 2 exp²), start, end and density.</summary>
    public const string Fog = """
        uniform vec4 uFogParams;
        vec3 applyFog(vec3 c, float dist, vec4 fogColor) {
            if (fogColor.a < 0.5) return c;
            float f;
            if (uFogParams.x < 0.5) f = clamp((dist - uFogParams.y) / max(uFogParams.z - uFogParams.y, 0.001), 0.0, 1.0);
            else if (uFogParams.x < 1.5) f = 1.0 - exp(-uFogParams.w * dist);
            else { float k = uFogParams.w * dist; f = 1.0 - exp(-k * k); }
            return mix(c, fogColor.rgb, f);
        }
        """;
}
