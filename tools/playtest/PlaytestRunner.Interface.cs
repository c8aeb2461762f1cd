namespace Rampline.Playtest;

public sealed partial class PlaytestRunner
{
    private void AddInterfaceCommands() { }

    private static IEnumerable<string> VisibleTexts() => [];
}
