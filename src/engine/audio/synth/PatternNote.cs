namespace Rampline.Engine.Audio.Synth;

/// <summary>A note of a pattern: the step it starts on, how many steps it lasts and its note number.</summary>
public readonly record struct PatternNote(int Step, int Length, int Note);
