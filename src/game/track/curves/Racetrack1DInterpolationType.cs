namespace Rampline.Game.Track.Curves;

/// <summary>How the bank angle is blended along a curve: straight from start to end, or eased through its neighbours.</summary>
public enum Racetrack1DInterpolationType
{
    Linear = 0,
    Bezier = 1,
}
