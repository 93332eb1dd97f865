namespace Game.CameraInput.Maths;

/// <summary>A moving average of stick or pointer samples in which each older sample weighs less.</summary>
public sealed class InputFilter(int samplesNum, float coef)
{
    readonly PositionFilter filter = new(samplesNum, coef);

    public Vector2 value { get; private set; }

    public void AddSample(float x, float y) => AddSample(new Vector2(x, y));

    public void AddSample(Vector2 sample)
    {
        filter.AddSample(new(sample, 0));
        value = filter.value.XY;
    }

    public Vector2 GetValue() => value;

    /// <summary>Newest first.</summary>
    public Vector2[] GetSamples() => Array.ConvertAll(filter.GetSamples(), sample => sample.XY);

    /// <summary>Refills the history. The value follows with the next sample.</summary>
    public void Reset(Vector2 v) => filter.Reset(new(v, 0));
}
