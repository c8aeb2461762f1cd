namespace Rampline.Engine.Maths;

/// <summary>A seeded source of chance. Play and looks draw from separate streams, so art never changes a race.</summary>
public sealed class Chance
{
    private Random random;

    public Chance(int seed) => random = new Random(seed);

    /// <summary>Chance for the rules: computer drivers, rewards, hazards.</summary>
    public static Chance Play { get; private set; } = new(1);

    /// <summary>Chance for appearance only: particles, flicker, scenery scatter.</summary>
    public static Chance Looks { get; private set; } = new(2);

    public static void Seed(int seed)
    {
        Play = new Chance(seed);
        Looks = new Chance(unchecked(seed * 7919 + 13));
    }

    public void Reseed(int seed) => random = new Random(seed);

    /// <summary>A float in 0..1, both ends included.</summary>
    public float Value => (float)(random.Next(0, 1_000_001) / 1_000_000.0);

    /// <summary>An integer in min..max−1 (the upper bound is excluded); max ≤ min gives min.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A float in min..max, both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public System.Numerics.Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var v = new System.Numerics.Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (v.LengthSquared() <= 1f)
                return v;
        }
    }
}
