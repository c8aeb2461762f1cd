using Rampline.Engine.Ui;

namespace Rampline.Game.Common.Services;

/// <summary>The floating name canvases over the computer cars (<c>aicanvasCtrl</c>); set by the computer drivers' side.</summary>
public static class ComputerCarLabels
{
    public static Func<IReadOnlyList<Canvas>>? Find;

    public static IReadOnlyList<Canvas> All => Find?.Invoke() ?? [];
}
