/*
 * Hands the shaders their values for a view and for an item. SetViewUniforms relies on
 * viewProjection and shadowsOn, and on shadowMap when shadows are on, being set for that view.
 * LampsFor fills the shared lamp arrays for one item and SetLamps sends them, so SetLamps must
 * come before the next LampsFor overwrites them. The program passed in must already be in use.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Rampline.Desktop.Rendering;

public sealed partial class GlRenderer
{
    private const int LampsPerDraw = 4;
    private readonly Vector4[] lampPos = new Vector4[LampsPerDraw];
    private readonly Vector4[] lampColor = new Vector4[LampsPerDraw];
    private readonly Vector4[] lampDir = new Vector4[LampsPerDraw];
    private int itemLamps;

    /// <summary>What stays the same for every draw of a view: camera, sun and shadow, ambient, sky and fog.</summary>
    private void SetViewUniforms(GlProgram p, RenderView view)
    {
        p.Set("uViewProj", viewProjection);
        p.Set("uCamPos", view.Position);
        p.Set("uAlbedo", 0);
        p.Set("uShadowMap", 1);
        var s = frame.Sky;
        var k = s.AmbientIntensity;
        p.Set("uAmbSky", s.AmbientSky * k);
        p.Set("uAmbGround", s.AmbientGround * k);
        p.Set("uSunLight", frame.Sun?.Color ?? Engine.Maths.Color.Black);
        var setup = view.Shadow;
        if (shadowsOn)
        {
            // Unit 1 is the one uShadowMap names above, and it stays the active unit afterwards.
            gl.ActiveTexture(TextureUnit.Texture1);
            gl.BindTexture(TextureTarget.Texture2D, shadowMap!.DepthTexture);
            p.Set("uShadowVP", setup.LightViewProjection);
            // One and a half shadow texels in world units, so the bias follows the map's
            // sharpness: radius 40 on a 2048 map gives 80 / 2048 × 1.5, about 0.059.
            p.Set("uShadowBias", 2f * setup.Radius / setup.MapSize * 1.5f);
            p.Set("uShadow", new Vector4(1f, frame.Sun?.ShadowStrength ?? 0f, 1f / setup.MapSize, setup.Distance));
        }
        SetSkyUniforms(p);
        SetFogUniforms(p);
    }

    /// <summary>Picks the view's lamps whose reach touches an item, nearest first, up to four; returns how many.</summary>
    private int LampsFor(in DrawItem item, RenderView view)
    {
        itemLamps = 0;
        foreach (var lamp in view.Lamps)
        {
            if (itemLamps == LampsPerDraw)
                break;
            // Lamps are taken in list order, so the list must already run nearest first. An item
            // exactly at a lamp's range is left out.
            if (item.Bounds.DistanceTo(lamp.Position) >= lamp.Range)
                continue;
            lampPos[itemLamps] = new Vector4(lamp.Position, lamp.Range);
            // The spare fourth components carry the range and the two cone cosines, which saves
            // separate arrays.
            lampColor[itemLamps] = new Vector4(lamp.Color.R, lamp.Color.G, lamp.Color.B, lamp.SpotCosInner);
            lampDir[itemLamps] = new Vector4(lamp.Direction, lamp.SpotCosOuter);
            itemLamps++;
        }
        return itemLamps;
    }

    private void SetLamps(GlProgram p, int n)
    {
        p.Set("uLampCount", n);
        // Named by its first element, from which GL fills n in a row. With n at 0 nothing is sent,
        // and uLampCount alone tells the shader to skip the old entries.
        p.SetArray("uLampPos[0]", lampPos.AsSpan(0, n));
        p.SetArray("uLampColor[0]", lampColor.AsSpan(0, n));
        p.SetArray("uLampDir[0]", lampDir.AsSpan(0, n));
    }

    private void SetSkyUniforms(GlProgram p)
    {
        var s = frame.Sky;
        p.Set("uZenith", s.Zenith);
        p.Set("uHorizon", s.Horizon);
        p.Set("uGround", s.Ground);
        var sun = frame.Sun;
        // Without a sun the sky still gets a usable direction, while the black colour and zero
        // glow below give it no light.
        p.Set("uSunDir", sun?.Direction ?? new Vector3(0.3f, -0.8f, 0.5f));
        p.Set("uSunColor", sun?.Color ?? Engine.Maths.Color.Black);
        // SunSize is an angle in degrees, sent as its cosine: 60 would give 0.5.
        p.Set("uSunShape", new Vector2(MathF.Cos(s.SunSize * MathF.PI / 180f), sun is null ? 0f : s.SunGlow));
        var wind = s.CloudWind * frame.Time;
        // The last two numbers are how far the wind has carried the clouds by now. The scale is
        // held to 1 or more.
        p.Set("uClouds", new Vector4(s.CloudCover, MathF.Max(s.CloudScale, 1f), wind.X, wind.Y));
        p.Set("uCloudColor", s.CloudColor);
        SetFogColor(p);
    }

    private void SetFogColor(GlProgram p)
    {
        var f = frame.Fog;
        // Written even without fog, so a program does not keep an earlier frame's colour. The
        // fourth component is 1 with fog and 0 without.
        p.Set("uFogColor", f is null ? Vector4.Zero : new Vector4(f.Color.R, f.Color.G, f.Color.B, 1f));
    }

    private void SetFogUniforms(GlProgram p)
    {
        var f = frame.Fog;
        SetFogColor(p);
        // Left as they were when there is no fog, so they mean something only while the fog
        // colour's fourth component is 1.
        if (f is not null)
            p.Set("uFogParams", new Vector4((int)f.Mode, f.Start, f.End, f.Density));
    }
}
