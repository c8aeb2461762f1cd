using Rampline.Engine.Audio.Synth.Instruments;

namespace Rampline.Engine.Audio.Synth;

/// <summary>A note of a song placed on the loop: who plays it, from which frame, and its share sent to the reverb.</summary>
internal readonly record struct ScheduledNote(
    Instrument Voice,
    int Frame,
    float Held,
    float Frequency,
    float Velocity,
    uint Seed,
    float Send
);
