/*
 * Spins coins and checks each frame whether the runner touches the item's mesh bounds. A touched
 * coin leaves its parent, rises for half a second and is only then counted, while a stair item
 * adds a stacker and is switched off at once.
 */
using System.Collections;
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Run;
using Rampline.Game.Sidegame.Services;
using Rampline.Game.Sidegame.Stack;

namespace Rampline.Game.Sidegame.Level;

public sealed partial class ItemController
{
    /// <summary>Seconds a picked-up coin takes to rise.</summary>
    public const float RiseSeconds = 0.5f;

    /// <summary>How far a picked-up coin rises.</summary>
    public const float RiseHeight = 5f;

    protected override void OnStart() => rotatingSpeed = Chance.Looks.Range(minRotatingSpeed, maxRotatingSpeed);

    protected override void OnFrame()
    {
        // Comes before the hit check, so a coin goes on spinning while it rises.
        if (itemType == ItemType.COIN)
            Transform.Rotate(new Vector3(0f, rotatingSpeed * Clock.DeltaTime, 0f), inWorld: true);
        if (isHitSomething || meshRender is null)
            return;
        var box = meshRender.WorldBounds;
        if (!TouchBox.HoldsPlayer(box.Center, box.Extents, Transform.Rotation))
            return;
        if (itemType == ItemType.COIN)
        {
            // Set before the rise starts; otherwise the next frame's touch would start a second
            // Rise and count the coin twice.
            isHitSomething = true;
            Transform.SetParent(null);
            StartRoutine(Rise());
        }
        else
        {
            RunLinks.Play(RunSound.collectStair);
            StackerManager.Instance?.CreateStacker();
            Transform.SetParent(null);
            isHitSomething = false;
            Object.SetActive(false);
        }
    }

    private IEnumerator Rise()
    {
        var start = Transform.Position;
        var end = start + new Vector3(0f, RiseHeight, 0f);
        for (var t = 0f; t < RiseSeconds; t += Clock.DeltaTime)
        {
            Transform.Position = Vector3.Lerp(
                start,
                end,
                EasyType.MatchedLerpType(LerpType.EaseOutCubic, t / RiseSeconds)
            );
            yield return null;
        }
        // The loop ends without drawing a fraction of 1, so the last step is set exactly.
        Transform.Position = end;
        // Counted after the rise, so a coin whose routine is cut short adds nothing.
        RunLinks.AddCollectedCoin();
        RunLinks.Play(RunSound.coin);
        var height = meshRender?.WorldBounds.Size.Y ?? 0f;
        EffectManager.Instance?.PlayCollectCoinEffect(Transform.Position + new Vector3(0f, height / 2f, 0f));
        Object.SetActive(false);
    }
}
