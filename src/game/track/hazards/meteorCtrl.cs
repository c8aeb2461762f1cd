using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Air;

namespace Rampline.Game.Track.Hazards;

/// <summary>
/// Drops a meteor towards the player's car after a first random wait of 2 to 14 s and then every 50 s; not in
/// split screen.
/// </summary>
public sealed class meteorCtrl : Component
{
    /// <summary>Scaled seconds between two meteors after the first.</summary>
    public const float Interval = 50f;

    /// <summary>Where a meteor appears: this high, and this far beyond the target along the world's z.</summary>
    public static readonly Vector2 Appear = new(80f, 230f);

    /// <summary>The meteor, which brings its own fall and blast.</summary>
    public Template? meteor;

    /// <summary>The player car's shot point, set by the race's bootstrap.</summary>
    public static Transform? target;

    protected override void OnStart()
    {
        if (PrefKeys.Multi.Value == 1)
        {
            Object.SetActive(false);
            return;
        }
        InvokeRepeating(Drop, Chance.Play.Range(2, 15), Interval);
    }

    private void Drop()
    {
        if (meteor is null || target is null || target.Object.IsDestroyed)
            return;
        var at = target.Position;
        var rock = meteor.Instantiate(
            new Vector3(at.X, Appear.X, at.Z + Appear.Y),
            meteor.Prototype.Transform.Rotation
        );
        Invoke(() => SceneObject.Destroy(rock), AirRules.FrameTimes(800));
    }
}
