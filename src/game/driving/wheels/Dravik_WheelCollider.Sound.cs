using Rampline.Engine.Maths;
using Rampline.Game.Driving.Settings;
using Rampline.Game.Driving.Sound;

namespace Rampline.Game.Driving.Wheels;

public sealed partial class Dravik_WheelCollider
{
    private const string SkidSourceName = "Skid Sound AudioSource";

    /// <summary>The skid source: one per car when the settings share sources, else one at each wheel.</summary>
    private void CreateSkidSound()
    {
        var car = carController.Object;
        if (Dravik_Settings.Instance.useSharedAudioSources)
        {
            var holder = car.Transform.Find(Dravik_CreateAudioSource.HolderName + "/" + SkidSourceName);
            audioSource = holder?.Object.GetComponent<CarAudioSource>();
            if (audioSource is not null)
                return;
        }
        audioSource = Dravik_CreateAudioSource.NewAudioSource(
            car,
            SkidSourceName,
            5,
            50,
            0,
            audioClip,
            true,
            true,
            false
        );
        if (!Dravik_Settings.Instance.useSharedAudioSources)
            audioSource.Transform.Position = Transform.Position;
    }

    /// <summary>
    /// Louder with more slip while the car moves. A shared source is driven by the car's first wheel from the
    /// largest slip of all its wheels; the other wheels leave it alone.
    /// </summary>
    private void SkidSound()
    {
        if (audioSource is not { } source)
            return;
        var slip = totalSlip;
        if (Dravik_Settings.Instance.useSharedAudioSources)
        {
            if (allWheelColliders.Count == 0 || allWheelColliders[0] != this)
                return;
            foreach (var w in allWheelColliders)
                slip = MathF.Max(slip, w.totalSlip);
        }
        if (slip > startSlipValue)
        {
            if (source.clip != audioClip)
                source.clip = audioClip;
            if (!source.isPlaying)
                source.Play();
            if (rigid.Velocity.Length() > 1f)
            {
                source.volume = Mathx.Lerp(0f, 0.34f, slip);
                source.pitch = Mathx.Lerp(1f, 0.8f, source.volume);
            }
            else
                source.volume = 0f;
            return;
        }
        source.volume = 0f;
        if (source.volume <= 0.05f && source.isPlaying)
            source.Stop();
    }
}
