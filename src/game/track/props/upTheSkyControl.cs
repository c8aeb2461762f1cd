using Rampline.Engine.Animation;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Props;

/// <summary>The sledgehammer's trigger: anything passing under it swings the hammer, which rises again 3 s later.</summary>
public sealed class upTheSkyControl : Component
{
    /// <summary>The hammer's animator bool that swings it.</summary>
    public const string Active = "balyozActive";

    /// <summary>Scaled seconds before the hammer is let rise.</summary>
    public const float Hold = 3f;

    /// <summary>The sledgehammer, with its animator.</summary>
    public SceneObject? balyoz;

    protected override void OnTriggerEnter(Collider other)
    {
        if (balyoz?.GetComponent<Animator>() is not { } animator)
            return;
        animator.SetBool(Active, true);
        Invoke(() => animator.SetBool(Active, false), Hold);
    }
}
