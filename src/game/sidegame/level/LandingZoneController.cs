using System.Globalization;
using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Game.Sidegame.Run;

namespace Rampline.Game.Sidegame.Level;

/// <summary>One landing zone behind the finish line, marked "x1" to "x10": the runner's touch completes the level.</summary>
public sealed class LandingZoneController : Component
{
    /// <summary>Half-extents of the zone's touch box: 5 wide, 0.2 high, 5 deep.</summary>
    public static readonly Vector3 TouchHalfExtents = new(2.5f, 0.1f, 2.5f);

    /// <summary>The zone's mark, such as "x7".</summary>
    public TextLabel? text;

    /// <summary>The runner has touched it; it never acts again.</summary>
    public bool isHitPlayer;

    /// <summary>The multiplier shown on it.</summary>
    public int rewardAmount = 2;

    /// <summary>Sets the zone up with its multiplier and shows it as "x" followed by the number.</summary>
    public void OnSetup(int amount)
    {
        isHitPlayer = false;
        rewardAmount = amount;
        if (text is not null)
            text.Text = "x" + amount.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnFrame()
    {
        if (isHitPlayer || !TouchBox.HoldsPlayer(Transform.Position, TouchHalfExtents, Transform.Rotation))
            return;
        isHitPlayer = true;
        if (IngameManager.Instance is not { } run)
            return;
        // Every zone pays the same multiplier of 2, whatever its mark.
        run.RewardTime = 2;
        if (run.completedLevelEffectsTrans is { } effects)
            effects.Position = Transform.Position;
        run.CompletedLevel();
    }
}
