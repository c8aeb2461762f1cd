using Rampline.Engine.Scenes;

namespace Rampline.Game.Older.Developer;

#pragma warning disable CS8981 // the inherited name is all lower case

/// <summary>A holder kept for scene data on the distance race's read-outs; no behaviour.</summary>
public sealed class distanceCtrl : Component
#pragma warning restore CS8981
{ }
