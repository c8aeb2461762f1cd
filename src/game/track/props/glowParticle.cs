using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Props;

/// <summary>A glow's particles: 20 a second, or 70 in the first scene.</summary>
public sealed class glowParticle : Component
{
    public ParticleSystem? ps;

    protected override void OnStart()
    {
        ps = GetComponent<ParticleSystem>();
        if (ps is not null)
            ps.EmissionRate = Runtime.ActiveScene?.Number == 0 ? 70f : 20f;
    }
}
