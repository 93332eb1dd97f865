namespace Game.CameraInput.Maths;

/// <summary>A moving average of positions or velocities in which each older sample weighs less.</summary>
public sealed class PositionFilter(int samplesNum, float coef)
{
    readonly Vector3[] samples = new Vector3[samplesNum];

    public Vector3 value { get; private set; }

    public void AddSample(Vector3 sample)
    {
        samples.AsSpan(0, samples.Length - 1).CopyTo(samples.AsSpan(1));
        samples[0] = sample;

        var sum = sample;
        float weight = 1, total = 1;
        // The oldest sample is left out, so a filter of two samples passes its input straight through.
        for (int i = 1; i < samples.Length - 1; i++)
        {
            weight *= coef;
            sum += samples[i] * weight;
            total += weight;
        }

        value = sum / total;
    }

    public Vector3 GetValue() => value;

    /// <summary>Newest first.</summary>
    public Vector3[] GetSamples() => samples;

    public void Reset(Vector3 v)
    {
        Array.Fill(samples, v);
        AddSample(v);
    }
}
