using Rampline.Game.Driving.Race;
using Rampline.Game.Modes.Race;

namespace Rampline.Tests.Content.Maps;

/// <summary>
/// The start of a loaded race: the career modes count down for a few seconds before "START" sets the race
/// running, and only then does the race clock that the player is timed by begin.
/// </summary>
internal static class RaceStart
{
    /// <summary>Seconds past which a race that has not started counts as stuck.</summary>
    private const float Limit = 10f;

    /// <summary>Runs frames of <paramref name="dt"/> until the race runs and returns the seconds that took.</summary>
    public static float Await(Action<float> step, float dt)
    {
        var t = 0f;
        while (!gameManager.startGame)
        {
            Assert.True(t < Limit, $"the race had not started {Limit} s after the scene loaded");
            step(dt);
            t += dt;
        }
        return t;
    }

    /// <summary>The race time that counts: the interface's clock, running from "START" to the finish.</summary>
    public static float Clock => Zembo_IngameUiControl.Static?.levelDecayTime ?? float.NaN;
}
