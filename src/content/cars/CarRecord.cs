namespace Rampline.Content.Cars;

/// <summary>One car of the game: its display name, its price entry, how it looks and how it drives.</summary>
/// <param name="Name">The display name in the garage and on the floating canvas.</param>
/// <param name="Price">Coins, gold, a player level or a gem count, as <see cref="CarCatalogue.CategoryOf"/> says.</param>
public sealed record CarRecord(string Name, int Price, CarLook Look, CarFigures Figures)
{
    public CarFamily Family => Look.Family;

    public override string ToString() => Name;
}
