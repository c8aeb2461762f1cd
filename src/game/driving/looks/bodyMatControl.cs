using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Looks;

/// <summary>Marks a car's paintable body: the renderer that takes skins and a computer car's random colour.</summary>
public sealed class bodyMatControl : Component;
