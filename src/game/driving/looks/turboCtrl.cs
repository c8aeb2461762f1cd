using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Looks;

/// <summary>Marks a car's turbo object; its first child is the visible turbo, shown once a turbo level is bought.</summary>
public sealed class turboCtrl : Component;
