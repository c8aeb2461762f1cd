/*
 * Plays one pooled puff. EffectManager places and activates the slab, then calls StartFade, whose
 * routine widens and fades it frame by frame and finally deactivates it, which returns it to the
 * pool.
 */
using System.Collections;
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Stack;

/// <summary>A thin slab that spreads to three times its width and fades under a new stair step.</summary>
public sealed class StairBuildFader : Component
{
    public const float FadeSeconds = 0.15f;

    public MeshRenderer? meshRenderer;

    /// <summary>The slab's own colour.</summary>
    public Color color = new(1f, 1f, 1f, 0.7f);

    public void StartFade() => StartRoutine(Fade());

    private IEnumerator Fade()
    {
        meshRenderer ??= GetComponent<MeshRenderer>();
        for (var t = 0f; t < FadeSeconds; t += Clock.DeltaTime)
        {
            // Halfway, at t = 0.075, k is 0.5, so the slab is 2 wide and its alpha is 0.7 * 0.5 =
            // 0.35.
            var k = t / FadeSeconds;
            var w = 1f + 2f * k;
            Transform.LocalScale = new Vector3(w, 0.1f, w);
            if (meshRenderer is not null)
                meshRenderer.ColorOverride = color with { A = color.A * (1f - k) };
            yield return null;
        }
        // Scale needs no reset, since the next fade's first pass sets it.
        if (meshRenderer is not null)
            meshRenderer.ColorOverride = color;
        Object.SetActive(false);
    }
}
