using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Older.Developer;

#pragma warning disable CS8981 // the inherited name is all lower case

/// <summary>Slides its object in from an offset to where it was placed, along a speed curve, then stops itself.</summary>
public sealed class curveExample : Component
#pragma warning restore CS8981
{
    public Vector3 target,
        startFrom;
    public Curve speed = Curve.EaseInOut(0f, 0f, 1f, 1f);
    public float transSpeed = 1f;
    public float ticks;

    protected override void OnStart()
    {
        target = Transform.Position;
        Transform.Translate(startFrom);
        startFrom = Transform.Position;
    }

    protected override void OnFrame()
    {
        ticks = speed.Evaluate((ticks + Clock.DeltaTime) * transSpeed);
        Transform.Position = Vectors.Lerp(startFrom, target, ticks);
        if (ticks >= 1f)
            Enabled = false;
    }
}
