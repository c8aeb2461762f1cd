using Rampline.Engine.Scenes;
using Rampline.Game.Common.Services;
using Rampline.Game.Modes.Race;

namespace Rampline.Game.Adverts;

/// <summary>
/// Keeps the race result's doubled-reward cooldown running across scene loads: it counts down only while a race
/// interface with a running cooldown exists, copies the count into it every frame and frees its advert buttons
/// when the count runs out. The first cooldown of a run lasts 181 s, every later one 121 s.
/// </summary>
public sealed class briskoAdsControl : Component, IRewardCooldown
{
    /// <summary>Seconds of every cooldown after the first.</summary>
    public const float LaterCooldown = 121f;

    /// <summary>The live keeper.</summary>
    public static briskoAdsControl? Static;

    /// <summary>Seconds left of the cooldown.</summary>
    public float rewardedAdsTimeCounter = 181f;

    /// <summary>The cooldown is running.</summary>
    public bool isReardedAdsButtonClick;

    /// <summary>Kept for the scene data; nothing uses it.</summary>
    public SceneObject? adsCanvas;

    bool IRewardCooldown.isReardedAdsButtonClick => isReardedAdsButtonClick;

    float IRewardCooldown.rewardedAdsTimeCounter => rewardedAdsTimeCounter;

    protected override void OnCreate()
    {
        if (Static is { IsDestroyed: false } && Static != this)
        {
            SceneObject.Destroy(Object);
            return;
        }
        Static = this;
        RewardCooldown.briskoAdsControl = this;
        Runtime.Keep(Object.Transform.Root.Object);
    }

    protected override void OnDestroy()
    {
        if (Static != this)
            return;
        Static = null;
        RewardCooldown.briskoAdsControl = null;
    }

    protected override void OnFrame()
    {
        if (Zembo_IngameUiControl.Static is not { IsDestroyed: false } ui || !ui.isReardedAdsButtonClick)
            return;
        isReardedAdsButtonClick = true;
        rewardedAdsTimeCounter -= Clock.FrameDelta;
        ui.isReardedAdsButtonClick = true;
        ui.rewardedAdsTimeCounter = rewardedAdsTimeCounter;
        if (rewardedAdsTimeCounter > 0f)
            return;
        rewardedAdsTimeCounter = LaterCooldown;
        ui.rewardedAdsTimeCounter = LaterCooldown;
        ui.isReardedAdsButtonClick = false;
        ui.LockAdverts(false);
        ui.WriteCooldown("");
        isReardedAdsButtonClick = false;
    }
}
