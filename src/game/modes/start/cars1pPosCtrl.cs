using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Modes.Start;

/// <summary>On player 1's car group: a lone player's cars move 2 m along world x, off the two-player grid's left place.</summary>
public sealed class cars1pPosCtrl : Component
{
    protected override void OnCreate()
    {
        if (Name == "cars1p" && PrefKeys.Multi.Value == 0)
            Transform.Position += new Vector3(2f, 0f, 0f);
    }
}
