using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Driving.Sound;

/// <summary>Makes a car's sound sources under its "All Audio Sources" child, and filters on them.</summary>
public static class Dravik_CreateAudioSource
{
    public const string HolderName = "All Audio Sources";

    /// <summary>
    /// A new source named <paramref name="name"/> under the owner's sound holder (made when missing), flat in split
    /// screen and placed otherwise; it plays at once when asked, and a one-shot goes away after its clip.
    /// </summary>
    public static CarAudioSource NewAudioSource(
        SceneObject owner,
        string name,
        float minDistance,
        float maxDistance,
        float volume,
        CarClip? clip,
        bool loop,
        bool playNow,
        bool destroyAfterFinished
    )
    {
        var holder = owner.Transform.Find(HolderName)?.Object;
        if (holder is null)
        {
            holder = new SceneObject(HolderName, owner.Transform);
            holder.Transform.SetPositionAndRotation(owner.Transform.Position, owner.Transform.Rotation);
        }
        var obj = new SceneObject(name, holder.Transform);
        obj.Transform.SetPositionAndRotation(owner.Transform.Position, owner.Transform.Rotation);
        var source = obj.AddComponent<CarAudioSource>();
        source.minDistance = minDistance;
        source.maxDistance = maxDistance;
        source.volume = volume;
        source.clip = clip;
        source.loop = loop;
        source.dopplerLevel = 0.5f;
        source.spatialBlend = PrefKeys.Multi.Value == 1 ? 0f : 1f;
        if (playNow)
            source.Play();
        if (destroyAfterFinished)
        {
            if (clip is null)
                SceneObject.Destroy(obj);
            else
                source.Invoke(() => SceneObject.Destroy(obj), clip.Length);
        }
        return source;
    }

    public static void NewHighPassFilter(CarAudioSource source, float cutoffFrequency, float level)
    {
        source.highPassCutoff = cutoffFrequency;
        source.highPassLevel = level;
    }

    public static void NewLowPassFilter(CarAudioSource source, float cutoffFrequency) =>
        source.lowPassCutoff = cutoffFrequency;
}
