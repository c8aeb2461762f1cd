namespace Rampline.Engine.Ui.Widgets;

/// <summary>What an input field accepts and how it shows it.</summary>
public enum ContentType
{
    Standard,

    /// <summary>Shows a bullet for each character.</summary>
    Password,

    /// <summary>Digits, and a minus sign first.</summary>
    Integer,

    /// <summary>Letters, digits, '.', '_' and '-', as in a name or an address.</summary>
    Name,
}
