using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Older.Developer;

#pragma warning disable CS8981 // the inherited name starts in lower case

/// <summary>A holder kept for scene data: the two players' wing materials in a race; no behaviour.</summary>
public sealed class inGameWingColor : Component
#pragma warning restore CS8981
{
    public Material? p1MainWingMat,
        p1SubWingMat,
        p2MainWingMat,
        p2SubWingMat;
}
