namespace Rampline.Game.Driving.AI;

public sealed partial class Dravik_AICarController
{
    /// <summary>Called with a computer driver as it is enabled.</summary>
    public delegate void onDravikAISpawned(Dravik_AICarController ai);

    /// <summary>Called with a computer driver as it is destroyed.</summary>
    public delegate void onDravikAIDestroyed(Dravik_AICarController ai);

    /// <summary>Raised when a computer driver is enabled; adding and removing swap the handler list atomically.</summary>
    public static event onDravikAISpawned? OnDravikAISpawned;

    /// <summary>Raised when a computer driver is destroyed; adding and removing swap the handler list atomically.</summary>
    public static event onDravikAIDestroyed? OnDravikAIDestroyed;
}
