namespace Content.Kit;

/// <summary>The shape of an oscillator, from soft to harsh.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}
