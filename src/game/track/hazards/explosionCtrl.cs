using System.Collections;
using Rampline.Engine.Audio;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Hazards;

/// <summary>
/// A staged explosion along the road: a car entering its trigger sets off seven groups of blasts, one after
/// another, <see cref="explosionDelayTime"/> seconds apart, each quieter than the last.
/// </summary>
public sealed class explosionCtrl : Component
{
    /// <summary>Volumes of the first six groups' sounds, loudest first.</summary>
    private static readonly float[] Volumes = [1f, 0.8f, 0.5f, 0.4f, 0.3f, 0.2f];

    /// <summary>Scaled seconds between two groups.</summary>
    public float explosionDelayTime = 0.5f;

    public SceneObject[] firstPart = [];
    public SceneObject[] secondPart = [];
    public SceneObject[] thityPart = [];
    public SceneObject[] fourtyPart = [];
    public SceneObject[] fivetyPart = [];
    public SceneObject[] sixtyPart = [];
    public SceneObject[] seventyPart = [];

    private SceneObject[][] Groups =>
        [firstPart, secondPart, thityPart, fourtyPart, fivetyPart, sixtyPart, seventyPart];

    protected override void OnStart()
    {
        var groups = Groups;
        for (var i = 0; i < firstPart.Length; i++)
        for (var g = 0; g < Volumes.Length; g++)
        {
            // The groups are read by the first one's length; a shorter group is short of blasts, not broken.
            if (i >= groups[g].Length)
                continue;
            var blast = groups[g][i];
            blast.SetActive(false);
            if (blast.GetComponent<AudioSource>() is { } sound)
                (sound.Volume, sound.SpatialBlend) = (Volumes[g], 0f);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (CarPush.CarOf(other) is not null)
            StartRoutine(Sequence());
    }

    private IEnumerator Sequence()
    {
        var groups = Groups;
        for (var g = 0; g < groups.Length; g++)
        {
            if (g > 0)
                yield return Wait.Seconds(explosionDelayTime);
            foreach (var blast in groups[g])
                blast.SetActive(true);
        }
    }
}
