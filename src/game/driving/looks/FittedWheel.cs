using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Looks;

/// <summary>Marks a wheel fitted from a wheel set, so that fitting another set or the stock one takes it off.</summary>
public sealed class FittedWheel : Component;
