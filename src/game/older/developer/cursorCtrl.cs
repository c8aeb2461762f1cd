using System.Numerics;
using Rampline.Engine.Scenes;
using EngineCamera = Rampline.Engine.Graphics.Camera;
using EngineInput = Rampline.Engine.Input.Input;

namespace Rampline.Game.Older.Developer;

#pragma warning disable CS8981 // the inherited name is all lower case

/// <summary>Moves its object to the pointer, on the main camera's plane at depth 0.</summary>
public sealed class cursorCtrl : Component
#pragma warning restore CS8981
{
    protected override void OnFrame()
    {
        if (EngineCamera.Main is not { } camera)
            return;
        var p = camera.ScreenToWorld(new Vector3(EngineInput.PointerPosition, 0f));
        Transform.Position = new Vector3(p.X, p.Y, 0f);
    }
}
