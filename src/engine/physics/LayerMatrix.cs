namespace Rampline.Engine.Physics;

/// <summary>Which of the 32 object layers collide with which; all pairs collide until told otherwise.</summary>
public sealed class LayerMatrix
{
    /// <summary>A mask with every layer in it.</summary>
    public const int AllLayers = ~0;

    // Bit b of rows[a] is set when layers a and b pass through each other.
    private readonly uint[] ignored = new uint[32];

    public void IgnoreCollision(int a, int b, bool ignore = true)
    {
        Check(a);
        Check(b);
        if (ignore)
        {
            ignored[a] |= 1u << b;
            ignored[b] |= 1u << a;
        }
        else
        {
            ignored[a] &= ~(1u << b);
            ignored[b] &= ~(1u << a);
        }
    }

    public bool Collide(int a, int b) => (ignored[a & 31] & (1u << (b & 31))) == 0;

    /// <summary>The mask of layers that a layer collides with, as queries on its behalf should use.</summary>
    public int MaskFor(int layer) => (int)~ignored[layer & 31];

    /// <summary>Makes every pair collide again.</summary>
    public void Reset() => Array.Clear(ignored);

    private static void Check(int layer)
    {
        if (layer is < 0 or > 31)
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");
    }
}
