namespace Rampline.Engine.Audio.Synth;

/// <summary>The shape of an oscillator's cycle.</summary>
public enum Waveform
{
    Sine,
    Saw,

    /// <summary>A pulse whose high share of the cycle is the oscillator's pulse width; 0.5 is square.</summary>
    Square,
    Triangle,
}
