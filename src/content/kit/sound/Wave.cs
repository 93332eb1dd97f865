namespace Content.Kit;

/// <summary>The shape of an oscillator, from soft to harsh.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}
