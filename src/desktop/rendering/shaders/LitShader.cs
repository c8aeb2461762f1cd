/*
 * Turns a mesh or ribbon vertex into a lit, fogged pixel through one pair of GLSL sources that is
 * compiled in several variants. Neither string has a #version line, so the version and the chosen
 * #defines must be put in front, in the shape ShaderChunks.With builds. The vertex stage passes
 * world position, normal, UV, colour and shadow coordinates to the fragment stage, which adds up
 * the light and then applies coat, emission and fog. Both stages need the same SHADOW switch,
 * because without it the vertex stage writes zero to vShadow. SPEC, LAMPS and COAT sit inside LIT
 * and do nothing without it.
 */
namespace Rampline.Desktop.Rendering;

/// <summary>
/// Meshes and ribbons: sun with a PCF shadow map, hemisphere ambient, lamps, gloss highlights, clear coat that
/// mirrors the procedural sky through a fresnel term, emission and fog. Each feature is a compile-time switch
/// (<see cref="LitVariant"/>), because the software renderer runs both sides of every branch.
/// </summary>
internal static class LitShader
{
    /// <summary>
    /// RIBBON reads the spare UV channels as shape: where aUv2.y is above 0.5, the vertex moves
    /// sideways, across both its normal and the view direction, by aUv.y times aUv2.x. With aUv.y =
    /// -1 and aUv2.x = 0.2 it moves 0.2 against the side vector and gets v = 0 before tiling; aUv.y
    /// = 1 gives v = 1. Other ribbon vertices keep their place and take an upward normal. The
    /// shadow position is worked out after this step because it needs the final p and n. Its divide
    /// by w and "* 0.5 + 0.5" bring x, y and depth from -1..1 to the 0..1 the shadow map is read
    /// with.
    /// </summary>
    public const string Vertex = """
        layout(location = 0) in vec3 aPos;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec2 aUv;
        layout(location = 3) in vec2 aUv2;
        layout(location = 4) in vec4 aColor;
        uniform mat4 uModel;
        uniform mat4 uViewProj;
        uniform mat3 uNormalMat;
        uniform mat4 uShadowVP;
        uniform vec4 uTiling;      // xy tiling, zw offset
        uniform vec3 uCamPos;
        uniform float uShadowBias; // metres to push along the normal before the shadow look-up
        out vec3 vWorld;
        out vec3 vNormal;
        out vec2 vUv;
        out vec4 vColor;
        out vec3 vShadow;
        void main() {
            vec3 p = (uModel * vec4(aPos, 1.0)).xyz;
            vec3 n = normalize(uNormalMat * aNormal);
        #ifdef RIBBON
            if (aUv2.y > 0.5) {
                vec3 toCam = normalize(uCamPos - p);
                vec3 side = normalize(cross(n, toCam));
                p += side * aUv.y * aUv2.x;
                n = toCam;
            } else {
                n = vec3(0.0, 1.0, 0.0);
            }
            vUv = vec2(aUv.x, aUv.y * 0.5 + 0.5) * uTiling.xy + uTiling.zw;
        #else
            vUv = aUv * uTiling.xy + uTiling.zw;
        #endif
            vWorld = p;
            vNormal = n;
            vColor = aColor;
        #ifdef SHADOW
            vec4 s = uShadowVP * vec4(p + n * uShadowBias, 1.0);
            vShadow = s.xyz / s.w * 0.5 + 0.5;
        #else
            vShadow = vec3(0.0);
        #endif
            gl_Position = uViewProj * vec4(p, 1.0);
        }
        """;

