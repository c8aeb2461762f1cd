/*
 * Picks a benchmark by the first argument and exits with the code it returns; a second argument,
 * where one is used, is a map, a player count or a folder.
 */
using System.Globalization;
using Rampline.Bench;

// Anything unmatched reaches CarStepBench with args whole, because there even the first word is a
// cell size.
return args.FirstOrDefault() switch
{
    "nav" => NavigationBench.Bake(),
    "race" => NavigationBench.Race(map: args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1),
    "mix" => MixerBench.Run(),
    "sidememory" => SideMemoryBench.Run(),
    "memory" => MemoryBench.Run(args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1),
    "music" => MusicBench.Run(args.Length > 1 ? args[1] : null),
    "alone" => NavigationBench.Race(field: false),
    "sound" => SoundBench.Run(args.Length > 1 ? args[1] : null),
    "board" => await BoardBench.Run(args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 100_000),
    _ => CarStepBench.Run(args),
};
