using Rampline.Engine.Scenes;

namespace Rampline.Game.Older.Developer;

#pragma warning disable CS8981 // the inherited name is all lower case

/// <summary>A holder kept for scene data on an empty start object; no behaviour.</summary>
public sealed class emtyStartCtrl : Component
#pragma warning restore CS8981
{ }
