using Rampline.Engine.Storage;

namespace Rampline.Game.Common.Prefs;

public static partial class PrefKeys
{
    /// <summary>Career mode 1 to 5; 0 for the special modes.</summary>
    public static readonly IntPref Mode = new("mode");

    public static readonly IntPref Free = new("free");
    public static readonly IntPref HotPursuit = new("hotPursuit");
    public static readonly IntPref Derby = new("derby");
    public static readonly IntPref Policeman = new("policeman");

    /// <summary>1 = two players in split screen.</summary>
    public static readonly IntPref Multi = new("multi");

    /// <summary>Cleared with the other mode flags; nothing sets or reads it.</summary>
    public static readonly IntPref Vs = new("VS");

    /// <summary>Scene number that the loading scene loads.</summary>
    public static readonly IntPref LoadingScreenValue = new("loadingScreenValue");

    /// <summary>Chosen career level, read by the map router.</summary>
    public static readonly IntPref SceneName = new("sceenName", 1);

    /// <summary>Set to 1 by a one-player select; read by the older scene manager.</summary>
    public static readonly IntPref Level = new("level");

    public static readonly IntPref Player1 = new("player1");
    public static readonly IntPref Player2 = new("player2");

    /// <summary>Read by two older buttons; nothing writes it.</summary>
    public static readonly IntPref CurrentLevel = new("currentLevel");
}
