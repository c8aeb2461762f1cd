using Rampline.Engine.Scenes;

namespace Rampline.Game.Modes.Results;

/// <summary>Marks the last-map panel's button; it has no behaviour of its own.</summary>
public sealed class lastmapButtonCtrl : Component;
