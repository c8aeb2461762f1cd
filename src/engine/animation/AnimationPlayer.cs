using Rampline.Engine.Scenes;

namespace Rampline.Engine.Animation;

/// <summary>What the legacy player and the state machine share: a mixer on their object, and the clock they run on.</summary>
public abstract class AnimationPlayer : Component
{
    private Mixer? mixer;

    private protected AnimationPlayer() { }

    /// <summary>Scaled game time by default; unscaled for menus that animate while the game is paused.</summary>
    public AnimationUpdateMode UpdateMode { get; set; }

    /// <summary>
    /// This object's mixer. A copy made from a template carries the original's reference, so a mixer made for
    /// another object is replaced rather than shared.
    /// </summary>
    private protected Mixer Mixer => mixer is { } m && m.Owner == Object ? m : mixer = new Mixer(Object);

    protected override void OnEnable() => AnimationSystem.Track(this);

    /// <summary>Once a frame, after the components' frame step, with this player's frame seconds.</summary>
    internal abstract void Advance(float seconds);
}
