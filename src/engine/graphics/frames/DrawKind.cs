namespace Rampline.Engine.Graphics;

/// <summary>Which program draws an item: a lit or unlit mesh, or a ribbon that turns to face the camera.</summary>
public enum DrawKind
{
    Mesh,
    Ribbon,
}
