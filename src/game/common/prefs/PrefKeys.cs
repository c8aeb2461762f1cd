using System.Globalization;
using Rampline.Engine.Storage;

namespace Rampline.Game.Common.Prefs;

/// <summary>
/// The catalogue of every key the game stores, with its exact text, type and the value a read yields while it is
/// absent. Every read and write of the store goes through here. Families take a car index, mode, level, scene
/// number, item index or name directly after the prefix.
/// </summary>
public static partial class PrefKeys
{
    /// <summary>The decimal text of an index, as key families append it.</summary>
    internal static string Text(int i) => i.ToString(CultureInfo.InvariantCulture);
}
