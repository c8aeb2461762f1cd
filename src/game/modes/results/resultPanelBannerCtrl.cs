using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Race;

namespace Rampline.Game.Modes.Results;

/// <summary>Asks the race bootstrap for the banner advert when its result panel first shows.</summary>
public sealed class resultPanelBannerCtrl : Component
{
    protected override void OnStart() => gameManager.Static?.openBanner();
}
