using System.Collections;
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Stack;

/// <summary>A flat ring that spreads and fades where the runner lands.</summary>
public sealed class SpriteFader : Component
{
    public const float FadeSeconds = 0.5f;

    /// <summary>The flat picture it fades (a quad with the ring painted on).</summary>
    public MeshRenderer? spriteRenderer;

    /// <summary>The ring's own colour.</summary>
    public Color color = new(1f, 1f, 1f, 0.9f);

    public void StartFade() => StartRoutine(Fade());

    private IEnumerator Fade()
    {
        spriteRenderer ??= GetComponent<MeshRenderer>();
        Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        for (var t = 0f; t < FadeSeconds; t += Clock.DeltaTime)
        {
            var k = t / FadeSeconds;
            if (spriteRenderer is not null)
                spriteRenderer.ColorOverride = color with { A = color.A * (1f - k) };
            Transform.LocalScale = Vector3.One * (1.5f * k);
            yield return null;
        }
        Transform.LocalScale = Vector3.Zero;
        if (spriteRenderer is not null)
            spriteRenderer.ColorOverride = color;
        Transform.SetParent(null);
        Object.SetActive(false);
    }
}
