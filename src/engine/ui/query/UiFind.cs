namespace Rampline.Engine.Ui.Query;

/// <summary>What a search for a control found: the control when it can be clicked, else why not.</summary>
public readonly record struct UiFind(UiControl? Control, string? Problem)
{
    public bool Usable => Control is not null && Problem is null;
}
