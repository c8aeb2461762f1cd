namespace Rampline.Content.Cars;

/// <summary>How the ends are finished: moulded in, chrome bars, chunky black guards, or a low splitter lip.</summary>
public enum BumperKind
{
    Moulded,
    Chrome,
    Chunky,
    Splitter,
}
