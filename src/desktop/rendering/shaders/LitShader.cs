namespace Rampline.Desktop.Rendering;

/// <summary>
/// Meshes and ribbons: sun with a PCF shadow map, hemisphere ambient, lamps, gloss highlights, clear coat that
/// mirrors the procedural sky through a fresnel term, emission and fog; unlit materials skip the lighting.
/// </summary>
internal static class LitShader
{
    public const string Vertex =
        ShaderChunks.Header
        + """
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
            uniform int uRibbon;
            uniform float uShadowBias; // metres to push along the normal before the shadow look-up
            out vec3 vWorld;
            out vec3 vNormal;
            out vec2 vUv;
            out vec4 vColor;
            out vec3 vShadow;
            void main() {
                vec3 p = (uModel * vec4(aPos, 1.0)).xyz;
                vec3 n = normalize(uNormalMat * aNormal);
                if (uRibbon == 1) {
                    if (aUv2.y > 0.5) {
                        vec3 toCam = normalize(uCamPos - p);
                        vec3 side = normalize(cross(n, toCam));
                        p += side * aUv.y * aUv2.x;
                        n = toCam;
                    } else {
                        n = vec3(0.0, 1.0, 0.0);
                    }
                    vUv = vec2(aUv.x, aUv.y * 0.5 + 0.5) * uTiling.xy + uTiling.zw;
                } else {
                    vUv = aUv * uTiling.xy + uTiling.zw;
                }
                vWorld = p;
                vNormal = n;
                vColor = aColor;
                vec4 s = uShadowVP * vec4(p + n * uShadowBias, 1.0);
                vShadow = s.xyz / s.w * 0.5 + 0.5;
                gl_Position = uViewProj * vec4(p, 1.0);
            }
            """;

    public const string Fragment =
        ShaderChunks.Header
        + ShaderChunks.Sky
        + ShaderChunks.Fog
        + """
            in vec3 vWorld;
            in vec3 vNormal;
            in vec2 vUv;
            in vec4 vColor;
            in vec3 vShadow;
            uniform vec4 uBaseColor;
            uniform sampler2D uAlbedo;
            uniform vec4 uSurface;       // smoothness, metallic, clear coat, unlit
            uniform vec4 uFlags;         // vertex colours, receive shadows, fog on, double sided
            uniform vec3 uEmission;
            uniform vec3 uCamPos;
            uniform vec4 uSunLight;      // rgb colour times intensity, 1 when there is a sun
            uniform vec4 uShadow;        // on, strength, texel size, fade-out distance in metres
            uniform sampler2DShadow uShadowMap;
            uniform vec3 uAmbSky;
            uniform vec3 uAmbGround;
            uniform int uLampCount;
            uniform vec4 uLampPos[8];    // xyz, range
            uniform vec4 uLampColor[8];  // rgb, inner cone cos
            uniform vec4 uLampDir[8];    // xyz, outer cone cos (−1 for a point lamp)
            out vec4 fragColor;

            float sunShadow(float dist) {
                if (uShadow.x < 0.5 || uFlags.y < 0.5) return 1.0;
                if (vShadow.x <= 0.0 || vShadow.x >= 1.0 || vShadow.y <= 0.0 || vShadow.y >= 1.0 || vShadow.z >= 1.0) return 1.0;
                float t = uShadow.z;
                float s = texture(uShadowMap, vShadow + vec3(-0.7 * t, -0.3 * t, 0.0));
                s += texture(uShadowMap, vShadow + vec3(0.3 * t, -0.7 * t, 0.0));
                s += texture(uShadowMap, vShadow + vec3(0.7 * t, 0.3 * t, 0.0));
                s += texture(uShadowMap, vShadow + vec3(-0.3 * t, 0.7 * t, 0.0));
                s *= 0.25;
                float fade = smoothstep(uShadow.w * 0.8, uShadow.w, dist);
                return mix(mix(1.0, s, uShadow.y), 1.0, fade);
            }

            void main() {
                vec4 albedo = uBaseColor * texture(uAlbedo, vUv);
                if (uFlags.x > 0.5) albedo *= vColor;
                vec3 toCam = uCamPos - vWorld;
                float dist = length(toCam);
                vec3 v = toCam / max(dist, 1e-4);
                vec3 c;
                if (uSurface.w > 0.5) {
                    c = albedo.rgb;
                } else {
                    vec3 n = normalize(vNormal);
                    if (uFlags.w > 0.5 && !gl_FrontFacing) n = -n;
                    float smooth_ = uSurface.x;
                    float metal = uSurface.y;
                    vec3 diffuseColor = albedo.rgb * (1.0 - metal * 0.85);
                    vec3 specColor = mix(vec3(0.04), albedo.rgb, metal);
                    float shininess = exp2(10.0 * smooth_ + 1.0);
                    vec3 ambient = mix(uAmbGround, uAmbSky, n.y * 0.5 + 0.5);
                    vec3 light = ambient * diffuseColor;
                    vec3 spec = vec3(0.0);
                    if (uSunLight.a > 0.5) {
                        vec3 l = -uSunDir;
                        float ndl = max(dot(n, l), 0.0);
                        float sh = ndl > 0.0 ? sunShadow(dist) : 1.0;
                        vec3 h = normalize(l + v);
                        float ndh = max(dot(n, h), 0.0);
                        light += diffuseColor * uSunLight.rgb * ndl * sh;
                        spec += uSunLight.rgb * specColor * pow(ndh, shininess) * (shininess + 8.0) / 25.0 * ndl * sh * smooth_;
                    }
                    for (int i = 0; i < uLampCount; i++) {
                        vec3 d = uLampPos[i].xyz - vWorld;
                        float len = length(d);
                        vec3 l = d / max(len, 1e-4);
                        float range = uLampPos[i].w;
                        float att = clamp(1.0 - (len * len) / (range * range), 0.0, 1.0);
                        att *= att;
                        if (uLampDir[i].w > -0.5)
                            att *= smoothstep(uLampDir[i].w, uLampColor[i].w, dot(-l, uLampDir[i].xyz));
                        float ndl = max(dot(n, l), 0.0);
                        light += diffuseColor * uLampColor[i].rgb * ndl * att;
                        vec3 h = normalize(l + v);
                        spec += uLampColor[i].rgb * specColor * pow(max(dot(n, h), 0.0), shininess) * att * smooth_;
                    }
                    c = light + spec;
                    float coat = uSurface.z;
                    if (coat > 0.0) {
                        float ndv = clamp(dot(n, v), 0.0, 1.0);
                        float fresnel = 0.04 + 0.96 * pow(1.0 - ndv, 5.0);
                        vec3 r = reflect(-v, n);
                        vec3 refl = skyColor(r, false);
                        c = mix(c, refl, clamp(fresnel * coat + coat * 0.08, 0.0, 1.0));
                        if (uSunLight.a > 0.5) {
                            vec3 h = normalize(-uSunDir + v);
                            c += uSunLight.rgb * pow(max(dot(n, h), 0.0), 600.0) * coat * 1.5 * sunShadow(dist);
                        }
                    }
                }
                c += uEmission;
                if (uFlags.z > 0.5) c = applyFog(c, dist, uFogColor);
                fragColor = vec4(c, albedo.a);
            }
            """;
}
