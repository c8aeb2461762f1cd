using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.Kit;

/// <summary>A marker left on the video screens of older menus; it has no fields and no behaviour.</summary>
public sealed class videoCtrl : Component;
