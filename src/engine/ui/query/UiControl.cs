using Rampline.Engine.Maths;
using Rampline.Engine.Ui.Widgets;

namespace Rampline.Engine.Ui.Query;

/// <summary>A control as a script sees it: the text of its label, its object's name and its window rectangle.</summary>
public readonly record struct UiControl(string Caption, string Name, Rect ScreenRect, Selectable Control)
{
    public System.Numerics.Vector2 Center => ScreenRect.Center;

    public override string ToString() =>
        string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"\"{Caption}\" {Name} at {ScreenRect.X:0},{ScreenRect.Y:0} {ScreenRect.Width:0}x{ScreenRect.Height:0}"
        );
}
