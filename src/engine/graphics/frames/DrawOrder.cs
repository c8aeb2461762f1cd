namespace Rampline.Engine.Graphics;

/// <summary>
/// Orders draws: opaque ones near to far, by material within a few metres (early depth rejection, few state changes),
/// blended ones and particle systems far to near (so they blend over what is behind them).
/// </summary>
internal sealed class DrawOrder : IComparer<DrawItem>, IComparer<ParticleDraw>
{
    public int Compare(DrawItem a, DrawItem b)
    {
        if (a.SortKey != 0 || b.SortKey != 0)
            return a.SortKey.CompareTo(b.SortKey);
        return b.Distance.CompareTo(a.Distance);
    }

    public int Compare(ParticleDraw a, ParticleDraw b) => b.Distance.CompareTo(a.Distance);
}
