namespace Rampline.Game.Track.Curves;

/// <summary>Marks a curve's angles field for an authoring display; it carries no data and does nothing in play.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RacetrackCurveAnglesAttribute : Attribute;
