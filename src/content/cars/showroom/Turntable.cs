using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Cars.Showroom;

/// <summary>Turns its object slowly and shows its children one at a time, each for a few seconds, in turn.</summary>
public sealed class Turntable : Component
{
    /// <summary>Degrees a second about the vertical.</summary>
    public float Spin = 18f;

    /// <summary>Seconds each child is shown before the next; 0 keeps the first.</summary>
    public float SecondsEach = 3f;

    /// <summary>The turn at the start, in degrees.</summary>
    public float StartAngle = 35f;

    private float elapsed;
    private int shown = -1;

    protected override void OnStart() => Show(0);

    protected override void OnFrame()
    {
        elapsed += Clock.DeltaTime;
        var count = Transform.ChildCount;
        if (count == 0)
            return;
        if (SecondsEach > 0f)
            Show((int)(elapsed / SecondsEach) % count);
        Transform.LocalRotation = Vectors.Euler(
            0,
            StartAngle + Spin * (SecondsEach > 0f ? elapsed % SecondsEach : elapsed),
            0
        );
    }

    private void Show(int index)
    {
        if (index == shown)
            return;
        shown = index;
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Object.SetActive(i == index);
    }
}
