using Rampline.Bench;

return CarStepBench.Run(args);
