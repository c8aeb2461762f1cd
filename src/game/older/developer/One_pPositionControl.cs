using Rampline.Engine.Scenes;

namespace Rampline.Game.Older.Developer;

/// <summary>A holder kept for scene data: the distance a lone player's car stands aside; no behaviour.</summary>
public sealed class One_pPositionControl : Component
{
    public float distance = 1.5f;
}
