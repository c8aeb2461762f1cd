namespace Rampline.Game.Menus.Achievements;

/// <summary>One achievement of the list: its number, texts, coin reward and whether its reward was claimed.</summary>
public sealed class ARCS
{
    /// <summary>Its number, equal to its place in the list.</summary>
    public int id;

    /// <summary>Its name.</summary>
    public string header = "";

    /// <summary>What it asks of the player.</summary>
    public string description = "";

    /// <summary>Coins paid when it is claimed.</summary>
    public int reward;

    /// <summary>Its reward was claimed; set from the store when the list is built.</summary>
    public bool isComplate;
}
