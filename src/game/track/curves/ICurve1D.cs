namespace Rampline.Game.Track.Curves;

/// <summary>A value that varies over a curve parameter t in 0..1 (the bank along a curve piece).</summary>
public interface ICurve1D
{
    float GetPt(float t);
}
