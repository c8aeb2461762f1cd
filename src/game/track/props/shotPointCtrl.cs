using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Props;

/// <summary>Marks the point of a player's car that meteors, air strikes and police-man criminals aim at.</summary>
public sealed class shotPointCtrl : Component;
