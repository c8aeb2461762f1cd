using Rampline.Engine.Scenes;

namespace Rampline.Game.Modes.Panels;

/// <summary>A marker on the pause button; it does nothing.</summary>
public sealed class pauseBtnCsr : Component;
