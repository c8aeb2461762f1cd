using Rampline.Bench;

return args.FirstOrDefault() switch
{
    "nav" => NavigationBench.Bake(),
    "race" => NavigationBench.Race(),
    "alone" => NavigationBench.Race(field: false),
    _ => CarStepBench.Run(args),
};
