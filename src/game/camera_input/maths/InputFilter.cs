namespace Game.CameraInput.Maths;

/// <summary>A moving average of stick or pointer samples in which each older sample weighs less.</summary>
public sealed class InputFilter(int samplesNum, float coef)
{
    readonly Vector2[] samples = new Vector2[samplesNum];

    public Vector2 value { get; private set; }

    public void AddSample(float x, float y) => AddSample(new Vector2(x, y));

    public void AddSample(Vector2 sample)
    {
        Array.Copy(samples, 0, samples, 1, samples.Length - 1);
        samples[0] = sample;

        var sum = sample;
        float weight = 1, total = 1;
        // The oldest sample is left out; the game's feel is tuned to that.
        for (int i = 1; i < samples.Length - 1; i++)
        {
            weight *= coef;
            sum += samples[i] * weight;
            total += weight;
        }

        value = sum / total;
    }

    public Vector2 GetValue() => value;

    /// <summary>Newest first.</summary>
    public Vector2[] GetSamples() => samples;

    /// <summary>Refills the history. The value follows with the next sample.</summary>
    public void Reset(Vector2 v) => Array.Fill(samples, v);
}
