using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Run;

namespace Rampline.Game.Sidegame.Stack;

/// <summary>The scene's small pooled effects: the coin burst, the landing ring and the puff under a new stair step.</summary>
public sealed class EffectManager : Component
{
    /// <summary>Seconds a coin burst plays before it is put away.</summary>
    public const float CoinEffectSeconds = 2f;

    public static EffectManager? Instance { get; private set; }

    public Template? stairBuildFaderTemplate;
    public Template? spriteFaderTemplate;
    public Template? collectCoinEffectTemplate;

    public List<StairBuildFader> listStairBuildFader { get; } = [];
    public List<SpriteFader> listSpriteFader { get; } = [];
    public List<ParticleSystem> listCollectCoinEffect { get; } = [];

    protected override void OnCreate()
    {
        Instance = Newest.Take(Instance, this);
    }

    protected override void OnDestroy() => Instance = Newest.Release(Instance, this);

    /// <summary>A burst of sparkles where a coin was taken; put away after 2 s.</summary>
    public void PlayCollectCoinEffect(Vector3 position)
    {
        if (Take(listCollectCoinEffect, collectCoinEffectTemplate, position) is not { } effect)
            return;
        effect.Clear();
        effect.Play();
        Invoke(() => effect.Object.SetActive(false), CoinEffectSeconds);
    }

    /// <summary>The puff that spreads under a new stair step.</summary>
    public void CreateStairBuildFader(Vector3 position) =>
        Take(listStairBuildFader, stairBuildFaderTemplate, position)?.StartFade();

    /// <summary>The ring that spreads where the runner lands.</summary>
    public void CreateSpriteFader(Vector3 position) =>
        Take(listSpriteFader, spriteFaderTemplate, position)?.StartFade();

    private T? Take<T>(List<T> pool, Template? template, Vector3 position)
        where T : Component
    {
        T? found = null;
        foreach (var e in pool)
            if (!e.IsDestroyed && !e.Object.ActiveInHierarchy)
            {
                found = e;
                break;
            }
        if (found is null)
        {
            found = template?.Instantiate(position, Quaternion.Identity, Transform).GetComponent<T>();
            if (found is null)
                return null;
            found.Object.SetActive(false);
            pool.Add(found);
        }
        found.Transform.Position = position;
        found.Object.SetActive(true);
        return found;
    }
}