    /// <summary>
    /// Sky is joined in even without COAT, since it declares uSunDir and uFogColor, which are used
    /// below. Sun shadow averages four offset taps and fades to unshadowed over the last fifth of
    /// uShadow.w, so 50 m fades from 40 to 50, and also near the map's border. Lamp light falls to
    /// zero at its range: at half range it is (1 - 0.25)² = 0.5625. uLampCount must not exceed 4,
    /// the size of the lamp arrays. A full coat mirrors 0.04 + 0.08 = 12% of the sky seen head-on
    /// and all of it at a grazing angle. Fog comes last so that it covers emission too.
    /// </summary>
    public const string Fragment =
        ShaderChunks.Sky
        + ShaderChunks.Fog
        + """
            in vec3 vWorld;
            in vec3 vNormal;
            in vec2 vUv;
            in vec4 vColor;
            in vec3 vShadow;
            uniform vec4 uBaseColor;
            uniform sampler2D uAlbedo;
            uniform vec4 uSurface;       // smoothness, metallic, clear coat, vertex colours
            uniform float uDoubleSided;
            uniform vec3 uEmission;
            uniform vec3 uCamPos;
            uniform vec3 uSunLight;      // colour times intensity (black without a sun)
            uniform vec4 uShadow;        // unused, strength, texel size, fade-out distance in metres
            uniform sampler2DShadow uShadowMap;
            uniform vec3 uAmbSky;
            uniform vec3 uAmbGround;
            uniform int uLampCount;
            uniform vec4 uLampPos[4];    // xyz, range
            uniform vec4 uLampColor[4];  // rgb, inner cone cos
            uniform vec4 uLampDir[4];    // xyz, outer cone cos (−1 for a point lamp)
            out vec4 fragColor;

            float sunShadow(float dist) {
            #ifdef SHADOW
                float t = uShadow.z;
                float s = texture(uShadowMap, vShadow + vec3(-0.7 * t, -0.3 * t, 0.0));
                s += texture(uShadowMap, vShadow + vec3(0.3 * t, -0.7 * t, 0.0));
                s += texture(uShadowMap, vShadow + vec3(0.7 * t, 0.3 * t, 0.0));
                s += texture(uShadowMap, vShadow + vec3(-0.3 * t, 0.7 * t, 0.0));
                s *= 0.25;
                vec2 edge = abs(vShadow.xy - 0.5);
                float fade = max(smoothstep(uShadow.w * 0.8, uShadow.w, dist), smoothstep(0.45, 0.5, max(edge.x, edge.y)));
                return mix(mix(1.0, s, uShadow.y), 1.0, fade);
            #else
                return 1.0;
            #endif
            }

            void main() {
                vec4 albedo = uBaseColor;
            #ifdef ALBEDO
                albedo *= texture(uAlbedo, vUv);
            #endif
                albedo *= mix(vec4(1.0), vColor, uSurface.w);
                vec3 toCam = uCamPos - vWorld;
                float dist = length(toCam);
                vec3 c;
            #ifdef LIT
                vec3 v = toCam / max(dist, 1e-4);
                vec3 n = normalize(vNormal);
                n = (uDoubleSided > 0.5 && !gl_FrontFacing) ? -n : n;
                float metal = uSurface.y;
                vec3 diffuseColor = albedo.rgb * (1.0 - metal * 0.85);
                vec3 light = mix(uAmbGround, uAmbSky, n.y * 0.5 + 0.5) * diffuseColor;
                vec3 l = -uSunDir;
                float ndl = max(dot(n, l), 0.0);
                float sh = sunShadow(dist);
                light += diffuseColor * uSunLight * (ndl * sh);
            #ifdef SPEC
                float smooth_ = uSurface.x;
                vec3 specColor = mix(vec3(0.04), albedo.rgb, metal);
                float shininess = exp2(10.0 * smooth_ + 1.0);
                float ndh = max(dot(n, normalize(l + v)), 0.0);
                light += uSunLight * specColor * (pow(ndh, shininess) * (shininess + 8.0) / 25.0 * ndl * sh * smooth_);
            #endif
            #ifdef LAMPS
                for (int i = 0; i < uLampCount; i++) {
                    vec3 d = uLampPos[i].xyz - vWorld;
                    float len = length(d);
                    vec3 ll = d / max(len, 1e-4);
                    float range = uLampPos[i].w;
                    float att = clamp(1.0 - (len * len) / (range * range), 0.0, 1.0);
                    att *= att;
                    if (uLampDir[i].w > -0.5)
                        att *= smoothstep(uLampDir[i].w, uLampColor[i].w, dot(-ll, uLampDir[i].xyz));
                    light += diffuseColor * uLampColor[i].rgb * (max(dot(n, ll), 0.0) * att);
                }
            #endif
                c = light;
            #ifdef COAT
                float coat = uSurface.z;
                float ndv = clamp(dot(n, v), 0.0, 1.0);
                float fresnel = 0.04 + 0.96 * pow(1.0 - ndv, 5.0);
                vec3 refl = skyColor(reflect(-v, n), false);
                c = mix(c, refl, clamp(fresnel * coat + coat * 0.08, 0.0, 1.0));
                c += uSunLight * (pow(max(dot(n, normalize(l + v)), 0.0), 600.0) * coat * 1.5 * sh);
            #endif
            #else
                c = albedo.rgb;
            #endif
                c += uEmission;
            #ifdef FOG
                c = applyFog(c, dist, uFogColor);
            #endif
                fragColor = vec4(c, albedo.a);
            }
            """;
}
