/*
 * Builds the effects as three templates, made through the helpers in SideTemplates, and one method
 * that assembles a finished object tree. The particle systems are set not to play on start, so the
 * coin sparkle and the finish effects need a call from their owner. The ring and the puff hold no
 * particles: each hands its renderer and a starting colour to a fader component. Textures drawn
 * here go through Painted and sit in Lazy fields, so each is painted on first use and then shared.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Sidegame.Stack;
using SkiaSharp;
using static Rampline.Content.Sidegame.Level.SideTemplates;

namespace Rampline.Content.Sidegame.Level;

/// <summary>The run's small effects: the coin sparkle, the landing ring, the puff under a step, and the finish confetti.</summary>
public static class SideEffects
{
    /// <summary>
    /// Painted when the first ring is built, and the same material then goes to each later one. A
    /// change to it therefore shows on all rings at once; the per-ring colour belongs in the fader.
    /// </summary>
    private static readonly Lazy<Material> RingMaterial = new(() =>
        new Material("landing ring")
        {
            Albedo = Painted(
                "landing ring",
                128,
                c =>
                {
                    // The stroke straddles the circle's radius of 54, so it covers 49 to 59 pixels
                    // from the centre at 64. That leaves 5 clear pixels at each edge of the
                    // 128-pixel texture, and the soft outline is not cut off.
                    using var ring = new SKPaint
                    {
                        IsAntialias = true,
                        Style = SKPaintStyle.Stroke,
                        StrokeWidth = 10f,
                        Color = SKColors.White,
                    };
                    c.DrawCircle(64f, 64f, 54f, ring);
                }
            ),
            Blend = BlendMode.Alpha,
            Unlit = true,
            DoubleSided = true,
        }
    );

    /// <summary>A small paper square with a crease, for confetti.</summary>
    private static readonly Lazy<Texture> ConfettiTexture = new(() =>
        Painted(
            "confetti",
            32,
            c =>
            {
                // White and light grey carry no hue, which leaves the colouring to the particles'
                // start colours.
                using var paper = new SKPaint { Color = SKColors.White };
                c.DrawRect(new SKRect(4, 8, 28, 24), paper);
                // The crease is 2 pixels wide, from 15 to 17, which centres it on the
                // 24-pixel-wide paper.
                paper.Color = new SKColor(220, 220, 220);
                c.DrawRect(new SKRect(15, 8, 17, 24), paper);
            }
        )
    );

    public static readonly Template CoinSparkle = new(
        "Coin Sparkle",
        o =>
            o.With<ParticleSystem>(p =>
            {
                // Once comes first so that the settings after it have the last word on any
                // property both of them touch.
                Scenery.Hazards.HazardEffects.Once(p, 1f, 16);
                p.PlayOnStart = false;
                p.Texture = ParticleTextures.SoftRound;
                p.Lifetime = new(0.35f, 0.7f);
                p.StartSpeed = new(2f, 4.5f);
                p.StartSize = new(0.12f, 0.28f);
                p.Shape = EmitterShape.Sphere;
                p.Drag = 2f;
                p.Gravity = new Vector3(0f, -3f, 0f);
                p.StartColor = SidePalette.Gold;
                p.StartColorAlt = SidePalette.White;
                // Opaque for the first 70% of a particle's life, then fading to nothing: a
                // particle living 0.7 s starts to fade at 0.49 s.
                p.ColorOverLife = new Gradient((0f, Color.White), (0.7f, Color.White), (1f, new Color(1f, 1f, 1f, 0f)));
                p.Blend = BlendMode.Additive;
            })
    );

    public static readonly Template LandingRing = new(
        "Landing Ring",
        o =>
        {
            var r = Renderer(o, Shapes.Quad(), RingMaterial.Value);
            r.CastShadows = false;
            r.ReceiveShadows = false;
            o.With<SpriteFader>(f =>
            {
                // The fader needs the renderer made just above, so the order of these two steps
                // matters. It starts from white at 0.85 opacity.
                f.spriteRenderer = r;
                f.color = new Color(1f, 1f, 1f, 0.85f);
            });
        }
    );

    public static readonly Template StepPuff = new(
        "Step Puff",
        o =>
        {
            // The box is one unit high and stands on its pivot, y running from 0 to 1, with the
            // footprint of a stair step. Scaling the object's Y by a height thus gives a puff of
            // just that height, still resting on the same foot.
            var mesh = new MeshBuilder()
                .Box(new Vector3(0f, 0.5f, 0f), new Vector3(SideMeshes.StairSize.X, 1f, SideMeshes.StairSize.Z))
                .ToMesh("step puff");
            var r = Renderer(o, mesh, SideMaterials.Puff);
            r.CastShadows = false;
            r.ReceiveShadows = false;
            o.With<StairBuildFader>(f =>
            {
                f.meshRenderer = r;
                f.color = new Color(1f, 0.95f, 0.8f, 0.55f);
            });
        }
    );

    /// <summary>Confetti and sparkles for the level's end; they lie still until the manager plays them.</summary>
    public static SceneObject Confetti(Transform? parent)
    {
        var holder = new SceneObject("Completed Level Effects", parent);
        for (var k = 0; k < 3; k++)
        {
            // Spreads the three emitters evenly about the holder: k = 0, 1, 2 gives -2.5, 0 and
            // 2.5.
            var side = (k - 1) * 2.5f;
            // The quarter turn about X that ends this chain sets the child's forward axis
            // vertical; the position stays in the holder's space.
            Child(holder, "Confetti " + k, new Vector3(side, 0.2f, 0f))
                .With<ParticleSystem>(p =>
                {
                    Scenery.Hazards.HazardEffects.Once(p, 4f, 70);
                    p.PlayOnStart = false;
                    p.Texture = ConfettiTexture.Value;
                    p.Lifetime = new(2.2f, 3.5f);
                    p.StartSpeed = new(8f, 13f);
                    p.StartSize = new(0.16f, 0.3f);
                    p.StartSpin = new(-6f, 6f);
                    p.ConeAngle = 30f;
                    p.Drag = 1.6f;
                    p.Gravity = new Vector3(0f, -6f, 0f);
                    // Each emitter takes its own pair of neighbouring colours: 0 and 1, 2 and 3, 4
                    // and 5. The palette must hold at least two entries per emitter, so a fourth
                    // emitter would need eight.
                    p.StartColor = SidePalette.Confetti[k * 2];
                    p.StartColorAlt = SidePalette.Confetti[k * 2 + 1];
                    // Seeds 70 to 72 here and 80 for the sparkles keep the four systems on
                    // different seeds.
                    p.Seed = 70 + k;
                })
                .Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        }
        Child(holder, "Sparkles", new Vector3(0f, 1f, 0f))
            .With<ParticleSystem>(p =>
            {
                Scenery.Hazards.HazardEffects.Once(p, 2f, 40);
                p.PlayOnStart = false;
                p.Texture = ParticleTextures.SoftRound;
                p.Lifetime = new(0.6f, 1.4f);
                p.StartSpeed = new(3f, 7f);
                p.StartSize = new(0.15f, 0.4f);
                p.Shape = EmitterShape.Sphere;
                p.Drag = 1.5f;
                p.StartColor = SidePalette.Gold;
                p.StartColorAlt = SidePalette.White;
                p.Blend = BlendMode.Additive;
                p.Seed = 80;
            });
        return holder;
    }

    /// <summary>
    /// Each call allocates and paints a new texture, so callers keep the result in a Lazy. Canvas
    /// and texture share one size, which makes the copied pixels fit, and Touch follows once they
    /// are in place.
    /// </summary>
    private static Texture Painted(string name, int size, Action<SKCanvas> paint)
    {
        var t = new Texture(size, size, name);
        SkiaPixels.Paint(size, size, paint).CopyTo(t.Pixels, 0);
        t.Touch();
        return t;
    }
}
