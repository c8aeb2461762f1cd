using System.Numerics;
using Rampline.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Rampline.Desktop.Rendering;

public sealed partial class GlRenderer
{
    private readonly Vector4[] lampPos = new Vector4[8];
    private readonly Vector4[] lampColor = new Vector4[8];
    private readonly Vector4[] lampDir = new Vector4[8];

    /// <summary>What stays the same for every draw of a view: camera, sun and shadow, ambient, lamps, sky and fog.</summary>
    private void SetViewUniforms(RenderView view)
    {
        lit.Set("uViewProj", viewProjection);
        lit.Set("uCamPos", view.Position);
        lit.Set("uAlbedo", 0);
        lit.Set("uShadowMap", 1);
        var s = frame.Sky;
        var k = s.AmbientIntensity;
        lit.Set("uAmbSky", s.AmbientSky * k);
        lit.Set("uAmbGround", s.AmbientGround * k);
        var sun = frame.Sun;
        lit.Set("uSunLight", sun is { } l ? new Vector4(l.Color.R, l.Color.G, l.Color.B, 1f) : Vector4.Zero);
        var setup = view.Shadow;
        if (shadowsOn)
        {
            gl.ActiveTexture(TextureUnit.Texture1);
            gl.BindTexture(TextureTarget.Texture2D, shadowMap!.DepthTexture);
            lit.Set("uShadowVP", setup.LightViewProjection);
            lit.Set("uShadowBias", 2f * setup.Radius / setup.MapSize * 1.5f);
            lit.Set("uShadow", new Vector4(1f, sun?.ShadowStrength ?? 0f, 1f / setup.MapSize, setup.Distance));
        }
        else
        {
            lit.Set("uShadow", Vector4.Zero);
            lit.Set("uShadowBias", 0f);
            lit.Set("uShadowVP", Matrix4x4.Identity);
        }
        var n = Math.Min(view.Lamps.Count, 8);
        for (var i = 0; i < n; i++)
        {
            var lamp = view.Lamps[i];
            lampPos[i] = new Vector4(lamp.Position, lamp.Range);
            lampColor[i] = new Vector4(lamp.Color.R, lamp.Color.G, lamp.Color.B, lamp.SpotCosInner);
            lampDir[i] = new Vector4(lamp.Direction, lamp.SpotCosOuter);
        }
        lit.Set("uLampCount", n);
        lit.SetArray("uLampPos[0]", lampPos.AsSpan(0, n));
        lit.SetArray("uLampColor[0]", lampColor.AsSpan(0, n));
        lit.SetArray("uLampDir[0]", lampDir.AsSpan(0, n));
        SetSkyUniforms(lit);
        SetFogUniforms(lit);
    }

    private void SetSkyUniforms(GlProgram p)
    {
        var s = frame.Sky;
        p.Set("uZenith", s.Zenith);
        p.Set("uHorizon", s.Horizon);
        p.Set("uGround", s.Ground);
        var sun = frame.Sun;
        p.Set("uSunDir", sun?.Direction ?? new Vector3(0.3f, -0.8f, 0.5f));
        p.Set("uSunColor", sun?.Color ?? Engine.Maths.Color.Black);
        p.Set("uSunShape", new Vector2(MathF.Cos(s.SunSize * MathF.PI / 180f), sun is null ? 0f : s.SunGlow));
        var wind = s.CloudWind * frame.Time;
        p.Set("uClouds", new Vector4(s.CloudCover, MathF.Max(s.CloudScale, 1f), wind.X, wind.Y));
        p.Set("uCloudColor", s.CloudColor);
        SetFogColor(p);
    }

    private void SetFogColor(GlProgram p)
    {
        var f = frame.Fog;
        p.Set("uFogColor", f is null ? Vector4.Zero : new Vector4(f.Color.R, f.Color.G, f.Color.B, 1f));
    }

    private void SetFogUniforms(GlProgram p)
    {
        var f = frame.Fog;
        SetFogColor(p);
        if (f is not null)
            p.Set("uFogParams", new Vector4((int)f.Mode, f.Start, f.End, f.Density));
    }
}
