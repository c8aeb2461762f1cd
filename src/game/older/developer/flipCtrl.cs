/*
 * Reports through the log at warning level, once as each contact begins; nothing is logged while
 * it lasts or when it ends.
 */
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Older.Developer;

#pragma warning disable CS8981 // the inherited name is all lower case

/// <summary>Logs the name of whatever its object touches.</summary>
public sealed class flipCtrl : Component
#pragma warning restore CS8981
{
    protected override void OnContactBegin(Contact contact) => Log.Warning(contact.Other.Object.Name);
}
